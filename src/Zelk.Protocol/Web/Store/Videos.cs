namespace Zelk.Protocol;

/// <summary>The reward of a watched video.</summary>
public sealed class VideoViewedResponseBody
{
    public string? type;
    public int value;
    public int remaining;
}

/// <summary>The state of both video offers, and when each is available again.</summary>
public sealed class VideoViewStateResponseBody
{
    public bool ticketVideoState;
    public bool goldVideoState;
    public DateTime ticketVideoTimeout;
    public DateTime goldVideoTimeout;
}
