/*
 * Holds the nodes around the player's own cards: the blocking cover, the question with its two
 * buttons, and the row of suits. The other parts of the class switch them on and off, while Layout
 * only places them.
 */
namespace Zelk.Client.Table;

partial class PlayerHandView
{
    /// <summary>
    /// New cards start down here and stay until an align call brings them into the fan.
    /// </summary>
    private const float BelowTheTable = -900;

    private static readonly Fan OwnFan = new(Vector2.Zero, new Vector2(0, -940));

    /// <summary>
    /// Besides covering the cards, its Active flag decides whether PlayableCards yields anything.
    /// </summary>
    private readonly Node _disabledCards = new Node().Sized(1440, 720).At(0, -70).Blocking().Hidden();
    private readonly Node _showOrHideAnnouncement = new Image(Theme.Rail).Named("declare").Sized(760, 270).Blocking().Hidden();
    private readonly Button _announceButton = Kit.PrimaryButton("table-declare-yes");
    private readonly Button _cancelButton = Kit.SecondaryButton("table-declare-no");
    private readonly Row _selectSuitPanel = Kit.Line(150, Space.Medium).Scaled(0);

    protected override Node Layout() => new Node().With(
        HandPanel,
        Incoming,
        _disabledCards,
        _selectSuitPanel.At(0, 380).With(
            SuitButton(CardSuit.Hearts),
            SuitButton(CardSuit.Diamonds),
            SuitButton(CardSuit.Clubs),
            SuitButton(CardSuit.Spades)),
        SpeechLayout(cloudY: 385, emojiY: -440),
        _showOrHideAnnouncement.At(0, 430).With(
            Kit.Label("table-declare-question", Theme.Strong).Sized(710, 70).At(0, 82),
            Kit.ButtonRow(_cancelButton, _announceButton).Spanning(Space.Medium).At(0, -38)));

    /// <summary>
    /// The picture's name comes from the enum member, so Hearts loads "suits/hearts" and renaming a
    /// member needs a renamed picture.
    /// </summary>
    private Button SuitButton(CardSuit suit) => new Button()
        .Sized(150)
        .With(new Image(Theme.Paper), Kit.Picture($"suits/{suit.ToString().ToLowerInvariant()}", 110))
        .Set(button => button.Clicked += () => OnSuiteChoose(suit));
}
