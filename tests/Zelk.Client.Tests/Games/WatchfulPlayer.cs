using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>
/// Plays at random with the pointer, and fails unless each of the player's turns is offered in good time on a true table and the
/// move reaches the server. It acts a frame at a time, so two of them can share a world.
/// </summary>
internal sealed class WatchfulPlayer(TestApp app, Random random)
{
    /// <summary>How much of a turn's 20 seconds the screen may use up before it shows that turn.</summary>
    private static readonly TimeSpan LongestLag = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TurnTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongestDelivery = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(0.1);

    private Turn? _turn;

    public TestApp App => app;

    /// <summary>The buttons of the player's first bids. Once they are used up, it bids at random.</summary>
    public Queue<string> PlannedBids { get; } = new();

    /// <summary>Picks the turns that the player lets run out.</summary>
    public Func<TableSnapshot, bool> SitsOut { get; set; } = _ => false;

    public bool AlwaysDeclares { get; set; }

    public int CheckedTurns { get; private set; }

    private DateTimeOffset Now => app.World.Clock.GetUtcNow();

    public void Act(TableSnapshot? table)
    {
        if (table is not { IsMyTurn: true })
        {
            _turn = null;
            return;
        }

        var key = (table.RoomId, table.DealNumber, table.IsBazar, table.State);
        if (_turn is null || _turn.Key != key)
        {
            var begun = _turn = new Turn(key, Deadline: Now + LongestLag + Max(table.TimeLeft - TurnTime, TimeSpan.Zero));

            // Until the news of this turn has arrived, the screen may rightly show the one before.
            app.Wire.Transmit(() => begun.NextStep = Now);
        }
        else if (_turn is var turn && Now >= turn.NextStep)
        {
            turn.NextStep = Now + Step(turn, table);
        }
    }

    /// <summary>Presses whatever is offered, as a player does who cannot know that the connection is in trouble.</summary>
    public void ActBlindly()
    {
        _turn = null;
        if (random.NextDouble() < app.World.FrameDuration)
            TryMove();
    }

    private static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;

    /// <summary>Takes a turn one step further, and gives the time until the next.</summary>
    private TimeSpan Step(Turn turn, TableSnapshot table)
    {
        Assert.False(turn.HasMoved, $"The server did not take the move in {turn.Key}.");
        if (!turn.IsChecked)
            return Check(turn, table);

        if (SitsOut(table))
            return TurnTime * 2;

        turn.HasMoved = TryMove();
        Assert.True(turn.HasMoved || Now < turn.Deadline + LongestLag, $"Nothing can be pressed in {turn.Key}.");
        return turn.HasMoved ? LongestDelivery : LookInterval;
    }

    private TimeSpan Check(Turn turn, TableSnapshot table)
    {
        var isOffered = table.IsBazar ? app.Sees<SelectSuitPanel>() : app.PlayableCards.Count > 0;
        var isLate = Now > turn.Deadline;
        if (!isOffered && !isLate)
            return LookInterval;

        if (app.Differences(table).ToList() is [_, ..] differences)
        {
            var isFault = isLate || (!table.IsBazar && app.DifferencesInCards(table).Any());
            Assert.False(isFault, $"In {turn.Key}: {string.Join("; ", differences)}.");
            return LookInterval;
        }

        turn.IsChecked = true;
        CheckedTurns++;

        // Mostly as fast as the table allows, since haste is what upsets animations.
        return random.Next(3) == 0 ? TimeSpan.FromSeconds(2 * random.NextDouble()) : TimeSpan.Zero;
    }

    private bool TryMove()
    {
        if (app.OfferedBids is [_, ..] bids)
            return PlannedBids.TryDequeue(out var planned) ? app.TryPress($"SelectSuitPanel/{planned}") : TryBid(bids);

        if (app.CanPress("table-declare-yes") && (AlwaysDeclares || random.Next(4) > 0))
            app.TryPress(AlwaysDeclares || random.Next(3) > 0 ? "table-declare-yes" : "table-declare-no");
        return app.PlayableCards is [_, ..] cards && app.TryPress(cards[random.Next(cards.Count)]);
    }

    private bool TryBid(List<Button> bids)
    {
        if (random.Next(2) == 0)
            app.TryPress("SelectSuitPanel/bidding-take-card");
        return app.TryPress(bids[random.Next(bids.Count)]);
    }

    private sealed record Turn((string Room, int Deal, bool IsBazar, int State) Key, DateTimeOffset Deadline)
    {
        public DateTimeOffset? NextStep { get; set; }

        public bool IsChecked { get; set; }

        public bool HasMoved { get; set; }
    }
}
