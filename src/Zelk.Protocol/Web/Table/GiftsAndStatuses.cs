namespace Zelk.Protocol;

/// <summary>A gift of the catalogue.</summary>
public sealed class GetGiftListResponseBody
{
    public string? _id;
    public string? name;
    public string? picture;
    public int price;
    public string? priceType;
    public bool enabled;
    public int id;
    public bool forVip;
}

/// <summary>Sends a gift to the opponent.</summary>
public sealed class PostGiftSendRequestBody
{
    public int userId;
    public string? giftId;
    public int to;
}

/// <summary>Whether the gift was sent.</summary>
public sealed class PostGiftSendResponseBody
{
    public bool success;
}

/// <summary>A status of the catalogue, in the language asked for.</summary>
public sealed class GetStatusListResponseBody
{
    public string? _id;
    public string? text;
    public bool enabled;
    public int lang;
    public string? translationId;
}

/// <summary>Sends a status.</summary>
public sealed class PostStatusSendRequestBody
{
    public int userId;
    public string? statusId;
    public int lang;
}

/// <summary>Whether the status was sent.</summary>
public sealed class PostStatusSendResponseBody
{
    public bool success;
}
