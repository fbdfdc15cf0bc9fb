namespace Zelk.Client.Lobby;

public sealed class UpperPanel : ScalingPanel
{
    public readonly Node _coinsPanel = new();
    public readonly Node _ticketsPanel = new();

    public override void Initialize(IViewDataContainer? data) => Name = Name;

    public void PlaceMenuButton(Button menuButton) => Name = Name;

    public void ShowOnTop() => Name = Name;

    public void ShowStoreButton() => Name = Name;

    public void HideStoreButton() => Name = Name;

    public void SetMenuButtonActive(bool active) => Name = Name;

    public void SetButtonsActive(bool active) => Name = Name;

    protected override Node Layout() => new();
}
