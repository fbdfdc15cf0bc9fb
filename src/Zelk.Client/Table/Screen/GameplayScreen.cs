/*
 * Draws the card table for the player and the opponent and leaves the flow of the game to the
 * controller. Initialize starts the controller and subscribes to its notices, which seat the
 * players, sweep won tricks and update the scores, while button clicks travel the other way. After
 * a reconnect, the same seating and scoring methods rebuild the table from the server's state.
 * Destroying the screen de-initializes the controller.
 */
namespace Zelk.Client.Table;

/// <summary>The card table. It holds the hands and the seats, and animates what its controller tells it.</summary>
public sealed partial class GameplayScreen(
    GameplayScreenController controller,
    SignalService signals,
    SoundManager sounds,
    PlayerHandView playerHandView,
    OpponentHandView opponentHandView,
    SeatView playerSeatView,
    SeatView opponentSeatView) : BaseScreen
{
    private const float TrickFlightTime = 1.2f;

    private static readonly Vector2 BeyondTheHand = new(0, 250);

    public CanvasMode CanvasMode { get; private set; }

    public void Initialize()
    {
        controller.Initialize();
        // The controller also reads this subscription, through HasListeners, as the sign that a
        // view is attached. Without it, a finished round would refresh the table instead of
        // switching the canvas, and a normal end of the game would not open its result.
        controller.ChangeCameraMode.Subscribe(this, mode => CanvasMode = mode);
        controller.SetBgImage.Subscribe(this, SetBgImage);
        controller.SetPlayerInfo.Subscribe(this, player => Seat(player, isOpponent: false));
        controller.SetOpponentInfo.Subscribe(this, (opponent, _) => Seat(opponent, isOpponent: true));
        controller.DealCards.Subscribe(this, DealCards);
        controller.RemoveDeck.Subscribe(this, RemoveDeck);
        controller.DestroyCards.Subscribe(this, DestroyCards);
        controller.ShowPreviousHand.Subscribe(this, _lastTrick.Show);
        controller.ShowLocalScore.Subscribe(this, ShowLocalScore);
        controller.ShowGlobalScore.Subscribe(this, _scores.ShowGlobalScore);
        controller.MoveScoreRect.Subscribe(this, _scores.MoveScoreRect);
        controller.bazarFinishInfo.Subscribe(this, BazarFinishInfo);
        controller.SetReconnectGameState.Subscribe(this, SetReconnectGameState);
        controller.OnReconnectRemovePlayedCards.Subscribe(this, OnReconnectRemovePlayedCards);
        controller.SetEmojiButtonInteractableTrue.Subscribe(this, () => AllowGestures(true));
        controller.SetEmojiButtonInteractableFalse.Subscribe(this, () => AllowGestures(false));
        controller.TurnGiftToggleOff.Subscribe(this, () => _giftsButton.IsOn = false);
        controller.OnSendGift.Subscribe(this, OnSendGift);
        _menuButton.Clicked += controller.OpenSettings;
        _emojisButton.Changed += _ => OnEmojiToggleClick();
        _giftsButton.Changed += _ => OnGiftsToggleClick();
        _toggleBg.Clicked += () => _emojisButton.IsOn = _giftsButton.IsOn = false;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    /// <summary>
    /// An unknown or null room type assigns the label its own value, so the text stays.
    /// BazarFinishInfo relies on this, as _reconnectRoomType is null until a reconnect state has
    /// arrived.
    /// </summary>
    private void SetBgImage(string? roomType) => _bgRoomText.Value = roomType switch
    {
        "junior" => "JUNIOR",
        "pvp" or "friendBattle" => "FRIENDS",
        "classic" or "classic_101" => "CLASSIC",
        "rich" => "RICH",
        _ => _bgRoomText.Value,
    };

    private void Seat(UserInfo player, bool isOpponent)
    {
        BaseHandView hand = isOpponent ? opponentHandView : playerHandView;
        var seat = isOpponent ? opponentSeatView : playerSeatView;
        _playArea.Active = true;
        (hand.Deck, hand.Level) = (_deckTransform, seat.LevelText);
        hand.Initialize(new BaseHandView.DataContainer { userInfo = player, playedCardsTransform = _playedCardsPosition });
        seat.Initialize(player, isOpponent);
        if (isOpponent)
            _scores.ShowOpponent(player);
    }

    /// <summary>
    /// A reconnect outside the bazar state runs this twice with the same values, from
    /// SetReconnectGameState and then from the controller's notice, so it must bear repeating.
    /// </summary>
    private void BazarFinishInfo(int suit, bool isOwnContract)
    {
        SetBgImage(controller._reconnectRoomType);
        _scores.StartRound(suit, isOwnContract);
    }

    private void ShowLocalScore(Points points, bool isRoundEnd)
    {
        _scores.ShowLocalScore(points, isRoundEnd);
        if (isRoundEnd)
            _lastTrick.SlideOut();
    }

    private void DestroyCards(bool isWon, CardData? closingCard)
    {
        BaseHandView winner = isWon ? playerHandView : opponentHandView;
        // With the player's hand at y -400, a won trick flies to -650; with the opponent's at 400,
        // a lost one flies to 650.
        var target = winner.WorldPosition + (isWon ? -BeyondTheHand : BeyondTheHand);
        // The controller raises this one second after the closing card, when the next lead may
        // already lie here, so the closing card marks where the sweep ends.
        foreach (var card in _playedCardsPosition.CardsUpTo(closingCard))
        {
            card.MoveUnder(winner.Incoming);
            card.ScaleTo(0, TrickFlightTime, Ease.OutExpo);
            card.MoveWorldTo(target, TrickFlightTime, Ease.OutExpo).Then(card.Destroy);
        }
    }

    private void SetReconnectGameState(ReconnectGameStateBody.Data game, CardData? trump)
    {
        BazarFinishInfo(game.suit, game.bazarWon == controller.OwnId);
        if (game.playState == TableProtocol.BazarState)
            LayDeckAndTrumpCard(trump);
        _scores.SetGlobalScore(Points.Of(game.totalScore, controller.OwnId));
        MarkHandsDealt();
    }

    /// <summary>
    /// The controller sets isOwn when the next turn is not the player's, since the lead is then the
    /// player's own. A null lead only clears the table.
    /// </summary>
    private void OnReconnectRemovePlayedCards(CardData? lead, bool isOwn)
    {
        _playedCardsPosition.DestroyChildren();
        if (lead is not null)
            _playedCardsPosition.Add(new CardItem().Initialize(lead)).LocalPosition = TrickArea.PlaceOf(isOwn);
    }
}
