namespace Zelk.Protocol;

/// <summary>Plays a card.</summary>
public sealed class PlaySendBody : BaseSendBody
{
    public string? card;
    public string? roomId;
    public int state;
    public int userId;
}

/// <summary>Leaves a running game or, on the user channel, cancels a search.</summary>
public sealed class UserLeaveSendBody : BaseSendBody
{
    public string? roomId;
    public int userId;
}

/// <summary>Takes the seat in a room just joined.</summary>
public sealed class SayHelloSendBody : BaseSendBody
{
    public string? roomId;
    public int userId;
}

/// <summary>Asks for the state of a running game.</summary>
public sealed class SayHelloReconnectBody : BaseSendBody
{
    public string? roomId;
    public int userId;
}

/// <summary>Sends an emoji to the table.</summary>
public sealed class SendEmojiSendBody : BaseSendBody
{
    public int emojiId;
    public int userId;
}

/// <summary>Declares the hand's combinations.</summary>
public sealed class DeclareAnnouncementBody : BaseSendBody
{
    public int state;
    public bool declare;
}

/// <summary>Bids in the bazar.</summary>
public sealed class TalkSendBody : BaseSendBody
{
    public string? roomId;
    public int state;

    /// <summary>The suit named, or -1 for a pass.</summary>
    public int suit;

    public bool takeTrump;

    /// <summary>1 when a suit is named, 0 for a pass.</summary>
    public int type;

    public int userId;
}

/// <summary>Sends a status to the table.</summary>
public sealed class SendStatusSendBody : BaseSendBody
{
    public int userId;
    public string? statusId;
}
