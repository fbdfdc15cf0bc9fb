using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

/// <summary>The bookkeeping of a game. Computer players neither pay nor collect, so they never run out.</summary>
internal static class Stakes
{
    public static void Take(Account player, Price price)
    {
        if (!player.IsComputer && player.TryPay(price))
            player.Staked = price;
    }

    public static void Refund(Account player)
    {
        player.Earn(player.Staked.Gold, player.Staked.Tickets);
        player.Staked = default;
    }

    /// <summary>The winner gets both stakes, and double experience for a mega win. Tickets are spent either way.</summary>
    public static PlayerResult SettleWin(Account player, TableType table, ScoreSheet sheet, int seat)
    {
        var xp = sheet.Grade == WinGrade.Mega ? 2 * table.WinnerXp : table.WinnerXp;
        player.Wins++;
        player.Earn(gold: 2 * player.Staked.Gold);
        return Settle(new PlayerResult(player, HasWon: true, sheet.Total(seat), table.Price.Gold, xp));
    }

    public static PlayerResult SettleLoss(Account player, TableType table, ScoreSheet sheet, int seat, bool hasLeft)
    {
        player.Losses++;
        player.Outs += hasLeft ? 1 : 0;
        var xp = hasLeft ? 0 : table.LoserXp;
        return Settle(new PlayerResult(player, HasWon: false, sheet.Total(seat), -table.Price.Gold, xp));
    }

    private static PlayerResult Settle(PlayerResult result)
    {
        result.Account.Staked = default;
        result.Account.Earn(xp: result.Xp);
        return result;
    }
}
