namespace Zelk.Client.Store;

/// <summary>Closes the notice that there is no video.</summary>
public sealed class AdIsNotAvailablePopupController(PopupsManager popupsManager) : Controller
{
    public void Close() => popupsManager.HidePopup();
}
