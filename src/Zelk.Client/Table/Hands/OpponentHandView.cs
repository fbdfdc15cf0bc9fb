/*
 * Draws the opponent's hand as backs that carry no card data, so dealing and playing only have to
 * keep their number right. A deal passes the waits of AddCardAsync before DealOpponentCard adds a
 * back, and a play can reach PlayCard while those waits still run. _playedUndealt squares the two:
 * a play that finds no back raises it, and the next deal to finish lowers it instead of adding
 * one. Announced cards live under _shownCards and leave Items alone.
 */
namespace Zelk.Client.Table;

/// <summary>The opponent's hand: a fan of backs, from which a card flies face up when it is played or declared.</summary>
public sealed class OpponentHandView(HandController controller, DeckAsset deck)
    : BaseHandView(controller, isOpponent: true, HangingFan)
{
    private const float BackSize = 0.58f;
    private const float ShownSize = 0.75f;
    private const float RoundResultTime = 6.5f;
    private const float AfterBazarDelay = 2.5f;
    private const float GrowDelay = 0.04f;
    private const float GrowTime = 0.1f;
    private const float ShownMoveTime = 0.3f;
    private const float ShownStayTime = 3;

    private static readonly Fan HangingFan = new(Vector2.Zero, new Vector2(0, 500));
    private static readonly Vector2 ShownStart = new(0, -300);

    private readonly Node _shownCards = new() { Name = "shown" };

    /// <summary>How many cards were played while their backs were still waiting to be dealt.</summary>
    private int _playedUndealt;

    protected override Node Layout() =>
        new Node().With(HandPanel, Incoming, _shownCards, SpeechLayout(cloudY: 50, emojiY: 310));

    protected override void ListenToCards()
    {
        Controller.AddCardAsync.Subscribe(this, (_, _, isReconnect) => Run(() => AddCardAsync(isReconnect)));
        Controller.PlayCard.Subscribe(this, PlayCard);
        Controller.OnBotPlayed.Subscribe(this, (card, isOwn, _) =>
        {
            // The same event reaches PlayerHandView, which handles the plays where isOwn is true.
            if (!isOwn)
                PlayCard(card);
        });
    }

    protected override void CloseHand()
    {
        // A count left from the closed hand would swallow as many backs of the next deal.
        _playedUndealt = 0;
        base.CloseHand();
    }

    protected override void ShowAnnouncement(List<string> codes) => Run(async () =>
    {
        // OfType drops codes for which the deck has no data, so the fan is spaced for the cards
        // really shown.
        var cards = codes.Select(deck.GetDataByCardCode).OfType<CardData>()
            .Select(data => _shownCards.Add(new CardItem(ShownSize).Initialize(data)))
            .ToList();
        // This fan hangs from above, so it runs the other way round to leave each card's index uncovered.
        var (fan, step) = (Fan with { StartPos = ShownStart }, -Fan.ShownTwistStep(cards.Count));
        for (var i = 0; i < cards.Count; i++)
            cards[i].MoveTo(fan.PlaceOf(i, cards.Count, step), ShownMoveTime);
        await Wait(ShownStayTime);
        cards.ForEach(card => card.MoveLocalTo(Fan.StartPos, ShownMoveTime).Then(card.Destroy));
    });

    private async Task AddCardAsync(bool isReconnect)
    {
        // The waits add up: with both flags set, a card lands 6.5 seconds, the first-hand wait and
        // 2.5 seconds later.
        if (Controller.DealFollowsRoundResult)
            await Wait(RoundResultTime);
        if (!isReconnect)
            await WaitUntil(() => IsFirstHandDealt);
        if (Controller.DealFollowsBazar)
            await Wait(AfterBazarDelay);

        // After two plays on an empty hand the count is 2, so two deals add nothing and the third
        // adds a back.
        if (_playedUndealt > 0)
            _playedUndealt--;
        else
            DealOpponentCard();
    }

    private void DealOpponentCard()
    {
        Items.Add(HandPanel.Add(new CardItem(BackSize)));
        AlignAllCards();
    }

    private void PlayCard(CardData? data)
    {
        if (Controller._isReconnectState)
            ClearDeclaration();
        if (data is not null)
        {
            // The flying card is not put into Items, or it would count as one more back.
            var card = HandPanel.Add(new CardItem().Initialize(data).Scaled(0));
            FlyToTrick(card);
            card.ScaleTo(1, GrowTime).Delayed(GrowDelay);
        }

        if (Items.Count == 0)
        {
            _playedUndealt++;
            return;
        }

        // The backs are alike, so the first can stand for whichever card was played.
        Items[0].Destroy();
        Items.RemoveAt(0);
        AlignAllCards();
    }
}
