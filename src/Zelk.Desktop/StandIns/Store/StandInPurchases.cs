/*
 * Carries a purchase from the dialog to a stored receipt. Pay stores the receipt and hands it to
 * the listener, and FinishPurchase removes it. Receipts left unfinished are handed over again by
 * the next Initialize, which has to come first because it sets the listener and the products.
 */
using Zelk.LocalServer;

namespace Zelk.Desktop;

/// <summary>Sells the local server's packs for a press of a button, and stores each receipt until it is finished.</summary>
public sealed class StandInPurchases(StandInDialogs dialogs, DataFolder folder, ILog log) : IPurchasePlatform, IStoreController
{
    private const string PendingKey = "pending";

    private readonly KeyValueFile _file = new(Path.Combine(folder.Path, "stand-in-purchases.json"), log);
    private IReadOnlyList<StoreItemData> _registered = [];
    private IPurchaseListener? _listener;

    public StandInFault Fault { get; set; }

    private string[] PendingReceipts
    {
        // Receipts are joined by spaces, so none may contain one. A missing key and an empty text
        // both read as no receipts.
        get => _file.Get(PendingKey)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        set
        {
            // A paid receipt must outlast whatever comes next, and the next scene reads the file anew.
            _file.Set(PendingKey, string.Join(' ', value));
            _file.Flush();
        }
    }

    public void Initialize(IPurchaseListener listener, IReadOnlyList<StoreItemData> products)
    {
        if (Fault == StandInFault.Start)
        {
            listener.OnInitializeFailed(StoreFailureReason.PurchasingUnavailable);
            return;
        }

        (_listener, _registered) = (listener, products);
        listener.OnInitialized(this);
        // The getter builds a new array, so the listener may finish purchases during the loop.
        foreach (var receipt in PendingReceipts)
        {
            // A receipt that does not parse, or whose product is not registered, is passed over
            // but stays stored.
            if (LocalReceipt.Parse(receipt) is { } pending && FindProduct(pending.ProductId) is { } product)
                listener.ProcessPurchase(new Purchase(product, receipt));
        }
    }

    public Product? FindProduct(string id)
    {
        if (!_registered.Any(product => product.id == id))
            return null;

        // A registered id without a pack still gives a product, but an unavailable one with an
        // empty price.
        return Pack.Find(id) is { } pack && Fault != StandInFault.Load
            ? new Product(id, pack.Price, "USD")
            : new Product(id, "", "", IsAvailable: false);
    }

    public void StartPurchase(Product product) => dialogs.Show(
        Kit.Paragraph("stand-in-purchase-text", StandInDialogs.TextStyle)
            .Set(text => text.SetParameters(product.Id, product.LocalizedPrice)),
        (Kit.SecondaryButton("stand-in-cancel"), () => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled)),
        (Kit.PrimaryButton("stand-in-pay"), () => Pay(product)));

    public void FinishPurchase(Purchase purchase) => PendingReceipts = [.. PendingReceipts.Except([purchase.Receipt])];

    private void Pay(Product product)
    {
        if (Fault == StandInFault.Finish)
        {
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
            return;
        }

        var receipt = $"{new LocalReceipt(product.Id, Guid.NewGuid())}";
        // Stored before the listener hears of it, so that finishing at once finds the receipt to
        // remove.
        PendingReceipts = [.. PendingReceipts, receipt];
        _listener?.ProcessPurchase(new Purchase(product, receipt));
    }
}
