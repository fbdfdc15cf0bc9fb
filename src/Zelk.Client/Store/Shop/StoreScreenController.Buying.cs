/*
 * Carries out purchases for the store. The three button methods each pass Buy an action for a
 * successful answer, and Buy handles what they share: the current product id, the request, and the
 * indicator that covers the list meanwhile. Gold and tickets update the player's balance, while
 * VIP opens a popup.
 */
namespace Zelk.Client.Store;

partial class StoreScreenController
{
    private VipStatusCases _vipCaseStatus;

    public Notice<bool> SetBuyLoader { get; } = new();

    public void BuyGoldButtonClicked(string productId) => Buy(productId, answer =>
    {
        panelsManager.FlyBoughtGold();
        UserService.UpdateUserCoins(answer.gold, append: false);
    });

    public void BuyTicketButtonClicked(string productId) => Buy(productId, answer =>
    {
        panelsManager.FlyBoughtTickets();
        UserService.UpdateUserTickets(answer.ticket, append: false);
    });

    public void BuyVipButtonClicked(string productId)
    {
        // The period is read from the id, so "vip_month" gives Month; an id with no known word
        // keeps the last status. It is set before Buy because VipDataOf reads it when the answer
        // comes.
        _vipCaseStatus = productId.Contains("week") ? VipStatusCases.Week
            : productId.Contains("month") ? VipStatusCases.Month
            : productId.Contains("year") ? VipStatusCases.Year
            : _vipCaseStatus;
        Buy(productId, Congratulate);
    }

    private void Buy(string productId, Action<PurchaseSuccessData> onBought)
    {
        UserService.currentProductId = productId;
        SetBuyLoader.Raise(true);
        // Both outcomes must lower the indicator, as it blocks the list beneath it.
        storeService.Buy(productId, OnAnswer, (_, _) => SetBuyLoader.Raise(false));
        Report(ReportingService.AnalyticsLogType.buy_product);

        void OnAnswer(PurchaseSuccessData answer)
        {
            SetBuyLoader.Raise(false);
            // An answer can arrive and still refuse the purchase; then only the indicator changes.
            if (!answer.success)
                return;

            Report(ReportingService.AnalyticsLogType.buy_product);
            onBought(answer);
        }
    }

    private void Congratulate(PurchaseSuccessData answer) => PopupsManager.ShowPopup<GetVipStatusPopup>(VipDataOf(answer));

    private GetVipStatusPopup.DataContainer VipDataOf(PurchaseSuccessData answer) => new()
    {
        gold = answer.gold,
        ticket = answer.ticket,
        userCurrentGold = UserService.CoinsInt,
        userCurrentTicket = UserService.TicketsInt,
        level = UserService.AuthData.playerLevel?.level ?? 0,
        url = UserService.AuthData.avatarURL,
        vipStatusCase = _vipCaseStatus,
    };
}
