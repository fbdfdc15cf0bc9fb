namespace Zelk.Protocol;

/// <summary>An emoji that a player sent.</summary>
public sealed class TakeEmojiBody : BaseSocketReceive
{
    public int userId;
    public int emojiId;
}

/// <summary>A status that a player set.</summary>
public sealed class StatusSocketData : BaseSocketReceive
{
    public Status? status;
    public int userId;

    /// <summary>The text in the receiver's language.</summary>
    public string? translation;
}

/// <summary>A ready-made phrase.</summary>
public sealed class Status
{
    public string? text;
    public int lang;
    public string? _id;
    public bool enabled;
    public string? translationId;
}

/// <summary>A gift sent at the table.</summary>
public sealed class GiftsSocketData : BaseSocketReceive
{
    /// <summary>The gift's id, by the user at whose seat it is shown.</summary>
    public Dictionary<int, string>? gift;
}
