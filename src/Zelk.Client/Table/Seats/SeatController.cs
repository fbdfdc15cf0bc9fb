/*
 * Turns the server's table messages into timer notices for one seat. Initialize stores the seat's
 * player and starts listening. The handlers then pass the turn at once through PassTurn, or after
 * a pause through PassTurnAfter, and PassTurn raises StartTimer if the turn is this player's and
 * ResetTimer if not. A single pending turn is kept in _comingTurn, so newer news replaces it.
 * SeatView draws the notices and calls ShowUserPanel on a click.
 */
namespace Zelk.Client.Table;

/// <summary>Follows whose turn it is for one seat, and opens that player's profile.</summary>
public sealed class SeatController(NetworkService network, PanelsManager panels, UserService user) : Controller
{
    /// <summary>
    /// Timeouts come in milliseconds, while timers and pauses here run in seconds.
    /// </summary>
    private const int MillisecondsPerSecond = 1000;
    private const int DealSeconds = 3;
    private const float RoundResultSeconds = 10;

    private UserInfo _userInfo = new();
    /// <summary>
    /// Set by the latest ValidCards message. The profile opens only while this is true, so not
    /// during the bidding.
    /// </summary>
    private bool _playMode;
    private Sequence? _comingTurn;

    /// <summary>The seconds of the turn, and whether the seat's player is a VIP.</summary>
    public Notice<float, bool> StartTimer { get; } = new();

    public Notice ResetTimer { get; } = new();
    public Notice EnableEmojiButton { get; } = new();
    public Notice DisableEmojiButton { get; } = new();
    public Notice<string> SayMessage { get; } = new();
    public Notice HideMessage { get; } = new();
    public Notice RoundEnd { get; } = new();

    public bool IsOwnSeat => _userInfo.userId == user.UserId;

    public void Initialize(UserInfo userInfo)
    {
        _userInfo = userInfo;
        Listen(network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard), OnPlayedCard);
        Listen(network.Stream<ReconnectGameStateBody>(WebSocketEvents.ReconnectGameState), OnReconnectGameState);
        Listen(network.Stream<TalkValidateBody>(WebSocketEvents.Talk), OnTalk);
        Listen(network.Stream<ValidCardsBody>(WebSocketEvents.ValidCards), OnValidCards);
        Listen(network.Stream<NewRoundBody>(WebSocketEvents.NewRound), OnNewRound);
        Listen(network.Stream<RoundEndBody>(WebSocketEvents.RoundEnd), _ => OnForcedEnd());
    }

    public void ShowUserPanel() => network.RefreshBalances(user, then: () =>
    {
        // The balances arrive later, and the seat may have been torn down by then.
        if (IsDeInitialized)
            return;

        if (_playMode)
        {
            panels.ShowPanel<UserPanel>(IsOwnSeat
                ? new UserPanel.DataContainer { avatar = user.UserAvatar, userInfo = user.AuthData }
                : new UserPanel.DataContainer { opponentInfo = _userInfo });
        }

        panels.HidePanel<GiftsPanel>();
        panels.HidePanel<EmojiPanel>();
    });

    public void HideUserPanel()
    {
        panels.HidePanel(IsOwnSeat ? PanelsManager.Panels.UserPanel : PanelsManager.Panels.OpponentMenuPanel);
        if (IsOwnSeat)
            EnableEmojiButton.Raise();
    }

    private void OnValidCards(ValidCardsBody turn) => _playMode = turn.mode == TableProtocol.PlayMode;

    /// <summary>
    /// The dealing time is granted in one of two ways. After four passes the next player's clock
    /// starts 3 seconds late. Otherwise it starts at once with 3 seconds more, so a timeout of
    /// 15000 becomes 18.
    /// </summary>
    private void OnNewRound(NewRoundBody round)
    {
        if (round.nextUser is not { } next)
            return;

        if (round.fourPass && next.userId == _userInfo.userId)
            PassTurnAfter(DealSeconds, next.userId, next.timeout);
        else
            PassTurn(next.userId, next.timeout + (DealSeconds * MillisecondsPerSecond));
    }

    private void OnTalk(TalkValidateBody talk)
    {
        // The talk that ends the bazar is followed by a pause before this seat's clock starts. A
        // seat that is not next is reset without waiting.
        if (talk.bazarFinish is not null && talk.nextUser == _userInfo.userId)
            PassTurnAfter(DealSeconds, talk.nextUser, talk.timeout);
        else
            PassTurn(talk.nextUser, talk.timeout);
    }

    private void OnPlayedCard(PlayedCardBody played)
    {
        if (played.roundEndData is not { } result)
        {
            PassTurn(played.nextUser, played.timeout);
            return;
        }

        // The next round's first turn waits until the result has been on show. Without a new round
        // nothing is scheduled.
        if (result.newRoundData?.nextUser is { } next)
            PassTurnAfter(RoundResultSeconds, next.userId, next.timeout);
        // The player of the closing card has no turn left, so the ring empties now and not after
        // the pause.
        if (played.userId == _userInfo.userId)
            ResetTimer.Raise();
    }

    private void OnReconnectGameState(ReconnectGameStateBody message)
    {
        // A reconnect only starts this seat's clock. For another player's turn the ring is left as
        // it is.
        if (message.data is { } game && game.nextUser == _userInfo.userId)
            PassTurn(game.nextUser, game.timeout);
    }

    private void OnForcedEnd()
    {
        // A turn still waiting would otherwise light the seat after the round is over.
        _comingTurn?.Stop();
        ResetTimer.Raise();
    }

    private void PassTurnAfter(float seconds, int userId, int timeout)
    {
        _comingTurn?.Stop();
        _comingTurn = After(seconds, () => PassTurn(userId, timeout));
    }

    private void PassTurn(int userId, int timeout)
    {
        // A player who moves before the clock has started must not get it afterwards.
        _comingTurn?.Stop();
        // Whole division drops the rest: 15900 gives 15 seconds.
        var wholeSeconds = timeout / MillisecondsPerSecond;
        if (userId == _userInfo.userId)
            StartTimer.Raise(wholeSeconds, _userInfo.vip);
        else
            ResetTimer.Raise();
    }
}
