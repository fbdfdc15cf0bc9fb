/*
 * Lays out the currency bar: a rail with the coin and ticket counters, the store switcher on the
 * left and a place for the menu button mirrored on the right. The rail and the switcher start
 * hidden, and Switch shows them with the panel.
 */
namespace Zelk.Client.Lobby;

partial class UpperPanel
{
    /// <summary>How much of the top of the canvas the bar takes.</summary>
    public const float Height = 200;

    /// <summary>The middle of the menu button, from the middle of the canvas.</summary>
    public static readonly Vector2 MenuButtonPlace = new(-SwitcherShownX, (Scene.CanvasSize.Y - Height - Space.Small) / 2);

    public readonly Node _coinsPanel = new Image(Theme.Slot).Named("gold");
    public readonly Node _ticketsPanel = new Image(Theme.Slot).Named("tickets");

    private readonly Text _coinsCountText = Kit.Value(Theme.Figure);
    private readonly Text _ticketsCountText = Kit.Value(Theme.Figure);
    private readonly Button _coinsStoreButton = Kit.IconButton("plus", 96, Theme.GreenPill);
    private readonly Button _ticketsStoreButton = Kit.IconButton("plus", 96, Theme.GreenPill);
    private readonly Button _lobbyStoreSwitcher = Kit.IconButton("cart").Hidden();
    private readonly Node _coinsTicketsPanel = new Image(Theme.Rail).Blocking().Hidden();
    /// <summary>
    /// PlaceMenuButton puts a button from outside in here, so that the bar can hide it by switching
    /// the container.
    /// </summary>
    private readonly Node _menuButtonContainer = new();

    /// <summary>
    /// The row's middle lies Space.Small + (Height - Space.Small) / 2 below the canvas's top, which
    /// is the height that MenuButtonPlace gives; change both together.
    /// </summary>
    protected override Node Layout() => new Node().Tall(Height - Space.Small).Docked(Anchor.Top, y: -Space.Small).With(
        _coinsTicketsPanel.Spanning(Space.Medium).With(
            Counter(_coinsPanel.Wide(490), "common/coin", _coinsCountText, _coinsStoreButton).At(-210, 0),
            Counter(_ticketsPanel.Wide(380), "common/ticket", _ticketsCountText, _ticketsStoreButton).At(285, 0)),
        _lobbyStoreSwitcher.At(SwitcherShownX, 0),
        _menuButtonContainer.Sized(130).At(-SwitcherShownX, 0));

    private static Node Counter(Node slot, string picture, Text count, Button more) => slot.Tall(104).With(
        Kit.Picture(picture, 116).Docked(Anchor.Left, x: -Space.Small),
        count.Filling(110, 0),
        more.Docked(Anchor.Right, x: -4));
}
