namespace Zelk.Client.Store;

/// <summary>Hands out the server's prizes in order, whichever cards are picked, and ends the game with their total.</summary>
public sealed class LuckyCardsViewController(
    LuckyCardRequests requests,
    UserService userService,
    NetworkService networkService,
    PopupsManager popupsManager,
    PanelsManager panelsManager,
    SoundManager soundManager,
    ScreenManager screenManager) : Controller
{
    public const int MaxPicks = 3;

    private const string BothCurrencies = "goldticket";
    private const int MaxPartsOfPrize = 2;
    private const float EndDelay = 2.5f;

    private List<List<GetMagicCardResponseBody>>? _data;
    private Action<int>? _onFinished;
    private Sequence? _ending;
    private int _index;
    private int _goldFinalValue;
    private int _ticketFinalValue;

    public Notice HideLuckyCardsView { get; } = new();

    public Notice DeInitializeView { get; } = new();

    public void Initialize(List<List<GetMagicCardResponseBody>> prizes, Action<int>? onFinished)
    {
        panelsManager.HideCoinsPanel();
        _data = [.. prizes.Take(MaxPicks)];
        (_index, _goldFinalValue, _ticketFinalValue, _onFinished, _ending) = (0, 0, 0, onFinished, null);
    }

    // A game whose last card is turned still reports it when a table takes the view away during the wait:
    // the player has seen the prizes, and only that report has the server pay them.
    public override void DeInitialize()
    {
        EndGame();
        base.DeInitialize();
    }

    /// <summary>Clears the game away once the view is out of sight, so that the next one starts with no cards.</summary>
    public void CleanUp()
    {
        EndGame();
        DeInitializeView.Raise();
    }

    public void OnCardDeal() => soundManager.PlaySFX(SoundType.CardPlace);

    public void OnCardChoose(LuckyCardItem card)
    {
        if (_data is null)
            return;

        if (_index < _data.Count)
            Turn(card, [.. _data[_index++].Take(MaxPartsOfPrize)]);

        if (_index == _data.Count)
            _ending ??= After(EndDelay, () => requests.ReportOpened(OnOpened, Close));
    }

    private void Turn(LuckyCardItem card, List<GetMagicCardResponseBody> prize)
    {
        soundManager.PlaySFX(SoundType.CardFlip);
        foreach (var part in prize)
        {
            _goldFinalValue += part.type == Currency.Gold ? part.value : 0;
            _ticketFinalValue += part.type == Currency.Ticket ? part.value : 0;
        }

        card.OnCardClick(prize, isDouble: prize.Count > 1);
    }

    private void OnOpened(MagicCardOpenedResponseBody answer)
    {
        networkService.FetchShop(userService);
        _onFinished?.Invoke(answer.remaining);
        popupsManager.ShowPopup<ClaimRewardPopup>(new ClaimRewardPopup.DataContainer
        {
            amount = _goldFinalValue,
            ticketAmount = _ticketFinalValue,
            chips = _goldFinalValue <= 0 ? Currency.Ticket : _ticketFinalValue > 0 ? BothCurrencies : Currency.Gold,
        });
        Close();
    }

    private void Close()
    {
        HideLuckyCardsView.Raise();
        EndGame();
    }

    private void EndGame()
    {
        // A friend's invitation can take the player from the cards straight to a table, which has no currency bar.
        if (_data is not null && screenManager.CurrentScreenState is ScreenState.Lobby or ScreenState.Store)
            panelsManager.ShowCoinsPanel();
        _data = null;
    }
}
