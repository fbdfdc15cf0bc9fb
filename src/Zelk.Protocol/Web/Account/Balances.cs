namespace Zelk.Protocol;

/// <summary>Asks for the player's balances.</summary>
public sealed class GetUserUpdateRequestBody
{
    public int userId;
    public string? jwt;
}

/// <summary>The answer to a balance refresh.</summary>
public sealed class UserUpdateResponseBody
{
    public PlayerLevel? playerLevel;
    public PlayerStatistics? playerStatistics;
    public playerCurrency? playerCurrency;
}

/// <summary>The refreshed level.</summary>
public sealed class PlayerLevel
{
    public int edge;
    public int xp;
    public int level;
}

/// <summary>The refreshed count of games.</summary>
public sealed class PlayerStatistics
{
    public int outs;
    public int wins;
    public int loses;
    public int total;
    public float winRate;
}

/// <summary>The refreshed balances.</summary>
public sealed class playerCurrency
{
    public int crystal;
    public int gold;
    public int ticket;
}
