/*
 * Creates the elements of the tournament page and stacks them from the top: title bar, summary
 * with logo and countdown, tab bar, and the area of the three pages. The join message lies over
 * that same area. The footers start hidden, and ShowJoinState turns on the one that fits the join
 * state. The top offsets are chained constants, so a taller summary pushes tabs and pages down
 * alike.
 */
namespace Zelk.Client.Events;

partial class TournamentStatisticsView
{
    private const float SummaryHeight = 400;
    private const float TabsTop = Kit.PageHeaderHeight + SummaryHeight;
    /// <summary>
    /// Adds up header, summary, tab bar and a gap. The tabs are docked with TabsTop negated because
    /// docking offsets count upwards, while the insets of Filling are positive.
    /// </summary>
    private const float PagesTop = TabsTop + TintedTabBar.Height + Space.Tiny;

    private readonly Text _title = Kit.Value(Theme.Title);
    private readonly Button _backButton = Kit.IconButton("back");
    private readonly Button _closeButton = Kit.IconButton("close");

    private readonly TournamentLogo _tournamentImage = new();
    private readonly Node _vipContainer = EventsKit.VipMark().Hidden();
    private readonly Text _gamesPlayedText = Kit.Value(Theme.Heading.Right);
    private readonly CountdownText _remaining = new(Theme.Figure, TournamentRules.NoTimeLeft);
    /// <summary>
    /// Holds the countdown and its units; SetRemaining shows either this or the label below, never
    /// both.
    /// </summary>
    private readonly Node _timerImg = new();
    private readonly Node _tournamentIsOver = Kit.Label("tournament-is-over", Theme.Figure).Spanning(Space.Small).Hidden();

    /// <summary>
    /// The tabs must keep the order of TournamentTabState, because the view turns its values into
    /// tab indexes.
    /// </summary>
    private readonly LockingTabBar _tabs = new("tournament-tab-scoreboard", "tournament-tab-info", "tournament-tab-rewards");
    /// <summary>
    /// Starts in view, as the state begins with the scoreboard tab; the other two pages start aside
    /// until their tab is chosen.
    /// </summary>
    private readonly ScoreboardPage _scoreboardPage = new();
    private readonly InfoPage _infoPage = new InfoPage().Aside();
    private readonly RewardsPage _rewardsPage = new RewardsPage().Aside();

    private readonly Node _joinMessage = new Node().Hidden();
    /// <summary>
    /// Gets the needed level as a parameter from ShowDetails, so the number is right only once the
    /// tournament's details have arrived.
    /// </summary>
    private readonly LocalizedText _richLevelText = Kit.Paragraph("tournament-level-needed", Theme.Heading);
    private readonly LocalizedText _joinInvitation = Kit.Paragraph("tournament-join-invitation", Theme.Heading);

    /// <summary>
    /// Shown for LevelIsDown, and the next three for CanJoin, CanPlay and Completed; in another
    /// join state all four are hidden.
    /// </summary>
    private readonly Node _ifLevelIsDown = new Node().Hidden();
    private readonly Node _ifWantToJoin = new Node().Hidden();
    private readonly Node _ifCanPlay = new Node().Hidden();
    private readonly Node _ifIsCompleted = new Node().Hidden();
    private readonly Button _richLevelBigButton = Kit.SecondaryButton("events-ok");
    private readonly Button _cancelButton = Kit.SecondaryButton("tournament-cancel");
    private readonly Button _joinButton = Kit.PrimaryButton(LocalizationKeys.tournamentJoin);
    private readonly Button _backButtonPlay = Kit.SecondaryButton("tournament-back");
    private readonly Button _playButton = Kit.PrimaryButton("tournament-play");
    private readonly Button _backButton2 = Kit.SecondaryButton("tournament-back");

    protected override Node Layout() => new Node().With(
        Kit.TitleBar(_title, _backButton, _closeButton),
        Summary().Tall(SummaryHeight).Docked(Anchor.Top, y: -Kit.PageHeaderHeight),
        _tabs.Spanning(Space.Medium).Docked(Anchor.Top, y: -TabsTop),
        new Node().Filling(0, PagesTop, 0, EventsKit.FooterHeight - Space.Small).With(
            _scoreboardPage,
            _infoPage,
            _rewardsPage,
            _joinMessage.With(Kit
                .Stack(Space.Large, Kit.Glory(Kit.Picture("common/trophy", 380)), _richLevelText, _joinInvitation)
                .Spanning(2 * Space.Large))),
        _ifLevelIsDown.With(EventsKit.Footer(_richLevelBigButton.Wide(640))),
        _ifWantToJoin.With(EventsKit.Footer(_cancelButton.Flexible(), _joinButton.Flexible(1.5f))),
        _ifCanPlay.With(EventsKit.Footer(_backButtonPlay.Flexible(), _playButton.Flexible(1.5f))),
        _ifIsCompleted.With(EventsKit.Footer(
            _backButton2.Flexible(), Kit.Paragraph("tournament-completed", Theme.Strong).Tall(160).Flexible(1.5f))));

    /// <summary>
    /// The rail begins 480 from the left to clear the logo. Inside it, the well begins 132 down to
    /// leave room for the line with the games played.
    /// </summary>
    private Node Summary() => new Node().With(
        _tournamentImage.Sized(360).At(Anchor.Left, 250, 4),
        new Image(Theme.Rail).Filling(480, Space.Small, Space.Medium, Space.Medium).With(
            Kit.Line(120, Space.Small, Kit.Label("tournament-games", Theme.Body.Left).Flexible(), _vipContainer)
                .With(_gamesPlayedText.Wide(0))
                .Spanning(Space.Medium)
                .Docked(Anchor.Top, y: -Space.Tiny),
            new Image(Theme.Well).Filling(Space.Small, 132, Space.Small, Space.Small).With(
                _timerImg.With(
                    EventsKit.Clock(_remaining.Wide(0)).At(0, 30),
                    Kit.Label("tournament-time-units", Theme.Caption.In(Theme.CreamDark)).Spanning(Space.Small).At(0, -44)),
                _tournamentIsOver)));
}
