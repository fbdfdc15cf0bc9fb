/*
 * Builds the node tree of the score board and keeps the nodes that the class moves and fills
 * afterwards. Layout nests the contract badge, the two round tabs and the rail with the game's
 * points. The zero-sized nodes are handles: MoveScoreRect shifts the whole strip, SlideTabs the
 * two tabs, StartRound and HideContract the badge. Helpers take a side, 1 for the opponent's upper
 * half and -1 for the player's lower half, and mirror their offsets with it.
 */
namespace Zelk.Client.Table;

partial class ScoreBoard
{
    private const float BoardWidth = 300;

    /// <summary>Keeps the board clear of the table's rim.</summary>
    private const float Inset = 12;

    private static readonly TextStyle GameFigure = Theme.Figure with { Size = 80 };
    private static readonly TextStyle RoundFigure = Theme.Strong.In(Theme.Ink) with { Size = 54 };
    private static readonly TextStyle OwnName = Theme.Caption.Bold.In(Theme.GoldLight);
    private static readonly TextStyle Legend = Theme.Strong.In(Theme.Ink) with { Size = 36 };

    private static readonly Plate Medallion = new(SKColors.White, Theme.CreamDark)
    {
        Radius = Plate.Round,
        Border = (10, Theme.GoldLight, Theme.GoldDark),
        Shadow = (10, 8, Theme.Shade),
    };

    private readonly Node _scoreRect = new Node().Named("strip").Sized(0).At(-540, 0);
    private readonly VipAvatarView _opponentFace = new(side: 96);
    private readonly ScoreCounter _playerGlobalScore = new(GameFigure) { Name = "own-game" };
    private readonly ScoreCounter _opponentGlobalScore = new(GameFigure.In(Theme.Cream)) { Name = "opponent-game" };
    private readonly ScoreCounter _playerLocalScore = new(RoundFigure) { Name = "own-round" };
    private readonly ScoreCounter _opponentLocalScore = new(RoundFigure) { Name = "opponent-round" };
    /// <summary>
    /// Both tabs start tucked in. The opponent's paper is centred at 70 + 34 - 26 = 78 and ends at
    /// 138, under the rail's edge at 140. With TabOutY it ends at 208 and its label shows.
    /// </summary>
    private readonly Node _playerLocalScoreBg = new Node().Sized(0).At(TabX, -TabInY);
    private readonly Node _opponentLocalScoreBg = new Node().Sized(0).At(TabX, TabInY);
    /// <summary>
    /// Starts as HideContract leaves it: at BadgeGoneX, level with the strip and transparent.
    /// </summary>
    private readonly Node _contractSuitBg = new Node().Named("contract").Sized(0).At(BadgeGoneX, 0).Faded(0);
    private readonly SuitImage _contractSuit = new(magnification: 2.1f);

    /// <summary>
    /// Order matters, as later children cover earlier ones: the badge lies behind the strip, and
    /// the tabs behind the rail that hides them.
    /// </summary>
    protected override Node Layout() => new Node().With(
        _contractSuitBg.With(new Image(Medallion).Sized(200).At(160, 0).With(
            _contractSuit.At(0, 10),
            Caption("table-trump", 240).At(0, -92))),
        _scoreRect.With(
            _opponentLocalScoreBg.With(RoundTab(_opponentLocalScore, side: 1)),
            _playerLocalScoreBg.With(RoundTab(_playerLocalScore, side: -1)),
            new Image(Theme.Rail).Sized(BoardWidth, 280).At(TabX + Inset, 0).With(
                GameLine(_opponentFace, _opponentGlobalScore, side: 1),
                GameLine(Kit.Label("result-you", OwnName).Sized(116, 70), _playerGlobalScore, side: -1),
                Kit.Divider().Spanning(Space.Tiny),
                Caption("table-score-game", 170))));

    private static Image Caption(string key, float width) =>
        new Image(Theme.GoldPill).Sized(width, 50).With(Kit.Label(key, Legend).Filling(Space.Tiny, 0));

    private static Node GameLine(Node player, Text points, int side) =>
        new Node().Sized(0).At(0, side * 78).With(player.At(-78, 0), points.Sized(156, 100).At(58, 0));

    /// <summary>A slip of paper whose one end stays under the board.</summary>
    private static Node RoundTab(Text points, int side) => new Node().Sized(0).At(Inset, side * 34).With(
        new Image(Theme.Paper).Sized(BoardWidth - Space.Small, 120).At(0, side * -26),
        Kit.Label("table-score-round", Legend).Sized(174, 60).At(-45, 0),
        points.Sized(96, 68).At(86, 0));
}
