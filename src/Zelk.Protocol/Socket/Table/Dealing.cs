namespace Zelk.Protocol;

/// <summary>The start of a round.</summary>
public sealed class NewRoundBody : BaseSocketReceive
{
    public bool fourPass;
    public NextUser? nextUser;
    public string? roomId;

    /// <summary>The code of the card turned up as the proposed trump; may be empty.</summary>
    public string? trump;
}

/// <summary>Who starts, and with how many milliseconds.</summary>
public sealed class NextUser
{
    public int timeout;
    public int userId;
}

/// <summary>A deal: the player's whole hand after it, and the cards that it added.</summary>
public sealed class GetCardsBody : BaseSocketReceive
{
    public List<string>? cards;
    public List<string>? newCards;
}

/// <summary>The player's turn, with what may be done in it.</summary>
public sealed class ValidCardsBody : BaseSocketReceive
{
    /// <summary>"talk" in the bazar, "play" in the card phase.</summary>
    public string? mode;

    public bool showTrumpTake;
    public List<string>? cards;
    public List<List<string>>? announcements;
    public List<string>? validActions;
    public List<int>? validSuits;
}
