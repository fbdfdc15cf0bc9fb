namespace Zelk.Client.Lobby;

/// <summary>Receives the answers of the OK library.</summary>
public interface ISocialResult
{
    void ONSuccess(string data);

    void ONError(string data);
}
