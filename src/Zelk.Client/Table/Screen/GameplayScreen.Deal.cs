/*
 * Animates the deck through a round. DealCards receives each deal, stops the one still running and
 * picks the course: the first deal brings the deck in, flies the cards and opens a trump card for
 * the bazar, while a later one flies the remaining cards and sends the deck off. FlyCards serves
 * both and marks the hands as dealt. A taken trump card travels to its taker in a task of its own.
 * Everything hangs on TrumpCard, which tells whether there is a card to turn, hand over or remove.
 */
namespace Zelk.Client.Table;

// The deck and the turned-up card. The cards that fly from the deck are mere pictures: each hand adds its own.
partial class GameplayScreen
{
    private const float DealInterval = 0.2f;
    private const float DealFlightTime = 0.5f;

    /// <summary>How small a card has become when it reaches the opponent.</summary>
    private const float DealtScale = 0.3f;

    private const float RoundResultWait = 4;
    private const float DeckLeaveTime = 0.4f;
    private const float DeckEnterTime = 0.8f;
    private const float DeckTurnTime = 0.2f;
    private const float DeckPause = 1;
    private const float DeckDealingAngle = -20;
    private const float RestingAngle = 4;
    private const float TrumpAngle = 98;
    private const float TrumpOpenTime = 0.5f;
    private const float TrumpTurnTime = 0.4f;
    private const float HandOverDelay = 0.1f;
    private const float HandOverTime = 0.7f;

    private static readonly Vector2 DeckGone = new(1476, 160);
    private static readonly Vector2 DeckEntry = new(-600, 567);
    private static readonly Vector2 DeckDealing = new(290, 0);
    private static readonly Vector2 DeckDuringBazar = new(809, 176);
    private static readonly Vector2 TrumpOpen = new(176, 166);
    private static readonly Vector2 TrumpGone = new(1470, 160);
    /// <summary>
    /// World positions, taken from the canvas, unlike the places above, which are local to the
    /// parents of the deck and the trump card.
    /// </summary>
    private static readonly Vector2 OwnEdge = new(Scene.CanvasSize.X / 2, 200);
    private static readonly Vector2 OpponentEdge = new(Scene.CanvasSize.X / 2, Scene.CanvasSize.Y - 150);

    private Sequence? _deal;

    /// <summary>
    /// A destroyed card reads as null, so callers need only a null check and nobody has to clear
    /// the property after Destroy.
    /// </summary>
    private CardItem? TrumpCard { get => field is { IsDestroyed: false } ? field : null; set; }

    private void DealCards(DealtCards deal)
    {
        // A quick opponent can end the bazar, and lead, before the round's deals have been shown.
        _deal?.Stop();
        // FlyCards lowers this flag only at its end, which a stopped deal never reaches.
        playerHandView.deckDealing = false;
        // When the deal follows a round result, the last trick isn't cleared here.
        if (deal is { Cards.Count: TableProtocol.FirstDealSize, FollowsRoundResult: false })
            _playedCardsPosition.DestroyChildren();
        // Runs outside _deal, so stopping the deal doesn't leave the card halfway to its taker.
        if (deal.IsTrumpTaken)
            Run(() => HandOverTrumpCard(deal.IsTakerOwn));
        _deal = Run(() => deal.Cards.Count == TableProtocol.FirstDealSize ? DealBeforeBazar(deal) : DealAfterBazar(deal));
    }

    private async Task DealBeforeBazar(DealtCards deal)
    {
        if (deal.FollowsRoundResult)
            await Wait(RoundResultWait);
        _deckTransform.MoveTo(DeckGone, DeckLeaveTime);
        if (TrumpCard is { } passedOver)
        {
            // Turning and leaving take 0.4 s each, 0.8 s in all, so the card has gone before the
            // pause of 1 s ends and it is destroyed.
            passedOver.RotateTo(RestingAngle, TrumpTurnTime).Then(() => passedOver.MoveTo(TrumpGone, DeckLeaveTime));
            await Wait(DeckPause);
            passedOver.Destroy();
        }

        // Without a passed-over card there was no pause, and the deck may still be on its way out.
        // That tween would pull it away from the entry place set next.
        _deckTransform.KillTweens();
        _deckTransform.LocalPosition = DeckEntry;
        _deckTransform.MoveTo(DeckDealing, DeckEnterTime);
        _deckTransform.RotateTo(DeckDealingAngle, DeckTurnTime);
        await Wait(DeckPause);
        await FlyCards(deal.Cards);
        // The trump card is read from the controller only now, after the cards have flown, and not
        // when the deal began.
        LayDeckAndTrumpCard(controller.trumpCard);
    }

