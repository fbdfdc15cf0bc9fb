namespace Zelk.Client.Platform;

/// <summary>The purchase service once it is initialised.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    /// <summary>Opens the platform's own purchase dialog.</summary>
    void StartPurchase(Product product);

    /// <summary>Ends the transaction. Until then the platform delivers the purchase again at every start.</summary>
    void FinishPurchase(Purchase purchase);
}
