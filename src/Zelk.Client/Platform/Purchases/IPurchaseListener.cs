namespace Zelk.Client.Platform;

public enum StoreFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
}

/// <summary>What the purchase service tells the app, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitializeFailed(StoreFailureReason reason);

    void OnInitializeFailed(StoreFailureReason reason, string message);

    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
