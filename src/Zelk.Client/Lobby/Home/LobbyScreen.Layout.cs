/*
 * Builds the lobby's node tree: the field initialisers create the tiles, buttons and images, and
 * Layout puts them in place. The room and the lucky card view are siblings of Content, so sliding
 * Content moves neither of them. The rest of the class reaches the nodes through these fields to
 * bind clicks, switch them on and off, and animate them.
 */
namespace Zelk.Client.Lobby;

partial class LobbyScreen
{
    /// <summary>
    /// Shared by the avatar panel, the row with the two bubble buttons and the tutorial, so that
    /// the tutorial's paper and finger stay beside the avatar when the row moves.
    /// </summary>
    private const float PlayerRow = 922;
    private const float TileColumn = 345;

    public readonly Node _redMarkOnDailyButton = Kit.Badge().Named("red-mark").Hidden();

    private readonly LobbyItem _juniorItem = Tile(scene, LobbyItemType.junior);
    private readonly LobbyItem _classicItem = Tile(scene, LobbyItemType.classic);
    private readonly LobbyItem _richItem = Tile(scene, LobbyItemType.rich);
    private readonly LobbyItem _friendsItem = Tile(scene, LobbyItemType.pvp);
    private readonly LobbyItem _storeItem = Tile(scene, LobbyItemType.store);
    private readonly Button _dailyButton = DockButton("daily-tasks");
    private readonly Button _tournamentButton = DockButton("tournament");
    private readonly Button _leaderboardButton = DockButton("leaderboard");
    private readonly Button _watchVideoButton = DockButton("video");
    private readonly Button _userPanelButton = DockButton("profile");
    private readonly Button _racingButton = new Button().Named("racing").With(BubbleFace("racing"));
    /// <summary>
    /// Stays hidden until EnableMagicCardsBubble is raised with true. The bubbling scales the
    /// container inside it, not the button itself.
    /// </summary>
    private readonly Button _magicCardsButton = new Button().Named("lucky-cards").Hidden();
    private readonly Node _magicCardsContainer = BubbleFace("lucky-cards");
    /// <summary>
    /// Sits inside the racing button and is created visible, so SetUpRacingButton has to switch it
    /// off for a race that has not finished.
    /// </summary>
    private readonly Node _finishedBg = Tag(Theme.RubyPill, "lobby-racing-finished").Named("finished");
    private readonly Node _tutorialContainer = new Node().Named("tutorial").Hidden();
    private readonly Image _fingerImg = new("lobby/pointer");
    /// <summary>
    /// Sparkle draws an index from this array without checking its length, so it must keep at least
    /// one entry.
    /// </summary>
    private readonly Node[] _shiningsArray =
        [Shining(-662, 742), Shining(665, 280), Shining(-30, 204), Shining(-662, -350), Shining(420, -520)];

    /// <summary>All but the room: what slides in and out, and what the panels cover.</summary>
    public Node Content { get; } = new Node().At(HiddenX, 0);

    protected override Node Layout() => new Node().With(
        Kit.Room(),
        Content.With(
            _juniorItem.At(0, 500),
            _classicItem.At(-TileColumn, -90),
            _richItem.At(TileColumn, -90),
            _friendsItem.At(-TileColumn, -655),
            _storeItem.At(TileColumn, -655),
            new Node().With(_shiningsArray),
            new Image("lobby/dock").Docked(Anchor.Bottom),
            Kit.Line(330, 0,
                _dailyButton.With(_redMarkOnDailyButton.Sized(60).At(80, 130)),
                _tournamentButton,
                _leaderboardButton,
                _watchVideoButton,
                _userPanelButton).Docked(Anchor.Bottom, y: Space.Small),
            new Row { Gather = 1 }.Sized(480, 250).At(450, PlayerRow).With(
                _magicCardsButton.Wide(240).With(_magicCardsContainer),
                _racingButton.Wide(240).With(_finishedBg)),
            playerAvatarPanel.Sized(890, 260).At(-245, PlayerRow),
            _tutorialContainer.With(
                new Image(Theme.Paper).Blocking().Sized(634, 204).At(-115, PlayerRow).With(
                    Kit.Paragraph("lobby-tutorial-profile", Theme.Strong.In(Theme.Ink) with { Size = 42, LineHeight = 1.1f })
                        .Filling(190, Space.Tiny, Space.Small, Space.Tiny)),
                _fingerImg.Sized(218, 166).At(-410, PlayerRow - Space.Small))),
        luckyCardView);

    private static LobbyItem Tile(Scene scene, LobbyItemType type) => scene.Get<LobbyItem>().OfType(type);

    /// <summary>
    /// One feature name gives the node name, the picture path and the text key: "video" loads
    /// lobby/video and labels it with lobby-video. A new button needs both resources under that
    /// name.
    /// </summary>
    private static Button DockButton(string feature) => new Button().Named(feature).Sized(284, 330).With(
        Kit.Picture($"lobby/{feature}", 250).Docked(Anchor.Top),
        Kit.Label($"lobby-{feature}", Theme.Strong with { Size = 42 }).Spanning(4).Tall(70).Docked(Anchor.Bottom));

    private static Node BubbleFace(string feature) => new Node().With(
        Kit.Picture($"lobby/{feature}", 220).Docked(Anchor.Top),
        Tag(Theme.Knob, $"lobby-{feature}"));

    /// <summary>
    /// Takes the complete text key, unlike the factories above that add the lobby- prefix, which
    /// lets the finished tag use a key of its own.
    /// </summary>
    private static Image Tag(Plate plate, string key) => new Image(plate).Sized(224, 68).Docked(Anchor.Bottom).With(
        Kit.Label(key, Theme.Strong with { Size = 38 }).Filling(Space.Tiny, 0));

    private static Image Shining(float x, float y) => new Image("common/sparkle").At(x, y);
}
