/*
 * Checks that the whole client is deterministic: with one seed, the same story yields the same
 * traffic at the same simulated times. Traffic builds a fresh app, records sent and received
 * socket texts and request paths through Note, and plays a fixed series of troubles and a game.
 * The test then compares three such recordings line by line.
 */
using System.Text.RegularExpressions;

namespace Zelk.Client.Tests.Network;

public sealed partial class RepeatabilityTests
{
    [Fact]
    public void Runs_with_one_seed_have_the_same_traffic_in_the_same_frames()
    {
        var first = Traffic();

        // One welcome for the sign-in and one after each of the three troubles. Without this
        // count, runs that all failed to recover could still be equal.
        Assert.Equal(4, first.Count(line => line.Contains("userChannel.welcome", StringComparison.Ordinal)));
        Assert.Equal(first, Traffic());
        Assert.Equal(first, Traffic());
    }

    /// <summary>A sign-in, a broken socket, a clean close, a reload and the start of a game.</summary>
    private static List<string> Traffic()
    {
        using var app = new TestApp(new HeadlessWorld(seed: 7));
        var traffic = new List<string>();
        // Note returns its text unchanged, so it can stand in the wire's path and only listen.
        app.Wire.Incoming = app.Wire.Outgoing = Note;
        app.Wire.Tamper = (request, answer) =>
        {
            Note(request.Path);
            return answer;
        };

        app.ToLobby();
        foreach (var trouble in (Action[])[app.Wire.Cut, app.Wire.CloseCleanly, () => app.Get<NetworkService>().ReloadScene()])
        {
            trouble();
            app.Wait(8);
        }

        app.Backstage.SeatTogether(app.Backstage.ComputerIds[0], app.UserId);
        app.Wait(30);
        return traffic;

        string Note(string text)
        {
            // The "O" format keeps the full precision of the time, so even a small shift between
            // runs makes the lists differ. Random tokens are blanked first, as they would differ
            // in any case.
            traffic.Add($"{app.World.Clock.GetUtcNow():O} {Secret().Replace(text, "")}");
            return text;
        }
    }

    /// <summary>Tokens and socket ids are never drawn from the seed.</summary>
    [GeneratedRegex("[0-9a-f]{32,}")]
    private static partial Regex Secret();
}
