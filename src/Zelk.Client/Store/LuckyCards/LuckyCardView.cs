/*
 * Runs the card screen from slide-in to clean-up, while the controller keeps the prizes and the
 * score. Open clears old cards, slides and fades the frame in, then deals three rows that overlap
 * in time; each card gets the controller's OnCardChoose as its press handler. The controller ends
 * a game by raising HideLuckyCardsView, which leads to Close, and Close calls CleanUp, whose
 * notice comes back here as ClearCards.
 */
namespace Zelk.Client.Store;

/// <summary>Nine cards face down, over the store or the lobby. Its prizes may come before or after it is shown.</summary>
public sealed partial class LuckyCardView(LuckyCardsViewController controller) : BaseView
{
    private const int Side = 3;
    private const float _animationDuration = 0.5f;
    private const float RowDelay = 0.1f;
    private const float CardDelay = 0.3f;

    private readonly List<LuckyCardItem> _cardItems = [];
    private Sequence? _dealing;

    public void Initialize(List<List<GetMagicCardResponseBody>> prizes, Action<int>? onFinished)
    {
        controller.Initialize(prizes, onFinished);

        // A card that was pressed before the prizes came is spent, but enough must be left to finish the game.
        if (_cardItems.Count(card => !card.Interactable) > (Side * Side) - LuckyCardsViewController.MaxPicks)
            _cardItems.ForEach(card => card.Interactable = true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Active, CatchesPointer) = (false, true);
        controller.HideLuckyCardsView.Subscribe(this, () => Hide());
        controller.DeInitializeView.Subscribe(this, ClearCards);
    }

    protected override Task show(Action? beforeShow, Action? afterShow) => Between(beforeShow, Open, afterShow);

    protected override Task hide(Action? beforeHide, Action? afterHide) => Between(beforeHide, Close, afterHide);

    protected override void OnDestroy() => controller.DeInitialize();

    private Task Open()
    {
        ClearCards();
        Active = true;
        _frame.At(Size.X, 0).MoveXTo(0, _animationDuration, Ease.OutExpo);
        var fade = _frame.FadeTo(1, _animationDuration);
        // Kept in a field so that Close and ClearCards can stop it halfway. Rows start 0.1 s apart
        // and cards in a row 0.3 s apart, so the last card lands 0.2 + 0.6 = 0.8 s after the fade.
        _dealing = Run(async () =>
        {
            await fade.Finished;
            await Task.WhenAll(Enumerable.Range(0, Side).Select(DealRow));
        });
        // Only the fade is awaited, so the show counts as finished while cards are still being
        // dealt.
        return fade.Finished;
    }

    private async Task Close()
    {
        _dealing?.Stop();
        _frame.MoveXTo(-Size.X, _animationDuration, Ease.OutExpo);
        await _frame.FadeTo(0, _animationDuration, Ease.OutExpo).Finished;
        Active = false;
        controller.CleanUp();
    }

    private async Task DealRow(int row)
    {
        await Wait(row * RowDelay);
        for (var column = 0; column < Side; column++)
        {
            var card = _contentRectTransform.Add(new LuckyCardItem());
            card.Deal(_cardPositions[(row * Side) + column], controller.OnCardChoose);
            _cardItems.Add(card);
            controller.OnCardDeal();
            await Wait(CardDelay);
        }
    }

    private void ClearCards()
    {
        // Stopping comes first, as a deal still running would add cards to the emptied board.
        _dealing?.Stop();
        _contentRectTransform.DestroyChildren();
        _cardItems.Clear();
    }
}
