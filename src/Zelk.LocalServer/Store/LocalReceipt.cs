namespace Zelk.LocalServer;

/// <summary>The receipt that the stand-in purchase service writes and the local server accepts. No money is behind it.</summary>
public sealed record LocalReceipt(string ProductId, Guid Transaction)
{
    public static LocalReceipt? Parse(string? text) =>
        text?.Split(':') is ["local", var productId, var transaction] && Guid.TryParse(transaction, out var id)
            ? new LocalReceipt(productId, id)
            : null;

    public override string ToString() => $"local:{ProductId}:{Transaction}";
}
