/*
 * Compares the client's coin and ticket counters with the balance that the local server holds for
 * the same user.
 */
namespace Zelk.Client.Tests.Events;

internal static class Balances
{
    public static void AssertCountersMatchServer(this TestApp app) =>
        Assert.Equal(
            app.Backstage.BalanceOf(app.UserId),
            (app.Get<UserService>().Coins.Value, app.Get<UserService>().Tickets.Value));
}
