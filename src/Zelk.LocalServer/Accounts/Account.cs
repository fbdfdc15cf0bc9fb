using System.Text.Json.Serialization;

namespace Zelk.LocalServer;

/// <summary>A player, person or computer. Features add what they keep for each player in a part of their own.</summary>
public sealed partial class Account
{
    public required int Id { get; init; }

    public required string Name { get; set; }

    /// <summary>A served picture such as "avatars/avatar-03", or a full address.</summary>
    public required string Avatar { get; set; }

    /// <summary>The picture address that the sign-in network gave, if any.</summary>
    public string? SocialAvatar { get; set; }

    public bool IsComputer { get; init; }

    public int Language { get; set; }

    public DateTimeOffset CreatedAt { get; init; }

    public DateTimeOffset LastLogin { get; set; }

    /// <summary>The networks by which the player signs in, each with a digest of the id there.</summary>
    public List<Identity> Identities { get; init; } = [];

    public List<string> TokenDigests { get; init; } = [];

    public int Gold { get; set; }

    public int Tickets { get; set; }

    /// <summary>What the player has paid for a game that is still running, so that a restart can give it back.</summary>
    public Price Staked { get; set; }

    public DateTimeOffset VipUntil { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The experience gathered within the current level.</summary>
    public int Xp { get; set; }

    /// <summary>The highest level whose prize has been paid.</summary>
    public int RewardedLevel { get; set; } = 1;

    public int Wins { get; set; }

    public int Losses { get; set; }

    /// <summary>How many of the losses came from leaving the table.</summary>
    public int Outs { get; set; }

    /// <summary>The experience that fills the current level.</summary>
    [JsonIgnore]
    public int Edge => 50 * (Level + 1);

    [JsonIgnore]
    public int GamesPlayed => Wins + Losses;

    /// <summary>The share of games won, from 0 to 1.</summary>
    [JsonIgnore]
    public float WinRate => GamesPlayed == 0 ? 0 : (float)Wins / GamesPlayed;

    public bool IsVip(DateTimeOffset now) => VipUntil > now;

    public void ExtendVip(DateTimeOffset now, TimeSpan time) => VipUntil = (IsVip(now) ? VipUntil : now) + time;

    public bool CanPay(Price price) => Gold >= price.Gold && Tickets >= price.Tickets;

    public bool TryPay(Price price)
    {
        if (!CanPay(price))
            return false;

        Gold -= price.Gold;
        Tickets -= price.Tickets;
        return true;
    }

    public void Earn(Prize prize) => Earn(prize.Gold, prize.Tickets);

    public void Earn(int gold = 0, int tickets = 0, int xp = 0)
    {
        Gold += gold;
        Tickets += tickets;
        for (Xp += xp; Xp >= Edge; Level++)
            Xp -= Edge;
    }
}

/// <summary>What something costs.</summary>
public readonly record struct Price(int Gold = 0, int Tickets = 0);

/// <summary>A player as one sign-in network ("zone") knows them.</summary>
public sealed record Identity(string Zone, string Digest)
{
    /// <summary>The key is the network's id of the player or, where the client has none to send, its access token.</summary>
    public static Identity Of(string zone, string key) => new(zone, Secrets.Digest(key));
}