    private async Task DealAfterBazar(DealtCards deal)
    {
        await FlyCards(deal.Cards);
        // PutDeckAway does nothing without a trump card, so here the deck has to be sent off
        // directly.
        if (TrumpCard is null)
            _deckTransform.MoveTo(DeckGone, DeckLeaveTime);
        PutDeckAway(keepsTrumpCard: deal.IsTrumpTaken);
    }

    private async Task FlyCards(List<string> codes)
    {
        foreach (var code in codes)
        {
            playerHandView.deckDealing = true;
            // Only the second deal flies cards to the player, face up; in the first, just the
            // opponent's backs are seen to fly.
            if (codes.Count == TableProtocol.SecondDealSize)
                FlyFromDeck(playerHandView).Initialize(controller.A(code));
            var back = FlyFromDeck(opponentHandView);
            back.RotateTo(180, DealFlightTime);
            back.ScaleTo(DealtScale, DealFlightTime);
            sounds.PlaySFX(SoundType.CardPlace);
            // A flight takes 0.5 s and the next card starts after 0.2 s, so up to three are in the
            // air for each hand. The loop therefore ends 0.3 s before the last card lands.
            await Wait(DealInterval);
        }

        MarkHandsDealt();
        _deckTransform.RotateTo(RestingAngle, DeckTurnTime);
        playerHandView.deckDealing = false;
    }

    private CardItem FlyFromDeck(BaseHandView hand)
    {
        var card = hand.Incoming.Add(new CardItem(DeckView.CardSize).Turned(_deckTransform.Rotation));
        // Set after adding, as the hand's node isn't where the deck is. The flight then starts at
        // the deck, and the picture is destroyed on arrival.
        card.WorldPosition = _deckTransform.WorldPosition;
        card.MoveWorldTo(hand.WorldPosition, DealFlightTime).Then(card.Destroy);
        return card;
    }

    private void MarkHandsDealt()
    {
        playerHandView.Data?.isFirstHandDealt = true;
        opponentHandView.Data?.isFirstHandDealt = true;
        // Goes out even when a hand has no data yet and its flag was skipped.
        signals.Trigger(Signal.FirstCardDealt);
    }

    private void LayDeckAndTrumpCard(CardData? trump)
    {
        _deckTransform.MoveTo(DeckDuringBazar, DeckEnterTime);
        OpenTrumpCard(trump);
    }

    private void OpenTrumpCard(CardData? trump)
    {
        // At most one trump card lies on the table, so one left over goes first.
        TrumpCard?.Destroy();
        var card = TrumpCard = _trumpCardParent.Add(new CardItem(DeckView.CardSize).Initialize(trump));
        card.WorldPosition = _deckTransform.WorldPosition;
        card.MoveTo(new FanPlace(TrumpOpen, TrumpAngle), TrumpOpenTime);
        controller.ShowSelectSuitPanelInNewRound();
    }

    private async Task HandOverTrumpCard(bool toPlayer)
    {
        await Wait(HandOverDelay);
        // Looked up after the delay, in which the card may have been removed.
        if (TrumpCard is not { } card)
            return;

        card.RotateTo(RestingAngle, TrumpTurnTime);
        card.MoveWorldTo(toPlayer ? OwnEdge : OpponentEdge, HandOverTime);
    }

    private void RemoveDeck() => PutDeckAway(keepsTrumpCard: false);

    /// <summary>
    /// The deck leaves only once the card has turned back, in 0.4 s. A taken card is kept, because
    /// HandOverTrumpCard is still moving it.
    /// </summary>
    private void PutDeckAway(bool keepsTrumpCard)
    {
        if (TrumpCard is not { } card)
            return;

        card.RotateTo(RestingAngle, TrumpTurnTime).Then(() =>
        {
            _deckTransform.MoveTo(DeckGone, DeckLeaveTime);
            if (!keepsTrumpCard)
                card.Destroy();
        });
    }
}
