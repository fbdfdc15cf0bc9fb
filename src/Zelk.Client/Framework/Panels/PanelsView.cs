/*
 * Carries out on screen what PanelsManager announces: OnCreate subscribes to its notices, and the
 * handlers place panels, switch the dimmer and background, and fly reward pictures. Control also
 * runs the other way, as taps on the menu button and the background call the manager.
 */
namespace Zelk.Client.Framework;

/// <summary>The layer that panels lie in, with their dimmer, the tap-to-close background and the flights of rewards.</summary>
public sealed class PanelsView(PanelsManager panelsManager) : Composite
{
    private const float FlightTime = 0.2f;

    private readonly Dimmer _dimmer = new();
    private readonly Button _bgCloseButton = Kit.Backdrop().Named("tap-to-close").Hidden();
    private readonly Node _container = new();

    /// <summary>Opens the settings. It is shown in the currency bar.</summary>
    public Button MenuButton { get; } = Kit.IconButton("menu");

    protected override Node Layout() => new Node().With(_dimmer, _bgCloseButton, _container);

    protected override void OnCreate()
    {
        base.OnCreate();
        panelsManager.OnEnableDimmer.Subscribe(this, () => _bgCloseButton.Active = _dimmer.IsOn = true);
        panelsManager.OnDisableDimmer.Subscribe(this, () => _bgCloseButton.Active = _dimmer.IsOn = false);
        panelsManager.BeforePanelShow.Subscribe(this, BeforePanelShow);
        // True comes from hiding the current panel and switches the background off; false comes
        // from hiding by type and leaves it as it is.
        panelsManager.AfterPanelHide.Subscribe(this, isNoOtherActivePanel => _bgCloseButton.Active &= !isNoOtherActivePanel);
        panelsManager.AnimateCoins.Subscribe(this, flight => Run(() => Fly("common/coin", flight, flight.Parent ?? _container)));
        panelsManager.AnimateTickets.Subscribe(
            this, flight => Run(() => Fly("common/ticket", flight, flight.Parent ?? _container)));
        // Stars have no container to fall back on: without a parent no picture flies, but
        // OnComplete still runs.
        panelsManager.AnimateStars.Subscribe(this, flight => Run(() => Fly("common/star", flight, flight.Parent)));
        panelsManager.OnSetMenuButton.Subscribe(this, active => MenuButton.Interactable = active);

        _bgCloseButton.Clicked += () =>
        {
            // Both calls lower the dimmer, even when the panel they name is not open.
            panelsManager.HidePanel(PanelsManager.Panels.RulesPanel);
            panelsManager.HidePanel(PanelsManager.Panels.EmojiPanel);
        };
        MenuButton.Clicked += () => panelsManager.ShowPanel<SettingsPanel>();
    }

    // The background takes taps only together with the dimmer: without one, it would keep them from the cards unseen.
    private void BeforePanelShow(Node panel, bool bgCloseEnable)
    {
        // ShowPanel raises this before it initializes the panel, so the panel is already in the
        // layer when its data arrives.
        _container.Add(panel);
        _bgCloseButton.Active = bgCloseEnable && _dimmer.IsOn;
    }

    private async Task Fly(string picture, Flight flight, Node? parent)
    {
        var started = Scene.MainThread.Time;
        for (var i = 1; parent is not null && i <= flight.Count; i++)
        {
            var copy = parent.Add(new Image(picture));
            copy.WorldPosition = flight.Start;
            copy.MoveWorldTo(flight.End, FlightTime, Ease.Linear).Then(copy.Destroy);
            // Counted from the start, so that late frames do not add up. With 25 pictures over
            // 0.7, one is due every 0.028; OnComplete runs at about 0.7, while the last picture,
            // started at about 0.672, is still flying until 0.872.
            var nextIsDue = started + (flight.Duration * i / flight.Count);
            await WaitUntil(() => Scene.MainThread.Time >= nextIsDue);
        }

        flight.OnComplete?.Invoke();
    }
}
