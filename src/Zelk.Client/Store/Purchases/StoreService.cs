namespace Zelk.Client.Store;

/// <summary>The one door to the platform's purchases. The server credits them; the platform only takes the money.</summary>
public sealed class StoreService(
    IPurchasePlatform platform, NetworkService networkService, UserService userService, AppSettings settings, ILog log)
    : IPurchaseListener
{
    private IStoreController? _controller;
    private Action<PurchaseSuccessData>? OnPurchaseSuccess;
    private Action<int, string>? OnPurchaseFail;

    public bool IsInitialized => _controller is not null;

    public void Initialize(IReadOnlyList<StoreItemData> products)
    {
        if (!IsInitialized)
            platform.Initialize(this, products);
    }

    /// <summary>The price as the platform words it; empty for an unknown product and before initialisation.</summary>
    public string GetPrice(string? id) => FindProduct(id)?.LocalizedPrice ?? "";

    /// <summary>Starts a purchase. The two actions replace those of the purchase before.</summary>
    public void Buy(string? id, Action<PurchaseSuccessData> onSuccess, Action<int, string> onFail)
    {
        (OnPurchaseSuccess, OnPurchaseFail) = (onSuccess, onFail);
        if (_controller is null)
        {
            Refuse("Purchase is being request without initialized store. "
                + "Handle store initialization before giving access to purchase");
        }
        else if (FindProduct(id) is not { } product)
        {
            Refuse("Requested product for purchase can not be null. Make sure logic before has no errors.");
        }
        else if (!product.IsAvailable)
        {
            Refuse("Requested product for purchase is not available for purchase. "
                + "Check if everything is ok both in store dashboard and source code");
        }
        else
        {
            _controller.StartPurchase(product);
        }
    }

    public void OnInitializeFailed(StoreFailureReason reason) => log.Error($"Store initialization failed {reason}");

    public void OnInitializeFailed(StoreFailureReason reason, string message)
    {
    }

    /// <summary>Reports a purchase. It stays open at the platform until the server has answered, so it is never lost.</summary>
    public void ProcessPurchase(Purchase purchase) => networkService.Post<PurchaseSuccessData>(
        RequestType.BuyChips,
        ReportOf(purchase),
        answer =>
        {
            _controller?.FinishPurchase(purchase);
            if (OnPurchaseSuccess is null)
                ShowBalances(answer);
            else
                OnPurchaseSuccess(answer);
        },
        (status, reason) => OnPurchaseFail?.Invoke(status, reason));

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => OnPurchaseFail?.Invoke(0, "");

    public void OnInitialized(IStoreController controller) => _controller = controller;

    // A purchase left over from an earlier run has no store screen waiting for it, and its answer may come after the
    // counters were last refreshed.
    private void ShowBalances(PurchaseSuccessData answer)
    {
        if (!answer.success)
            return;

        userService.UpdateUserCoins(answer.gold, append: false);
        userService.UpdateUserTickets(answer.ticket, append: false);
    }

    private Product? FindProduct(string? id) => id is null ? null : _controller?.FindProduct(id);

    private void Refuse(string error)
    {
        log.Error(error);
        OnPurchaseFail?.Invoke(0, "");
    }

    private BuyProductRequestBody ReportOf(Purchase purchase) => new()
    {
        token = userService.AuthData.jwt,
        userId = userService.UserId,
        platform = settings.Platform == DevicePlatform.Ios ? "ios" : "android",
        @params = new BuyProductRequestParams { currency = purchase.Product.IsoCurrencyCode },
        receipt = purchase.Receipt,
        newVersion = true,
        price = purchase.Product.LocalizedPrice,
    };
}
