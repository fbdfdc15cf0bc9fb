/*
 * Builds the table's fixed nodes and places them about the centre, with the opponent above at
 * positive y and the player below at negative y. The other halves of the class animate these same
 * fields: the deck and the trump card while dealing, the toggles and gift places for gestures.
 * What moves is therefore held in a field, and plain decoration is created on the spot.
 */
namespace Zelk.Client.Table;

partial class GameplayScreen
{
    /// <summary>The middle between the two hands, of which the player's is the larger.</summary>
    private const float MiddleY = 90;

    private const float SeatY = 1140;
    /// <summary>
    /// The height of the names beside the seats, shared by the room's name at the top and, negated,
    /// by the gift and emoji buttons at the bottom.
    /// </summary>
    private const float RailY = SeatY + SeatView.NameOffset;
    private const float CornerX = 615;

    private readonly Node _playArea = new Node().Hidden();
    private readonly Text _bgRoomText = Kit.Value(Theme.Title.In(Theme.BrassLight) with { Size = 60 }).Named("room");
    private readonly ScoreBoard _scores = new();
    private readonly LastTrickView _lastTrick = new();
    /// <summary>
    /// Starts where a leaving deck ends up and at its resting angle, so the first deal finds it as
    /// later ones do.
    /// </summary>
    private readonly DeckView _deckTransform =
        new DeckView().Sized(0).At(Anchor.Left, DeckGone.X, DeckGone.Y).Turned(RestingAngle);
    /// <summary>
    /// TrumpOpen and TrumpGone are measured from this node, so moving it shifts both.
    /// </summary>
    private readonly Node _trumpCardParent = new() { Name = "trump" };
    private readonly TrickArea _playedCardsPosition = new() { Name = "trick" };
    /// <summary>
    /// Each place holds one gift: OnSendGift empties it before adding the next.
    /// </summary>
    private readonly Node _giftPlayerPos = new() { Name = "own-gift" };
    private readonly Node _giftOpponentPos = new() { Name = "opponent-gift" };

    /// <summary>Lies exactly under the currency bar's menu button, which is away during the first bazar.</summary>
    private readonly Button _menuButton = Kit.IconButton("menu");

    private readonly Image _emojiAnimatedImg = Kit.Icon("emoji", 88);
    private readonly Toggle _emojisButton = RoundToggle("emoji");
    private readonly Toggle _giftsButton = RoundToggle("gifts");

    /// <summary>Lies under an open emoji or gifts panel, and closes it when pressed.</summary>
    private readonly Button _toggleBg = Kit.Backdrop().Hidden();

    /// <summary>
    /// The seats start hidden, as does the whole play area. The player's seat is also given the
    /// emoji button, which stands beside it as a separate node. The backdrop comes last, after the
    /// hands, because while active it has to take presses that would otherwise reach the cards.
    /// </summary>
    protected override Node Layout() => new Node().With(
        new Image("table/felt").Blocking(),
        _playArea.With(
            _bgRoomText.Sized(360, 100).At(-490, RailY),
            _scores.At(0, MiddleY),
            _lastTrick.At(0, MiddleY),
            _trumpCardParent.At(-130, 0),
            new Node().At(245, 0).With(_deckTransform),
            _playedCardsPosition.At(0, MiddleY),
            opponentHandView.At(0, 820),
            playerHandView.At(0, -700),
            opponentSeatView.Named("opponent-seat").Hidden().At(0, SeatY),
            playerSeatView.Named("own-seat").Hidden().At(0, -SeatY).Set(seat => seat.EmojiButton = _emojisButton),
            _giftOpponentPos.At(-230, SeatY + 30),
            _giftPlayerPos.At(-230, -SeatY - 30),
            _giftsButton.At(-CornerX, -RailY).With(Kit.Icon("gift", 84)),
            _emojisButton.At(CornerX, -RailY).With(_emojiAnimatedImg)),
        _menuButton.At(UpperPanel.MenuButtonPlace.X, UpperPanel.MenuButtonPlace.Y),
        _toggleBg);

    /// <summary>
    /// The glow for the on state is 260 wide against the button's 160, so 50 shows on each side.
    /// Being off isn't greyed; a barred button is shown by its alpha instead.
    /// </summary>
    private static Toggle RoundToggle(string name) =>
        new Toggle(onLook: Kit.Picture("table/glow", 260)) { Name = name, GreysWhenOff = false }
            .Sized(160)
            .With(Kit.Picture("table/round-button", 160));
}
