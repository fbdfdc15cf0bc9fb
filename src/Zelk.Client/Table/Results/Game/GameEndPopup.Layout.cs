/*
 * Builds the popup's node tree and sets the state that its animations start from: nodes scaled to
 * 0, hidden or faded out. The fields are the handles by which the other part of the class opens
 * them step by step. Later children stand in front of earlier ones, so the board and ribbon cover
 * the rays, and the flying icons pass over everything else.
 */
namespace Zelk.Client.Table;

partial class GameEndPopup
{
    private static readonly TextStyle ScoreStyle = Theme.Display with { Size = 160 };
    private static readonly TextStyle RibbonStyle =
        Theme.Title.In(Theme.Cream) with { Size = 92, Outline = (5, Theme.WalnutDark) };

    private readonly Dimmer _dimmer = new();
    /// <summary>
    /// show and hide scale this node, and all but the dimmer goes with it. The background has a
    /// scale of its own because it pops up only when a result is there.
    /// </summary>
    private readonly Node _container = new Node().Scaled(0);
    private readonly Node _background = new Node().Scaled(0);

    /// <summary>
    /// Reaches down to where the ribbon hides the rays, and no further: what stands in front of turning rays is drawn anew
    /// with them in every frame.
    /// </summary>
    private readonly Node _shining = new Node().Sized(1100, 640).Hidden();

    private readonly Node _trophy = Kit.Picture("common/trophy", 460).Hidden();
    /// <summary>
    /// Scaled to 0 and hidden as well: ShowRibbon scales it up after a loss too, but only Celebrate
    /// makes it active, so a loser never sees it.
    /// </summary>
    private readonly Image _ribbon = new Image("results/ribbon-green").Named("ribbon").Scaled(0).Hidden();
    private readonly LocalizedText _winTitle = Kit.Label(style: RibbonStyle);
    private readonly Node _lostTitle = new Node().Hidden();
    private readonly Text _myScore = Kit.Value(ScoreStyle).Named("my-score");
    private readonly Text _yourScore = Kit.Value(ScoreStyle).Named("your-score");
    private readonly Text _tournamentScore = Kit.Value(ScoreStyle).Named("tournament-score");
    private readonly Node _gamePoints = new();
    /// <summary>
    /// Lies in the same well as the game's points and starts transparent, so that
    /// ShowTournamentPoints can fade one into the other.
    /// </summary>
    private readonly Node _tournamentPoints = new Node().Faded(0);
    private readonly Node _coinsImg = Kit.Picture("common/coin", 150);
    private readonly Node _xpImg = Kit.Picture("common/star", 150);
    private readonly Text _coinsCount = Kit.Value(Theme.Figure with { Size = 76 }).Named("gold");
    private readonly Text _xpCount = Kit.Value(Theme.Figure with { Size = 76 }).Named("xp");
    private readonly LocalizedText _gainedXpText = Kit.Label(LocalizationKeys.tournamentGainedXp, Theme.Caption);
    private readonly LocalizedText _goldText = Kit.Label(LocalizationKeys.tournamentGold, Theme.Caption);
    private readonly LocalizedText _pointsText = Kit.Label(LocalizationKeys.tournamentPoints, Theme.Caption);
    private readonly Node _fillBarBg = new Node().Scaled(0);
    private readonly ProgressBar _levelFillBar = new ProgressBar(Theme.GreenPill).Named("level-bar");
    /// <summary>
    /// The green circle and bar stay when the level is negative, as SetLevelRectColors then returns
    /// early.
    /// </summary>
    private readonly Image _levelCircle = Kit.Picture("avatar/level-green", 130);
    private readonly Text _level = Kit.Value().Named("level");
    /// <summary>
    /// Stays at scale 0 until the experience has been counted, and for good after a friend battle.
    /// </summary>
    private readonly Button _playAgainButton = Kit.PrimaryButton("game-end-play-again", icon: "refresh").Scaled(0);
    private readonly Node _flyingIcons = new();

    /// <summary>
    /// The rays are 1100 high around y = 950 - 230 = 720 and would reach down to 170. Once _shining
    /// clips, they end at its lower edge, 950 - 320 = 630.
    /// </summary>
    protected override Node Layout() => new Node().With(
        _dimmer,
        _container.With(
            _shining.At(0, 950).With(new Rays(degreesPerSecond: -50).Sized(1100).At(0, -230)),
            _background.With(
                _trophy.At(0, 790),
                new Image(Theme.Board).Sized(1160, 1040).At(0, -10).With(
                    new Image(Theme.Well).Sized(1000, 320).At(0, 190).With(
                        _gamePoints.With(GamePoints()),
                        _tournamentPoints.With(TournamentPoints())),
                    Reward(_coinsImg, _coinsCount, _goldText).At(-260, -220),
                    Reward(_xpImg, _xpCount, _gainedXpText).At(260, -220)),
                _lostTitle.With(
                    Kit.Picture("results/lose", 470, 415).At(0, 800),
                    new Image(Theme.Rail).Sized(1000, 170).At(0, 510).With(
                        Kit.Label(LocalizationKeys.tournamentYouLost, Theme.Title.In(Theme.CreamDark)).Filling(Space.Medium, 0))),
                _ribbon.At(0, 490).With(_winTitle.Sized(880, 130).At(0, 52))),
            _playAgainButton.Wide(700).At(0, -660),
            _fillBarBg.At(0, -400).With(new Node().Scaled(1 / BarScale).At(0, -16).With(
                new Image(Theme.Knob).Sized(900, 96).At(30, 0).With(_levelFillBar.Filling(70, 18, 20, 18)),
                _levelCircle.At(-410, 0).With(_level.Filling(Space.Small)))),
            _flyingIcons));

    /// <summary>
    /// The nodes are passed in because the popup needs them later: the pictures mark where the
    /// flying icons start, the amounts are filled in by ShowFigures, and MarsAnimation changes the
    /// experience caption.
    /// </summary>
    private static Image Reward(Node picture, Text amount, Text caption) => new Image(Theme.Tile).Sized(480, 420).With(
        picture.At(0, 100),
        amount.Spanning(Space.Small).At(0, -50),
        caption.Spanning(Space.Small).At(0, -140));

    private Node GamePoints() => new Node().With(
        Kit.Label("result-you", Theme.Caption).Wide(380).At(-260, 105),
        Kit.Label("result-opponent", Theme.Caption).Wide(380).At(260, 105),
        _myScore.Wide(380).At(-260, -35),
        Kit.Value(ScoreStyle.In(Theme.Brass), ":").Wide(100).At(0, -25),
        _yourScore.Wide(380).At(260, -35));

    /// <summary>
    /// Takes the place of GamePoints within the same well, so a change to the well's size has to
    /// suit both.
    /// </summary>
    private Node TournamentPoints() => new Node().With(
        Kit.Picture("lobby/tournament", 230).At(-260, 0),
        _pointsText.Wide(500).At(180, 105),
        _tournamentScore.Wide(500).At(180, -35));
}
