namespace Zelk.Client.Table;

/// <summary>Closes the notice of a refused game.</summary>
public sealed class ServerDoesntWorkPopupController(PopupsManager popups) : Controller
{
    public void OnClose() => popups.HidePopup();
}
