namespace Zelk.Client.Framework;

/// <summary>Places every new popup in the popup layer.</summary>
public sealed class PopupsViewController(PopupsManager popupsManager) : Controller
{
    public void Initialize(Node container) =>
        Keep(popupsManager.CurrentPopup.WhereNotNull().Subscribe(popup => container.Add(popup).Filling()));
}
