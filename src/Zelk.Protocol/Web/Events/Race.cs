namespace Zelk.Protocol;

/// <summary>The answer with the player's race.</summary>
public sealed class RacingResponseBody : ResponseEnvelope<RacingData>;

/// <summary>A race and its runners.</summary>
public sealed class RacingData
{
    public Racing? racing;
    public List<RacingUsers>? racingUsers;
}

/// <summary>A race to the level <c>goal</c>.</summary>
public sealed class Racing
{
    public int id;
    public string? name;
    public string? racingBy;
    public int goal;

    /// <summary>The player has read the race's info.</summary>
    public bool seen;

    public int isActive;
    public List<RacingRewards>? rewards;
    public RacingParameters? parameters;
    public int endDate;
}

/// <summary>The reward of one place.</summary>
public sealed class RacingRewards
{
    public int gold;
}

/// <summary>The levels that may take part.</summary>
public sealed class RacingParameters
{
    public int minLevel;
    public int maxLevel;
}

/// <summary>One runner.</summary>
public sealed class RacingUsers
{
    public int id;
    public int userId;
    public int racingId;
    public string? groupId;
    public int win;
    public int ended;
    public int position;
    public int level;
    public int xp;
    public DateTime createdAt;
    public DateTime updatedAt;
    public int currentLevel;
    public string? avatarURL;
    public string? username;
    public bool isVip;
    public int currentXp;
    public int edge;
}

/// <summary>Reports that the player has read the race's info.</summary>
public sealed class PostRespondRacingInfoPopupBody
{
    public int racingId;
}

/// <summary>Asks for the pending popups of one family, such as "racing".</summary>
public sealed class GetPopupRequestBody
{
    public string? type;
}

/// <summary>The pending popups of one family.</summary>
public sealed class GetPopupResponseBody
{
    public List<GetPopup>? popup;
}

/// <summary>A pending popup.</summary>
public sealed class GetPopup
{
    public string? _id;
    public int userId;
    public string? type;
    public RacingWinnerParameters? parameters;
}

/// <summary>What a racing popup shows.</summary>
public sealed class RacingWinnerParameters
{
    public int type;
    public int endDate;
    public RacingWinnerRewards? reward;
    public int win;
    public int position;
}

/// <summary>What a race paid.</summary>
public sealed class RacingWinnerRewards
{
    public int gold;
    public int ticket;
}

/// <summary>Claims a pending popup.</summary>
public sealed class ClaimPopupRequestBody
{
    public string? popupId;
}
