namespace Zelk.Client.Table;

/// <summary>Closes the message popup.</summary>
public sealed class MessagePopupController(PopupsManager popups) : Controller
{
    public void OnClose() => popups.HidePopup();
}
