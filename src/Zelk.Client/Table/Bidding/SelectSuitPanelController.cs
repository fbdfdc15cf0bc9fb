/*
 * Turns three server streams into state and notices for the bidding panel, and the panel's choices
 * into one talk message. Talk messages set the state number that TalkAction sends back, while
 * valid cards and a reconnect set the allowed suits. The panel subscribes to the notices and then
 * reads _validSuits itself.
 */
namespace Zelk.Client.Table;

/// <summary>Follows which suits the server allows and sends the player's talk.</summary>
public sealed class SelectSuitPanelController(
    NetworkService network, UserService userService, GamePlayService gamePlay) : Controller
{
    /// <summary>
    /// Negative because 0 is already a suit, hearts. TalkAction sends it with type 0, and real
    /// suits with type 1.
    /// </summary>
    public const int NoSuit = -1;

    private const int SecondTalk = 1;
    private static readonly string[] Jacks = ["e", "m", "u", "C"];

    public IReadOnlyList<int> _validSuits = [];

    private int _state;

    public Notice SelectCurrentSuit { get; } = new();

    public Notice HidePassButton { get; } = new();

    public Notice IsPass { get; } = new();

    public void Initialize()
    {
        Listen(network.Stream<TalkValidateBody>(WebSocketEvents.Talk), TalkValidate);
        Listen(network.Stream<ValidCardsBody>(WebSocketEvents.ValidCards), ValidCards);
        Listen(network.Stream<ReconnectGameStateBody>(WebSocketEvents.ReconnectGameState), SetSuit);
    }

    /// <param name="toggle">Whether the player asks for the turned-up card.</param>
    public void TalkAction(int suit, bool toggle) => network.SendRoomChannelEvent(WebSocketEvents.TalkValidate, new TalkSendBody
    {
        roomId = gamePlay.RoomId,
        state = _state,
        suit = suit,
        takeTrump = toggle,
        type = suit == NoSuit ? 0 : 1,
        userId = userService.UserId,
    });

    private void TalkValidate(TalkValidateBody talk)
    {
        _state = talk.state;

        // A turned-up jack that the first player has passed must be taken by the second.
        if (talk.state == SecondTalk && talk.nextUser == userService.UserId && Jacks.Contains(gamePlay.Trump))
            HidePassButton.Raise();
    }

    /// <summary>
    /// A turn without a list keeps the suits known so far, but still raises the notice.
    /// </summary>
    private void ValidCards(ValidCardsBody turn) => Allow(turn.validSuits ?? _validSuits);

    private void SetSuit(ReconnectGameStateBody game)
    {
        // The saved state counts only if the flag is set and at least one suit is listed.
        if (gamePlay.reconnectStateForSelectSuitPanel && game.data is { validTalks.validSuits: { Count: > 0 } suits } data)
        {
            Allow(suits);
            _state = data.talkState;
        }

        // Cleared even when nothing was restored, so the flag serves for one reconnect message.
        gamePlay.reconnectStateForSelectSuitPanel = false;
    }

    private void Allow(IReadOnlyList<int> suits)
    {
        // Must be set before the notice, whose subscriber reads this list.
        _validSuits = suits;
        SelectCurrentSuit.Raise();
    }
}
