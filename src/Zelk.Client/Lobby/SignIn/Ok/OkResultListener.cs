namespace Zelk.Client.Lobby;

/// <summary>Turns the answers of the OK library into events.</summary>
public sealed class OkResultListener : ISocialResult
{
    public event Action<string>? OnSuccess;

    public event Action<string>? OnError;

    public void ONSuccess(string data) => OnSuccess?.Invoke(data);

    public void ONError(string data) => OnError?.Invoke(data);
}
