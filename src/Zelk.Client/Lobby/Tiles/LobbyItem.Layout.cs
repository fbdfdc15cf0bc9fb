/*
 * Builds the node tree of a lobby tile and holds the nodes that the other half of the class fills
 * with data. Layout picks the tile's face by _type, so the type has to be set before it runs. The
 * lock's cover is part of every tile but stays hidden until an entry says that the table is
 * locked.
 */
namespace Zelk.Client.Lobby;

partial class LobbyItem
{
    private const float FigureHeight = 72;

    private static readonly TextStyle FigureStyle = Theme.Figure with { Size = 52 };

    private readonly Image _itemImage = new();
    /// <summary>
    /// Hidden until ShowStake has filled in the texts, so that a tile without an entry shows no
    /// empty figures.
    /// </summary>
    private readonly Row _figures = new Row(Space.Medium) { ShrinksToFit = true }.Spanning(Space.Medium).Hidden();
    private readonly Text _priceText = Kit.Value(FigureStyle).Named("price");
    /// <summary>
    /// Placed only on the friend game's face and filled only by SetFriendsData.
    /// </summary>
    private readonly Text _ticketText = Kit.Value(FigureStyle).Named("tickets");
    private readonly Text _playersText = Kit.Value(FigureStyle.In(Theme.Cream)).Named("players");
    private readonly Row _playingUsersContainer = new(Space.Tiny) { Hugs = true };
    private readonly Node _unseenMessageImg = new Image("lobby/unread").Named("unread").Hidden();
    private readonly Node _discountCheckmarkOnStore = new Image("lobby/discount").Named("discount").Hidden();
    private readonly Button _lockedImg = Kit.Backdrop().Named("lock").Hidden();
    /// <summary>
    /// Kept apart from its cover so that RattleLock can turn the padlock alone.
    /// </summary>
    private readonly Image _lockerImg = new("lobby/padlock");
    private readonly LocalizedText _lockedText =
        Kit.Paragraph("lobby-locked", Theme.Strong with { Size = 44, LineHeight = 1.05f });

    public Button PlayButton { get; } = new() { Name = "play", GreysWhenOff = false };

    /// <summary>
    /// The default arm builds the title's key from the enum name, as in "lobby-classic" for
    /// classic, so a new type needs a text under such a key.
    /// </summary>
    protected override Node Layout() => new Node().With(
        PlayButton.With(_itemImage, _type switch
        {
            LobbyItemType.junior => JuniorFace(),
            LobbyItemType.pvp => Face("lobby-friends", Figures(Kit.Amount("common/ticket", _ticketText, FigureHeight))),
            LobbyItemType.store => Face("lobby-store", Kit.Label("lobby-store-description").Spanning(Space.Medium)),
            _ => Face($"lobby-{_type}", Figures()),
        }),
        _unseenMessageImg.At(Anchor.TopRight, -60, -50),
        _discountCheckmarkOnStore.At(Anchor.TopRight, -76, -66),
        _lockedImg.With(
            _lockerImg.Scaled(1.1f).At(0, 160),
            new Image(Theme.Rail).Sized(590, 120).At(0, -14).With(_lockedText.Filling(Space.Small, 6))));

    private static Node Face(string title, Node details) => new Node().With(
        Kit.Label(title, Theme.Title with { Size = 70 }).Tall(100).Spanning(Space.Large).Docked(Anchor.Bottom, y: 118),
        details.Tall(FigureHeight).Docked(Anchor.Bottom, y: 48));

    /// <summary>
    /// The play button drawn here is only a picture with a label; the press is that of PlayButton,
    /// which holds the whole face.
    /// </summary>
    private Node JuniorFace() => new Node().Wide(620).Docked(Anchor.Left, x: Space.Medium).With(
        Kit.Label("lobby-junior", Theme.Display).Tall(160).At(0, 165),
        Kit.Paragraph("lobby-junior-description", Theme.Body with { Size = 42, LineHeight = 1 }).Tall(90).At(0, 58),
        Figures().Tall(FigureHeight).At(0, -28),
        new Image(Theme.PrimaryButton).Sized(460, 130).At(0, -150).With(
            Kit.Label("lobby-play", Theme.Strong.In(Theme.Ink) with { Size = 64 })
                .Filling(Space.Small, 0, Space.Small, Space.Tiny)));

    /// <summary>
    /// Fills the tile's one _figures row, so it may run once per tile; the switch in Layout sees to
    /// that by taking a single arm. Faces other than the friend game's pass no tickets, and With
    /// gets a null child.
    /// </summary>
    private Row Figures(Node? tickets = null) => _figures.With(
        Kit.Amount("common/coin", _priceText, FigureHeight),
        tickets,
        _playingUsersContainer.With(Kit.Icon("friend", 60), _playersText.Wide(0)));
}
