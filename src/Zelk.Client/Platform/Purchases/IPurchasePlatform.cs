namespace Zelk.Client.Platform;

public enum ProductType
{
    Consumable,
}

/// <summary>A product to register with the platform.</summary>
public sealed record StoreItemData(ProductType productType, string id, string? value = null);

/// <summary>A product as the platform sells it, priced in the player's currency.</summary>
public sealed record Product(string Id, string LocalizedPrice, string IsoCurrencyCode, bool IsAvailable = true);

/// <summary>A product that the player has paid for.</summary>
public sealed record Purchase(Product Product, string Receipt);

/// <summary>The platform's in-app purchase service.</summary>
public interface IPurchasePlatform
{
    /// <summary>Registers the products. Purchases that an earlier run left unfinished reach the listener again.</summary>
    void Initialize(IPurchaseListener listener, IReadOnlyList<StoreItemData> products);
}
