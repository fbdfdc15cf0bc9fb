namespace Zelk.Client.Friends;

/// <summary>The controller of a popup that may be closed by an answer of the server.</summary>
public abstract class FriendPopupController(PopupsManager popupsManager) : Controller
{
    protected PopupsManager Popups => popupsManager;

    /// <summary>An answer that comes after the popup has gone must not close the next one.</summary>
    public void Close()
    {
        if (!IsDeInitialized)
            popupsManager.HidePopup();
    }
}
