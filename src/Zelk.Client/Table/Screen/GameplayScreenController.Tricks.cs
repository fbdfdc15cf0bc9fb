namespace Zelk.Client.Table;

// The played cards and the tricks that they make.
partial class GameplayScreenController
{
    private const float TrickDisplayTime = 1;

    /// <summary>The open trick was led in another suit than the contract's.</summary>
    private bool _nonTrump;

    private bool _isRoundEnd;

    public Notice RemoveDeck { get; } = new();

    /// <summary>Whether the player won the trick, and the card that completed it.</summary>
    public Notice<bool, CardData?> DestroyCards { get; } = new();

    public Notice<LastTrick> ShowPreviousHand { get; } = new();

    /// <summary>The points of the round, and whether it is over.</summary>
    public Notice<Points, bool> ShowLocalScore { get; } = new();

    private void OnPlayedCard(PlayedCardBody played)
    {
        _isRoundEnd = played.roundEndData is not null;

        // The question whether to leave waits for its answer: the other player's card would take it away under the pointer.
        if (popups._currentPopup is not ExitGamePopup)
            popups.HidePopup();
        panels.SetMenuButtonActive(true);
        panels.HideCoinsPanel();
        gamePlay.reconnectStateForSelectSuitPanel = false;
        RemoveDeck.Raise();
        panels.HidePanel<SelectSuitPanel>();
        sounds.PlaySFX(SoundType.CardPlace);
        if (played.roundEndData is { } result)
            EndRound(played, result);

        var card = A(played.card);
        if (int.IsOddInteger(played.playState))
            _nonTrump = _selectedSuit is not null && card?.suit != _selectedSuit.suit;
        else
            CompleteTrick(card, isWon: played.nextUser == OwnId);

        if (played.hand?.cards is [var first, var second, ..])
        {
            var (own, opponent) = played.userId == OwnId ? (second, first) : (first, second);
            ShowPreviousHand.Raise(new LastTrick(A(own), A(opponent), played.nextUser == OwnId, _isRoundEnd));
        }

        if (played.score is not null)
            ShowLocalScore.Raise(Points.Of(played.score, OwnId), _isRoundEnd);
    }

    private void CompleteTrick(CardData? card, bool isWon)
    {
        var isTrumped = _nonTrump && card is not null && card.suit == _selectedSuit?.suit;
        if (isTrumped && sounds.VibrateValue > 0)
            vibration.Vibrate(sounds._vibrationValue);
        After(TrickDisplayTime, () => DestroyCards.Raise(isWon, card));
    }
}
