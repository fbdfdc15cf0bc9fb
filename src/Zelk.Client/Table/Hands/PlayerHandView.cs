/*
 * Keeps Items in step with the controller's events. A deal ends in AddCard, which inserts the
 * card, marks it and fans the hand out once enough cards are there. Clicks, server plays, bot
 * plays and replacements all end in PlayCard, which sends the card to the trick and reports its
 * code through OnUserAction. _validCodes holds the current offer, so that cards landing later are
 * marked too. Where the number of cards cannot be right, RefreshGameplay is called instead of
 * guessing.
 */
namespace Zelk.Client.Table;

/// <summary>The player's own hand: it sorts the dealt cards, offers the valid ones and plays the chosen one.</summary>
public sealed partial class PlayerHandView(HandController controller, SignalService signals)
    : BaseHandView(controller, isOpponent: false, OwnFan)
{
    private const float SortDelay = 0.5f;
    private const float RebuildTime = 3;
    private const float LowerTime = 0.4f;
    private const float PlayedShrinkTime = 0.2f;
    private const float SuitPanelTime = 0.3f;
    private const int SuitCount = 4;

    /// <summary>Set by the table while it deals.</summary>
    public bool deckDealing;

    /// <summary>
    /// Null means that nothing is offered, while an empty list means that no card is valid and
    /// greys them all.
    /// </summary>
    private List<string>? _validCodes;
    /// <summary>
    /// Together with the index, this lets ReplaceCard take back the last play.
    /// </summary>
    private CardItem? _lastPlayedCard;
    private int _lastPlayedIndex;

    /// <summary>The cards that a press would play right now.</summary>
    public IEnumerable<CardItem> PlayableCards => Items.Where(card => card.IsPlayable && !_disabledCards.Active);

    public override void PlayCard(string? cardCode)
    {
        // When the code matches no card, TakeWhile runs through the whole hand, so each raised
        // card is lowered and the method ends there.
        var card = GetCardByCode(cardCode);
        foreach (var other in Items.TakeWhile(other => other != card).Where(other => other.Scale != Vector2.One))
            other.ScaleTo(1, LowerTime);
        if (card is null || cardCode is null)
            return;

        FlyToTrick(card);
        card.ScaleTo(1, PlayedShrinkTime);
        // A click has just disabled the whole hand through HideValidCards, so the played card is
        // enabled again for the trick.
        card.EnableCard();
        card.ReceivesInput = false;
        (_lastPlayedCard, _lastPlayedIndex) = (card, Items.IndexOf(card));
        // The index had to be read before this, as IndexOf would now give -1.
        Items.Remove(card);
        HideAnnouncePrompt();
        AlignAllCards();
        Controller.OnUserAction(cardCode);
    }

    protected override void ListenToCards()
    {
        Controller.InitializeForPlayer();
        Controller.AddCardAsync.Subscribe(this, AddCardAsync);
        Controller.AddCardSync.Subscribe(this, AddCard);
        Controller.ShowValidCards.Subscribe(this, turn => EnableValidCards(turn.cards ?? []));
        Controller.ShowValidCardsReconnect.Subscribe(this, ShowValidCardsReconnect);
        Controller.HideValidCards.Subscribe(this, HideValidCards);
        Controller.EnableCards.Subscribe(this, EnableCards);
        Controller.DisableCards.Subscribe(this, DisableCards);
        Controller.PlayCard.Subscribe(this, OnPlayCard);
        Controller.OnBotPlayed.Subscribe(this, OnBotPlayed);
        Controller.ReplaceCard.Subscribe(this, ReplaceCard);
        Controller.ShowOrHideAnnouncement.Subscribe(this, ShowOrHideAnnouncement);
        _announceButton.Clicked += OnClickAnnounce;
        _cancelButton.Clicked += OnClickCancel;
    }

    protected override void CloseHand()
    {
        // Forgets the offered codes, which would otherwise mark the cards of the next deal.
        HideValidCards();
        base.CloseHand();
    }

    /// <summary>
    /// A null code would match a card without data, which is why PlayCard tests cardCode as well.
    /// </summary>
    private CardItem? GetCardByCode(string? code) => Items.Find(card => card.CardData?.cardCode == code);

    private void AddCardAsync(CardData? data, int index, bool isReconnect)
    {
        if (data is null)
            return;

        Run(async () =>
        {
            // A reconnect skips only the second wait; the table must have set deckDealing in
            // either case.
            await WaitUntil(() => deckDealing);
            await WaitUntil(() => isReconnect || IsFirstHandDealt);
            AddCard(data, index);
        });
    }

    private void AddCard(CardData data, int index)
    {
        // One card beyond a full hand means that client and server disagree, so it is not added
        // and the state is fetched anew.
        if (Items.Count == TableProtocol.FullHand)
        {
            Controller.RefreshGameplay();
            return;
        }

        var card = HandPanel.Add(new CardItem().Initialize(data, OnCardClick).At(0, BelowTheTable));
        // A negative index appends, and one past the end is cut back: index 7 in a hand of 5
        // inserts at 5.
        Items.Insert(index < 0 ? Items.Count : Math.Min(index, Items.Count), card);
        MarkValidCards();

        // At other counts the card waits below the table, so that a batch rises together. After a
        // reconnect each card fans out at once.
        if (Controller._isReconnectState || Items.Count == TableProtocol.FullHand)
            FanOut();
        else if (Items.Count == TableProtocol.FirstDealSize)
            AlignAllCards1();
    }

    private void FanOut()
    {
        AlignAllCards();
        Run(SortSoon);
    }

    private async Task SortSoon()
    {
        await Wait(SortDelay);
        SortCards();
        AlignAllCards();
        // The flag falls 3.5 seconds after the fan-out, so cards that arrive until then still take
        // the reconnect path in AddCard.
        await Wait(RebuildTime);
        Controller._isReconnectState = false;
    }

    /// <summary>The contract's suit first and the others after it in their cycle, each from its lowest card up.</summary>
    private void SortCards()
    {
        var first = Controller.sortingSuit;
        // Without a real suit to start from, the hand keeps its present order.
        if (!Enum.IsDefined((CardSuit)first))
            return;

        // Adding SuitCount keeps the remainder from going negative: with first at 2, suit 2 gives
        // 0, suit 3 gives 1 and suit 1 gives (1 - 2 + 4) % 4 = 3.
        var sorted = Items
            .OrderBy(card => (card.CardData?.suitNumber - first + SuitCount) % SuitCount)
            .ThenBy(card => card.CardData?.cardClassicSort)
            .ToList();
        // ToList has to come before this, since a lazy query would read the emptied list.
        Items.Clear();
        Items.AddRange(sorted);
    }

    private void ShowValidCardsReconnect(List<string> codes, int playState)
    {
        // During the bazar a reconnect offers no cards.
        if (playState != TableProtocol.BazarState)
            EnableValidCards(codes);
    }

    private void EnableValidCards(List<string> codes)
    {
        _validCodes = codes;
        MarkValidCards();
    }

    /// <summary>The turn can come before the deal has been shown, and then marks its cards as they land.</summary>
    private void MarkValidCards()
    {
        if (_validCodes is { } codes)
            Items.ForEach(card => Mark(card, codes));
    }

    private static void Mark(CardItem card, List<string> validCodes)
    {
        card.IsSwitchedOn = validCodes.Exists(code => code == card.CardData?.cardCode);
        if (card.IsSwitchedOn)
            card.EnableCard();
        else
            card.DisableCard(setGray: true);
    }

    private void HideValidCards()
    {
        _validCodes = null;
        // Takes the cards out of play without greying them, unlike Mark.
        Items.ForEach(card => card.DisableCard(setGray: false));
        _selectSuitPanel.ScaleTo(0, SuitPanelTime, Ease.OutBack);
    }

    private void EnableCards() => _disabledCards.Active = false;

    private void DisableCards() => _disabledCards.Active = true;

    private void OnCardClick(CardData data)
    {
        // Both calls come before the play, so a quick second press cannot play another card.
        HideValidCards();
        DisableCards();
        PlayCard(data.cardCode);
    }

    private void OnPlayCard(CardData? opponentsCard)
    {
        if (Controller._isReconnectState)
            ClearDeclaration();
        PlayCard(opponentsCard?.cardCode);
    }

    /// <summary>
    /// A bot's play for the other side needs nothing here, as OpponentHandView shows it.
    /// </summary>
    private void OnBotPlayed(CardData? data, bool isOwn, int state)
    {
        // Before the last trick, a hand cannot be empty.
        if (state <= TableProtocol.LastCardState - 2 && Items.Count == 0)
            Controller.RefreshGameplay();
        else if (isOwn)
            PlayCard(data?.cardCode);
    }

    /// <summary>The server has played another card than the one sent, which goes back into the hand.</summary>
    private void ReplaceCard(CardData data)
    {
        if (Items.Count == 0)
        {
            Controller.RefreshGameplay();
            return;
        }

        if (_lastPlayedCard is { IsDestroyed: false } sent)
        {
            // The flight to the trick may still be running and would pull the card out of the hand
            // again.
            sent.KillTweens();
            sent.MoveUnder(HandPanel);
            sent.Scaled(1).ReceivesInput = true;
            // The hand may have shrunk since the play, so the old index is capped at its end.
            Items.Insert(Math.Min(_lastPlayedIndex, Items.Count), sent);
        }

        // Plays the server's card and, by aligning the hand, also brings the returned one back
        // into the fan.
        PlayCard(data.cardCode);
    }

    private void OnSuiteChoose(CardSuit chosenSuit)
    {
        // The action carries "false" in place of a card code; the suit itself goes out with the
        // signal below.
        Controller.OnUserAction("false");
        _selectSuitPanel.ScaleTo(0, SuitPanelTime, Ease.OutBack);
        signals.Trigger(Signal.ShowWishedSuit, chosenSuit);
    }
}
