namespace Zelk.Client.Table;

/// <summary>Restarts the client for a player who will not wait for the connection.</summary>
public sealed class DisconnectedFromServerPopupController(
    NetworkService network, ConnectionChecker connectionChecker) : Controller
{
    public void OnReconnect()
    {
        connectionChecker.StopChecker = true;
        network.ReloadScene();
    }
}
