namespace Zelk.Protocol;

/// <summary>All tournaments.</summary>
public sealed class GetTournamentsResponseBody : ResponseEnvelope<GetTournamentItemBodyList>;

/// <summary>The tournaments by state, and their prize funds.</summary>
public sealed class GetTournamentItemBodyList
{
    public List<GetTournamentItemBody>? activeTournaments;
    public List<GetTournamentItemBody>? endedTournaments;
    public List<GetTournamentItemBody>? upcomingTournaments;
    public List<GetTournamentRewardsBody>? tournamentRewards;
}

/// <summary>The prize fund of the tournaments of one template.</summary>
public sealed class GetTournamentRewardsBody
{
    public int templateId;
    public int fund;
    public int vip;
}

/// <summary>A tournament in the list.</summary>
public sealed class GetTournamentItemBody
{
    public int id;
    public int templateId;
    public string? name;
    public string? logo;
    public string? rewardInfo;
    public string? prizeRules;
    public string? shortInfo;
    public string? info;
    public int maxGames;
    public bool active;
    public int minLvl;
    public DateTime startDate;
    public DateTime endDate;
    public bool joined;
    public int playedGames;
}

/// <summary>Joins a tournament.</summary>
public sealed class GetTournamentJoinRequestBody
{
    public int tournamentId;
}

/// <summary>The answer to joining.</summary>
public sealed class GetTournamentJoinResponseBody
{
    public string? status;
}

/// <summary>The answer with a tournament's details.</summary>
public sealed class GetTournamentInfoResponseBody : ResponseEnvelope<GetTournamentInfoItemBody>;

/// <summary>A tournament's details.</summary>
public sealed class GetTournamentInfoItemBody
{
    public int id;
    public int templateId;
    public string? logo;
    public string? name;
    public string? shortInfo;
    public string? info;
    public int maxGames;
    public int fond;
    public int active;
    public int minLvl;
    public DateTime startDate;
    public DateTime endDate;
    public string? updatedDate;
}

/// <summary>The table types of the tournaments.</summary>
public sealed class GetTournamentRoomTypesResponse : ResponseEnvelope<List<GetTournamentRoomsItemBody>>;

/// <summary>A tournament table type.</summary>
public sealed class GetTournamentRoomsItemBody
{
    public string? _id;
    public bool available;
    public int bet;
    public string? bonusCurrency;
    public string? currency;
    public bool disabled;
    public int minLevel;
    public string? name;
    public int position;
    public GetReward? reward;
    public int scoreEnd;
    public string? title;

    /// <summary>The room type to search for.</summary>
    public string? type;

    public bool visibility;
    public int xp;
    public int lobbyOrder;
    public int tournamentScore;
    public bool availableForUser;
}

/// <summary>What a game at a tournament table pays.</summary>
public sealed class GetReward
{
    public Rewards? winner;
    public Rewards? loser;
}

/// <summary>What one side of a game is paid.</summary>
public sealed class Rewards
{
    public int gold;
    public int xp;
}
