/*
 * Lays out an empty panel whose public methods set Active to true and read none of their
 * arguments.
 */
namespace Zelk.Client.Lobby;

public sealed class UpperPanel : ScalingPanel
{
    /// <summary>
    /// Created with the panel, but not placed in the node that Layout returns.
    /// </summary>
    public readonly Node _coinsPanel = new();
    public readonly Node _ticketsPanel = new();

    public override void Initialize(IViewDataContainer? data) => Active = true;

    public void PlaceMenuButton(Button menuButton) => Active = true;

    public void ShowOnTop() => Active = true;

    public void ShowStoreButton() => Active = true;

    public void HideStoreButton() => Active = true;

    public void SetMenuButtonActive(bool active) => Active = true;

    public void SetButtonsActive(bool active) => Active = true;

    protected override Node Layout() => new();
}
