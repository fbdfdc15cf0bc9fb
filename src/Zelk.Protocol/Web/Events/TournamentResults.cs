namespace Zelk.Protocol;

/// <summary>The answer with a tournament's scoreboard.</summary>
public sealed class GetTournamentLeaderboardResponseBody : ResponseEnvelope<GetTournamentLeaderboardItemBody>;

/// <summary>A tournament's scoreboard and prizes.</summary>
public sealed class GetTournamentLeaderboardItemBody
{
    public Config? config;
    public List<TournamentLeaderboard>? leaderboard;
    public int maxGames;
}

/// <summary>A tournament's prizes.</summary>
public sealed class Config
{
    public List<Prizes>? prizes;
}

/// <summary>The prize of the places from <c>min</c> to <c>max</c>.</summary>
public sealed class Prizes
{
    public int min;
    public int max;
    public int amount;
    public int xp;
    public bool vip;
    public int vipDays;
}

/// <summary>One row of a scoreboard.</summary>
public sealed class TournamentLeaderboard
{
    public int userId;
    public int position;
    public string? username;
    public int score;
    public int playedGames;
    public bool vip;
}

/// <summary>The results that wait for the player.</summary>
public sealed class GetTournamentPopupResponseBody : ResponseEnvelope<List<GetTournamentPopupItemBody>>;

/// <summary>The player's result in a finished tournament.</summary>
public sealed class GetTournamentPopupItemBody
{
    public string? _id;
    public int user;
    public int prize;
    public int xp;
    public string? name;
    public int position;
    public int score;
    public int prizeType;

    /// <summary>The days of VIP status won.</summary>
    public int vip;
}

/// <summary>Claims a result's prize.</summary>
public sealed class GetTournamentClaimRequestBody
{
    public string? popupId;
}

/// <summary>The answer to a claim.</summary>
public sealed class GetTournamentsClaimResponseBody
{
    public string? status;
}
