namespace Zelk.Protocol;

/// <summary>One section of the store.</summary>
public sealed class ShopResponseBody
{
    public string? title;
    public string? color;
    public int order;
    public List<StoreItems>? items;
}

/// <summary>One item of the store.</summary>
public sealed class StoreItems
{
    public int discount;
    public string? _id;
    public string? blockId;
    public string? title;
    public string? image;
    public int size;

    /// <summary>1 VIP status, 2 a video offer, 3 the lucky cards; anything else is a product with a price.</summary>
    public int type;

    public string? productId;
    public string? price;

    /// <summary>"gold" or "ticket" for a video offer.</summary>
    public string? videoType;

    public int amountType;
    public int order;
    public int amount;
    public int newAmount;
    public string? newTitle;
    public string? discountImage;
    public bool enabled;
    public string? backgroundImage;
    public VipBonuses? bonuses;

    /// <summary>The video offer's remaining wait in milliseconds.</summary>
    public int videoExpirationTime;

    /// <summary>When that wait ends by the device's local clock; set by the client.</summary>
    public DateTime endDate;
}

/// <summary>What VIP status brings.</summary>
public sealed class VipBonuses
{
    public Bonuses? bonuses;
    public bool vipAvatar;
    public List<Gifts>? gifts;
}

/// <summary>The tickets, gold and experience of VIP status.</summary>
public sealed class Bonuses
{
    public int ticket;
    public int gold;
    public int xp;
}

/// <summary>A gift that VIP status brings.</summary>
public sealed class Gifts
{
    public string? _id;
    public string? name;
    public string? picture;
    public int price;
    public string? priceType;
    public bool enabled;
    public bool forVip;
    public int order;
}

/// <summary>Reports a purchase that the platform has charged.</summary>
public sealed class BuyProductRequestBody
{
    /// <summary>The login token.</summary>
    public string? token;

    public int userId;
    public string? platform;
    public BuyProductRequestParams? @params;
    public string? receipt;
    public bool newVersion;
    public string? price;
}

/// <summary>The ISO 4217 currency of a purchase; the numbers go out as 0.</summary>
public sealed class BuyProductRequestParams
{
    public int userId;
    public int amount;
    public string? currency;
}

/// <summary>The new balances after a purchase.</summary>
public sealed class PurchaseSuccessData
{
    public bool success;
    public int gold;
    public int ticket;
    public string? message;
}
