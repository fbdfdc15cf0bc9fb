using System.Net;

namespace Zelk.LocalServer.Tests.Events;

/// <summary>Short cuts through the games and days that the events count.</summary>
internal static class EventGames
{
    /// <summary>Both search for a junior table, and the loser walks away from it.</summary>
    public static void Beat(this TestServer server, TestPlayer winner, TestPlayer loser, int tournament = 0)
    {
        server.SeatBySearch(winner, loser, tournament);
        loser.Leave();
    }

    public static void SeatBySearch(this TestServer server, TestPlayer first, TestPlayer second, int tournament = 0)
    {
        first.Search(tournament: tournament);
        second.Search(tournament: tournament);
        server.Wait(2);
        first.EnterRoom();
        second.EnterRoom();
    }

    /// <summary>The players are away meanwhile, which spares the clock days of pings.</summary>
    public static void SkipDays(this TestServer server, double days, params TestPlayer[] players)
    {
        Array.ForEach(players, player => player.Disconnect());
        server.Time.Advance(TimeSpan.FromDays(days));
        Array.ForEach(players, player => player.Connect());
    }

    /// <summary>Sends a claim twice: the first must pay the prize and the second must be refused.</summary>
    public static void ClaimsOnce(this TestPlayer player, RequestType type, object claim, int gold, int tickets = 0)
    {
        var before = player.Balance;
        Assert.Equal(HttpStatusCode.OK, player.Request(type, claim).Status);
        Assert.Equal(HttpStatusCode.NotFound, player.Request(type, claim).Status);
        Assert.Equal((before.Gold + gold, before.Tickets + tickets), player.Balance);
    }
}
