/*
 * Shows the blocks that the controller makes from the server's shop. Initialize ties the
 * controller's notices to the list, the buying indicator and the lucky cards; from then on the
 * controller decides when each changes. Every new shop first clears the list and then fills it
 * with a title and a block in turn.
 */
namespace Zelk.Client.Store;

/// <summary>The server's shop as a list of blocks, built anew from every shop that arrives.</summary>
public sealed partial class StoreScreen(StoreScreenController controller, LuckyCardView luckyCardView) : BaseScreen
{
    private const float OutsideX = 1500;
    private const float SlideDuration = 0.4f;
    private const float InputDelay = 0.2f;

    /// <param name="state">Makes no difference: the screen always shows every block.</param>
    public void Initialize(TabState state)
    {
        controller.Initialize();
        controller.InstantiateStoreItem.Subscribe(this, InstantiateStoreItem);
        controller.RemoveStoreItems.Subscribe(this, _scrollView.Content.DestroyChildren);
        controller.SetBuyLoader.Subscribe(this, isOn => _loader.Active = isOn);
        controller.ShowLuckyCards.Subscribe(this, () => luckyCardView.Show());
        controller.InitLuckyCardView.Subscribe(this, luckyCardView.Initialize);
        controller.CancelLuckyCards.Subscribe(this, () => luckyCardView.Hide());
        _homeBtn.Clicked += controller.StoreToLobby;
    }

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        beforeShow?.Invoke();
        (Canvas.Active, ReceivesInput) = (true, false);
        await Wait(InputDelay);
        ReceivesInput = true;
        afterShow?.Invoke();
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        ReceivesInput = false;
        // The slide has to finish before the canvas goes dark and the screen is destroyed, or it
        // would not be seen.
        await _container.MoveXTo(OutsideX, SlideDuration, Ease.OutCubic).Finished;
        afterHide?.Invoke();
        Canvas.Active = false;
        Destroy();
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void InstantiateStoreItem(List<ShopBlockItem.DataContainer> blocks)
    {
        foreach (var block in blocks)
        {
            _scrollView.Content.Create<ShopTitleContainer>().Initialize(block);
            _scrollView.Content.Create<ShopBlockItem>().Initialize(block);
        }

        // The store slides in only once its blocks are in place, not when the screen is shown.
        _container.MoveXTo(0, SlideDuration, Ease.OutCubic);
    }
}
