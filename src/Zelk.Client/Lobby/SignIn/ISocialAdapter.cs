namespace Zelk.Client.Lobby;

/// <summary>One provider's sign-in.</summary>
public interface ISocialAdapter
{
    /// <summary>Starts the sign-in and later calls one of the callbacks, or neither when the provider never answers.</summary>
    void Login(Action<AuthRequestBody> success, Action<object?> fail);
}
