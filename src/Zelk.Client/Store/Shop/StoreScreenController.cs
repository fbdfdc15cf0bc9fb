/*
 * Drives the store from the server's answers and the player's presses. Initialize asks for the
 * shop, and each answer reaches Build through the user's store data, where it becomes blocks whose
 * actions point back to the methods here. The view is reached only through notices. A watched
 * video or a finished lucky card game fetches the shop again, and so rebuilds the whole list.
 */
namespace Zelk.Client.Store;

/// <summary>Fetches the shop, turns it into blocks, and acts on the entry that the player presses.</summary>
public sealed partial class StoreScreenController(
    AdsService adsService,
    NetworkService networkService,
    UserService userService,
    PopupsManager popupsManager,
    ScreenManager screenManager,
    PanelsManager panelsManager,
    StoreService storeService,
    LuckyCardRequests luckyCardRequests,
    ReportingService reportingService,
    SoundManager soundManager,
    ILog log) : VideoRewardController(adsService, networkService, userService, popupsManager)
{
    public Notice<List<ShopBlockItem.DataContainer>> InstantiateStoreItem { get; } = new();

    public Notice RemoveStoreItems { get; } = new();

    public Notice ShowLuckyCards { get; } = new();

    public Notice<List<List<GetMagicCardResponseBody>>, Action<int>> InitLuckyCardView { get; } = new();

    public Notice CancelLuckyCards { get; } = new();

    public override void Initialize()
    {
        FetchShop();
        // The first value from StoreData is passed over, and so are nulls; Build runs for the
        // shops that follow.
        Listen(UserService.StoreData.Skip(1).WhereNotNull(), Build);
        base.Initialize();
    }

    public void StoreToLobby() => screenManager.StoreToLobbyTransition();

    public void OnWatchClick(string? videoType)
    {
        // A lucky card video reports magic_card inside StartLuckyCards, not watch_video. An
        // unknown or missing type starts nothing, though the click still sounds.
        switch (videoType)
        {
            case Currency.Gold:
                WatchForGold();
                Report(ReportingService.AnalyticsLogType.watch_video);
                break;
            case Currency.Ticket:
                WatchForTickets();
                Report(ReportingService.AnalyticsLogType.watch_video);
                break;
            case "magicCards":
                StartLuckyCards();
                break;
        }

        soundManager.PlaySFX(SoundType.ButtonClick);
    }

    public void OnPlayClick()
    {
        StartLuckyCards();
        soundManager.PlaySFX(SoundType.ButtonClick);
    }

    protected override void OnAdsFailed() => AdsService.ShowUnavailable(AdsService.NoAdapterError);

    protected override void OnVideoViewed(List<VideoViewedResponseBody> prizes)
    {
        base.OnVideoViewed(prizes);
        FetchShop();
    }

    private void FetchShop() =>
        NetworkService.FetchShop(UserService, (status, reason) => log.Error($"The shop could not be fetched: {status} {reason}"));

    private void Build(List<ShopResponseBody> shop)
    {
        // An answer can come after the player has left the store, and then there is no list to
        // build.
        if (screenManager.CurrentScreenState != ScreenState.Store)
            return;

        // Raised before the new blocks, or they would be added below the old ones.
        RemoveStoreItems.Raise();
        // Blocks without entries are dropped, so that no title bar stands over nothing.
        InstantiateStoreItem.Raise([.. shop.Select(DataOf).Where(block => block.itemData.Count > 0)]);
    }

    private ShopBlockItem.DataContainer DataOf(ShopResponseBody block) => new()
    {
        title = block.title,
        color = block.color,
        order = block.order,
        itemData = block.items = [.. (block.items ?? []).OrderBy(item => item.order)],
        onGoldBuyClick = BuyGoldButtonClicked,
        onTicketBuyClick = BuyTicketButtonClicked,
        onVipBuyClick = BuyVipButtonClicked,
        onPlayClick = OnPlayClick,
        onWatchClick = OnWatchClick,
    };

    private void StartLuckyCards()
    {
        Report(ReportingService.AnalyticsLogType.magic_card);
        // The view opens before the prizes are asked for, and is filled when they come; the other
        // callback closes it again.
        ShowLuckyCards.Raise();
        luckyCardRequests.FetchPrizes(prizes => InitLuckyCardView.Raise(prizes, OnMagicCardFinished), CancelLuckyCards.Raise);
    }

    private void OnMagicCardFinished(int remaining) => FetchShop();

    private void Report(ReportingService.AnalyticsLogType type)
    {
        // Without Firebase the event is dropped, not kept for later.
        if (reportingService.isFirebaseAvailable)
            reportingService.SendAnalyticsLog(type);
    }
}
