namespace Zelk.Protocol;

/// <summary>The result of a round: inside a played card, or by itself as the forced end of a game.</summary>
public sealed class RoundEndBody : BaseSocketReceive
{
    public int bagesScore;

    /// <summary>The card points taken in the round, by user id.</summary>
    public Dictionary<int, int>? collectedScore;

    public bool contractStatus;
    public int contractSuit;
    public int contractUserId;
    public Dictionary<int, List<ExtraScoreItem>>? extraScore;
    public bool gameEnded;
    public bool forceEnd;
    public Dictionary<int, Message>? message;
    public string? roomId;
    public string? roomType;
    public NewRoundBody? newRoundData;
    public Dictionary<int, int>? roundScore;

    /// <summary>The game's total points, by user id.</summary>
    public Dictionary<int, int>? score;

    public TournamentInfo? tournament;
    public RoundEndUserInfo? usersInfo;
    public int winnerUserId;
    public int winType;
    public bool isCapot;
    public FriendBattleData? friendBattleData;
    public int fBattleWinnerId;

    /// <summary>The tournament points that the game gave.</summary>
    public sealed class TournamentInfo
    {
        public int winnerScore;
        public int loserScore;
    }

    /// <summary>The standing of the friend battle that the game belongs to.</summary>
    public sealed class FriendBattleData
    {
        public List<BattleUsers>? users;
        public string? battleName;
    }

    /// <summary>One side of a friend battle.</summary>
    public sealed class BattleUsers
    {
        public int userId;
        public int score;
        public int win;
        public string? username;
        public string? avatar;
        public bool vip;
        public int level;
    }
}

/// <summary>A declaration's name and its points.</summary>
public sealed class ExtraScoreItem : BaseSocketReceive
{
    public string? type;
    public string? value;
}

/// <summary>The result of a round as one player sees it.</summary>
public sealed class Message : BaseSocketReceive
{
    /// <summary>"YOU LOSE", "THEY WON" or "THEY LOSE"; any other text is the player's win.</summary>
    public string? @case;

    public string? ribbon;
}

/// <summary>The balances after a game, by user id.</summary>
public sealed class RoundEndUserInfo
{
    public bool error;
    public Dictionary<int, UsersInfo>? usersInfo;
}

/// <summary>A player's balances and statistics after a game.</summary>
public sealed class UsersInfo
{
    public int allBet;
    public int bestScore;
    public ChipsInfo? chipsInfo;
    public int crystal;
    public int edge;

    /// <summary>The experience gained in the game.</summary>
    public int gainedPoints;

    public string? gameRates;
    public int gold;
    public int level;
    public int looses;
    public int ticket;
    public int total;
    public int wins;
    public int xp;
}

/// <summary>What a game moved for one player.</summary>
public sealed class ChipsInfo
{
    public int gold;
    public int crystal;
}

/// <summary>The room has closed.</summary>
public sealed class GameEndBody : BaseSocketReceive
{
    public List<GameEndUserInfo>? data;
}

/// <summary>What the closed room moved for one player.</summary>
public sealed class GameEndUserInfo
{
    public int userId;
    public ChipsInfo? chipsInfo;

    /// <summary>The gold moved.</summary>
    public sealed class ChipsInfo
    {
        public int gold;
    }
}
