using System.Text.Json;

namespace Zelk.Protocol;

/// <summary>The server's sign-in answer; one without a login token is a failed sign-in.</summary>
public sealed class AuthResponseBody
{
    public JsonElement? updateInfo;
    public bool developer;
    public string? jwt;
    public int userId;
    public string? avatarURL;
    public int gender;
    public DateTime lastLogin;
    public string? name;
    public bool vip;
    public List<BonusData>? notificationPrize;
    public PlayerCurrencyData? playerCurrency;
    public PlayerStatisticsData? playerStatistics;
    public PlayerLevelData? playerLevel;
    public WheelData? wheelData;
    public SettingsData? settings;
}

/// <summary>The player's balances.</summary>
public sealed class PlayerCurrencyData
{
    public int crystal;
    public int gold;
    public int ticket;
}

/// <summary>The player's games.</summary>
public sealed class PlayerStatisticsData
{
    public int wins;
    public int loses;
    public int outs;
    public int total;
    public float winRate;
}

/// <summary>The player's level; its bar shows <c>xp</c> out of <c>edge</c>.</summary>
public sealed class PlayerLevelData
{
    public int level;
    public int xp;
    public int edge;

    public PlayerLevelData Copy() => new() { level = level, xp = xp, edge = edge };
}

/// <summary>A prize announced at sign-in.</summary>
public sealed class BonusData
{
    public string? type;
    public string? currency;
    public int amount;
}

/// <summary>Whether the player may turn the wheel.</summary>
public sealed class WheelData
{
    public bool allowed;
}

/// <summary>The settings that the server keeps.</summary>
public sealed class SettingsData
{
    public bool sound;
    public bool music;
    public bool vibration;

    /// <summary>"en", "hy", "fr" or "ru".</summary>
    public string? language;
}

/// <summary>Links the account to another network.</summary>
public sealed class MergeAccountsRequestBody
{
    public string? jwt;
    public string? access_token;
    public string? user_id;
    public string? uid;
    public string? playerId;
    public string? name;
    public string? zone;
}

/// <summary>Deletes the account.</summary>
public sealed class DeleteAccountRequestBody
{
    public string? jwt;
}

/// <summary>Whether the account was deleted.</summary>
public sealed class DeleteAccountResponse
{
    public bool status;
}
