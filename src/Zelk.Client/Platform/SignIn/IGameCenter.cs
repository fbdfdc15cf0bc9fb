namespace Zelk.Client.Platform;

/// <summary>The platform's own game service.</summary>
public interface IGameCenter
{
    /// <summary>Null or empty while nobody is signed in to it.</summary>
    string? LocalUserId { get; }
}
