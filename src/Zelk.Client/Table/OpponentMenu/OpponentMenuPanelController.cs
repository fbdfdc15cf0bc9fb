/*
 * Hides the panel by its type when its close button is clicked.
 */
namespace Zelk.Client.Table;

/// <summary>Closes the opponent's menu.</summary>
public sealed class OpponentMenuPanelController(PanelsManager panels) : Controller
{
    public void OnClose() => panels.HidePanel<OpponentMenuPanel>();
}
