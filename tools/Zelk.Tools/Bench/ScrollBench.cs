/*
 * Compares the median frame of a 1,000-row list with that of a 20-row list, so the target is a
 * ratio and not a time. Each list gets a client of its own in the shared window. The answer is
 * scripted before the panel is opened, and only the scrolling itself is timed.
 */
namespace Zelk.Tools;

/// <summary>Scrolls a short and a long leaderboard at the same speed, turning round at their ends.</summary>
internal static class ScrollBench
{
    private const int Frames = 1500;
    private const float UnitsPerFrame = 40;

    public static void Measure(Scorecard card)
    {
        using var window = new GameWindow().Unleashed();
        var (few, many) = (Scroll(window, rows: 20).Median, Scroll(window, rows: 1000).Median);
        card.AtMost(1.5, $"scrolling 1,000 rows ({many:0.00} ms) against 20 rows ({few:0.00} ms)", many / few, "x");
    }

    private static FrameTimes Scroll(GameWindow window, int rows)
    {
        using var client = new ShownClient(window).ToLobby();
        var board = new LeaderboardData { isInLeaderboard = true, leaderboard = [.. Enumerable.Range(1, rows).Select(Row)] };
        client.Wire.Answer(RequestType.GetLeaderboard, new LeaderboardResponse { data = board });
        client.Press("LobbyScreen/leaderboard");
        var list = client.WaitFor<ListView<LeaderboardPanel.DataContainer>>();
        // With nothing to scroll, both ends would be 0 and no frame would move the list.
        client.WaitUntil(() => list.MaxOffset > 0);
        client.Wait(1);
        return client.Time(() =>
        {
            for (var (frame, step) = (0, UnitsPerFrame); frame < Frames; frame++)
            {
                list.Offset += step;
                // Turning relies on the offset stopping exactly at its ends. With a MaxOffset of
                // 100 it runs 40, 80, 100, then 60, 20, 0 and up again.
                step = list.Offset == 0 || list.Offset == list.MaxOffset ? -step : step;
                client.Frame();
            }
        });
    }

    private static Leaderboard Row(int position) => new()
    {
        position = position,
        score = $"{20_000 - (17 * position)}",
        userData = new UserData
        {
            userId = -position,
            username = $"Player {position}",
            level = position % 90,
            vip = position % 7 == 0,
        },
    };
}
