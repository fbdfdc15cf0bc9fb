namespace Zelk.LocalServer;

/// <summary>Everything that the server takes from the outside.</summary>
public sealed record ServerOptions(TimeProvider Time, Random Random)
{
    /// <summary>Where the accounts file lives. Without a folder, accounts last as long as the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The address under which clients reach the server; picture addresses start with it.</summary>
    public Uri Address { get; init; } = new("http://127.0.0.1/");

    /// <summary>Gives the PNG of a picture named like "gifts/roses", or null when there is none. Called on any thread.</summary>
    public Func<string, byte[]?> Pictures { get; init; } = _ => null;

    /// <summary>Takes the rare messages that are meant for whoever runs the server.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Whether a fault in a handler or timer is logged and survived; otherwise it reaches the caller.</summary>
    public bool SurvivesFaults { get; init; }

    // The switches below choose among the ways in which a game server may behave where its clients must not care.

    /// <summary>The channel on which a player who greets a running game again gets its state.</summary>
    public ReconnectStateChannel ReconnectStateChannel { get; init; } = ReconnectStateChannel.User;

    /// <summary>Whether a new connection's auth token comes after the handshake reply or before it.</summary>
    public AuthTokenOrder AuthTokenOrder { get; init; } = AuthTokenOrder.AfterReply;

    /// <summary>How long after the handshake the auth token comes; when it comes first, the reply waits for it.</summary>
    public TimeSpan AuthTokenDelay { get; init; }

    /// <summary>The share of web answers, from 0 to 1, that come late; which ones is drawn at random.</summary>
    public double LateAnswerShare { get; init; }

    /// <summary>How long a late web answer is held back after the request has been carried out.</summary>
    public TimeSpan LateAnswerDelay { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Whether the winner of a game that was left gets the game-end message too, and if so, first or last.</summary>
    public GameEndOnLeaving GameEndOnLeaving { get; init; } = GameEndOnLeaving.None;

    /// <summary>The channel on which a game's moves reach its players: new rounds, deals, turns, talks and played cards.</summary>
    public MoveChannel MoveChannel { get; init; } = MoveChannel.Room;
}

public enum ReconnectStateChannel
{
    User,
    Room,
}

public enum AuthTokenOrder
{
    AfterReply,
    BeforeReply,
}

public enum GameEndOnLeaving
{
    None,
    AfterForcedEnd,
    BeforeForcedEnd,
}

public enum MoveChannel
{
    Room,
    User,
}
