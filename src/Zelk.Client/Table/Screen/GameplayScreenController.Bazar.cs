namespace Zelk.Client.Table;

// The deals and the bidding between them.
partial class GameplayScreenController
{
    private const float FirstTalkDelay = 3;
    private const float DealAfterRoundDelay = 2;

    private static readonly Vector2 ScoreStripWhileBidding = new(-540, 234);
    private static readonly Vector2 ScoreStripAtRest = new(-540, 0);
    private static readonly Vector2 OwnFirstPlayerBadge = new(625, -659);

    /// <summary>The card that is turned up in this round.</summary>
    public CardData? trumpCard;

    /// <summary>The last talk ended the bazar without a taker.</summary>
    public bool fourPass;

    /// <summary>A card that stands for the contract's suit.</summary>
    private CardData? _selectedSuit;

    private bool _wantIt;
    private int _talked;

    /// <summary>Who talks first in the next round.</summary>
    private int _nextUserId;

    public Notice<DealtCards> DealCards { get; } = new();

    /// <summary>The contract's suit, and whether the player took it.</summary>
    public Notice<int, bool> bazarFinishInfo { get; } = new();

    public Notice<Vector2> MoveScoreRect { get; } = new();

    /// <summary>The badge's place, and whether the player talks first.</summary>
    public Notice<Vector2, bool> MoveFirstPlayerBadge { get; } = new();

    /// <summary>The table has turned up the card of a new round.</summary>
    public void ShowSelectSuitPanelInNewRound()
    {
        if (_nextUserId != OwnId || gamePlay.reconnectStateForSelectSuitPanel)
            return;

        _nextUserId = 0;
        OpenBiddingPanel();
    }

    private void OnNewRound(NewRoundBody round)
    {
        TurnUp(round.trump);
        var talksFirst = round.nextUser?.userId == OwnId;
        MoveFirstPlayerBadge.Raise(talksFirst ? OwnFirstPlayerBadge : -OwnFirstPlayerBadge, talksFirst);
        if (talksFirst)
            After(FirstTalkDelay, ShowBidding);
        else
            HideBidding();
    }

    private void TurnUp(string? cardCode)
    {
        if (string.IsNullOrEmpty(cardCode))
            return;

        trumpCard = A(cardCode);
        gamePlay.SetTrump(cardCode);
    }

    private void OnGetCards(GetCardsBody deal) => Run(async () =>
    {
        popups.HidePopup();
        var followsRoundResult = _isRoundEnd && !fourPass;
        if (followsRoundResult)
            await Wait(DealAfterRoundDelay);
        DealCards.Raise(new DealtCards([.. deal.newCards ?? []], followsRoundResult, _wantIt, _talked == OwnId));
    });

    private void OnTalk(TalkValidateBody talk)
    {
        // The bazar has moved past the state of the game, whose offer would now mislead the next bidding panel.
        gamePlay.reconnectStateForSelectSuitPanel = false;
        fourPass = talk.bazarFinish?.fourPass == true;
        if (talk.userId == OwnId)
            HideBidding();
        else if (talk.bazarFinish is null)
            ShowBidding();
        if (talk.bazarFinish is not { } finish)
            return;

        (_wantIt, _talked) = (finish.wantIt == 1, finish.userId);
        if (fourPass)
            return;

        bazarFinishInfo.Raise(finish.contractSuit, finish.userId == OwnId);
        _selectedSuit = deck.GetDataBySuitNumber(finish.contractSuit);
    }

    /// <summary>Opens the bidding panel, and moves the scores out of its way.</summary>
    private void ShowBidding()
    {
        if (OpenBiddingPanel())
            MoveScoreRect.Raise(ScoreStripWhileBidding);
    }

    private bool OpenBiddingPanel()
    {
        // A delayed call can find the table left, rebuilt or ended, and nothing would ever hide the panel again.
        if (IsDeInitialized || _isForceLeave)
            return false;

        panels.ShowPanel<SelectSuitPanel>();
        return true;
    }

    private void HideBidding()
    {
        panels.HidePanel<SelectSuitPanel>();
        MoveScoreRect.Raise(ScoreStripAtRest);
    }
}
