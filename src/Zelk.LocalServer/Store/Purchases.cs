namespace Zelk.LocalServer;

/// <summary>Credits reported purchases.</summary>
internal sealed class Purchases(ServerContext server) : IServerFeature
{
    public void Register() =>
        server.Routes.Post<BuyProductRequestBody>(RequestType.BuyChips, (call, report) => Credit(call.Account, report.receipt));

    private PurchaseSuccessData Credit(Account account, string? receiptText)
    {
        if (LocalReceipt.Parse(receiptText) is not { } receipt || Pack.Find(receipt.ProductId) is not { } pack)
            return new PurchaseSuccessData { message = "Unknown receipt" };

        // A receipt comes again when its answer was lost: it succeeds again, but pays nothing more.
        if (server.Data.CreditedTransactions.Add(receipt.Transaction))
        {
            account.Earn(pack.Prize);
            account.ExtendVip(server.Now, TimeSpan.FromDays(pack.VipDays));
        }

        return new PurchaseSuccessData { success = true, gold = account.Gold, ticket = account.Tickets };
    }
}
