/*
 * Plays games and then reloads the scene in one process, reading the working set after each round,
 * once the client is back in the lobby. All rounds share one pilot, so whatever a round leaves
 * behind weighs on the next reading. The readings give two rows, the peak and the growth.
 */
namespace Zelk.Tools;

/// <summary>The resident memory of the game and its local server over a long evening. No collection is forced.</summary>
internal static class MemoryBench
{
    private const int Games = 20;
    private const int Reloads = 20;
    private const float Speed = 50;

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static void Measure(Scorecard card)
    {
        var clock = new HurriedClock { Speed = Speed };
        using var pilot = new WindowPilot(new Dictionary<string, string>(), clock);
        pilot.Game.Window.Unleashed();

        var afterGames = Enumerable.Range(0, Games).Select(_ => MegabytesAfter(() => PlayGame(pilot))).ToList();
        var afterReloads = Enumerable.Range(0, Reloads).Select(_ => MegabytesAfter(() => Reload(pilot))).ToList();

        // The baseline is taken after the first game, so what that game loads is not counted as
        // growth: 200 MB then and 215 MB at the end make 7.5 %.
        var (first, last) = (afterGames[0], afterReloads[^1]);
        card.AtMost(350, "resident memory, highest after any game or reload", afterGames.Concat(afterReloads).Max(), "MB");
        var growth = 100 * (last - first) / first;
        card.AtMost(10, $"growth over {Games} games and {Reloads} reloads ({first:0} to {last:0} MB)", growth, "%");
    }

    private static double MegabytesAfter(Action work)
    {
        work();
        return Megabytes;
    }

    private static void PlayGame(WindowPilot pilot)
    {
        var visit = new Playthrough(pilot, shotsFolder: null);
        visit.SitDown();
        visit.PlayToTheEnd();
        visit.ReturnToLobby();
    }

    private static void Reload(WindowPilot pilot)
    {
        pilot.Get<NetworkService>().ReloadScene();
        pilot.WaitFor<LoadingScreen>();
        new Playthrough(pilot, shotsFolder: null).ReturnToLobby();
    }
}
