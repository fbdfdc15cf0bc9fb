namespace Zelk.Protocol;

/// <summary>The answer with one leaderboard.</summary>
public sealed class LeaderboardResponse : ResponseEnvelope<LeaderboardData>;

/// <summary>A leaderboard and its rewards.</summary>
public sealed class LeaderboardData
{
    public List<Leaderboard>? leaderboard;
    public LeaderboardRewards? leaderboardRewards;
    public bool isInLeaderboard;
}

/// <summary>One row of a leaderboard.</summary>
public sealed class Leaderboard
{
    public string? score;
    public int position;
    public UserData? userData;
}

/// <summary>The player of a row.</summary>
public sealed class UserData
{
    public int userId;
    public string? username;
    public string? avatarURL;
    public int level;
    public bool vip;
}

/// <summary>What a leaderboard pays.</summary>
public sealed class LeaderboardRewards
{
    public string? _id;
    public string? type;
    public List<RewardsData>? rewards;
}

/// <summary>The reward of the places from <c>min</c> to <c>max</c>.</summary>
public sealed class RewardsData
{
    public int min;
    public int max;
    public int amount;
    public int xp;
}

/// <summary>The rewards that wait for the player.</summary>
public sealed class GetLeaderboardPopupResponseBody : ResponseEnvelope<List<LeaderboardRewardData>>;

/// <summary>A reward waiting to be claimed.</summary>
public sealed class LeaderboardRewardData
{
    public string? _id;
    public string? type;
    public string? leaderboardType;
    public int user;
    public int prize;
    public int score;
    public int position;
    public string? prizeType;
    public int xp;
}

/// <summary>Claims a reward.</summary>
public sealed class PostLeaderboardClaimReward
{
    public string? popupId;
}

/// <summary>The answer to a claim.</summary>
public sealed class LeaderboardClaimRewardResponseBody
{
    public bool success;
}
