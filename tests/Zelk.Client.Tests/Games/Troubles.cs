namespace Zelk.Client.Tests;

/// <summary>Breaks one player's network at random moments and mends it again, until shortly after the game.</summary>
internal sealed class Troubles(SeededGame game, bool outlastsTheGame)
{
    /// <summary>The longest way back: a reconnect after 5 s, 4.5 s of refreshes that get no answer, and a restart.</summary>
    private static readonly TimeSpan BaseRecoveryTime = TimeSpan.FromSeconds(15);

    /// <summary>The same on this server, whose token and answers may come late.</summary>
    private readonly TimeSpan _recoveryTime = BaseRecoveryTime + TimeSpan.FromSeconds(game.Readings.Slowness);

    /// <summary>How long the results of a game stay on screen.</summary>
    private static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(18);

    private readonly List<string> _history = [];
    private readonly int _cardsAtLongestTrouble = game.Random.Next(1, 9);
    private DateTimeOffset _next = game.App.World.Clock.GetUtcNow().AddSeconds(30 * game.Random.NextDouble());
    private DateTimeOffset _mended;
    private DateTimeOffset? _gameEnd;
    private Func<bool>? _isDueToEnd;

    private enum Kind
    {
        Cut,
        Close,
        Outage,
        ShortStall,
        LongStall,
        DeadLink,
        Kill,
    }

    public int Count => _history.Count;

    public bool OutlastedTheGame { get; private set; }

    public bool HasRecovered => _isDueToEnd is null && Now > _mended + _recoveryTime;

    public bool AreOver => _isDueToEnd is null && Now > _gameEnd + Aftermath;

    private DateTimeOffset Now => game.App.World.Clock.GetUtcNow();

    private bool IsHalfPlayed =>
        game.Table is { Score: ( >= 18, _) or (_, >= 18), IsBazar: false } table && table.Hand.Count <= _cardsAtLongestTrouble;

    private MemoryWire Wire => game.App.Wire;

    public void Update()
    {
        if (_gameEnd is null && game.Finished.Count > 0)
        {
            (_gameEnd, OutlastedTheGame) = (Now, _isDueToEnd is not null);
            _next = Now + (2 * Aftermath * game.Random.NextDouble());
        }

        if (_isDueToEnd is not null)
        {
            if (_isDueToEnd())
                Mend();
        }
        else if (outlastsTheGame && IsHalfPlayed)
        {
            BeginOutlasting();
        }
        else if (Now >= _next)
        {
            var end = Now + Begin(game.Random.GetItems(Enum.GetValues<Kind>(), 1)[0]);
            _isDueToEnd = () => Now >= end;
        }
    }

    public override string ToString() => string.Join(", ", _history);

    private void BeginOutlasting()
    {
        var more = Between(0, 20);
        Begin(game.Random.GetItems([Kind.Outage, Kind.LongStall, Kind.DeadLink], 1)[0]);
        _isDueToEnd = () =>
        {
            // The server needs many minutes to play the game out, in which there is little to see.
            if (_gameEnd is null)
                game.App.World.FrameDuration = 0.5f;
            return Now > _gameEnd + more;
        };
    }

    /// <summary>Starts a trouble and gives a length that suits it.</summary>
    private TimeSpan Begin(Kind kind)
    {
        _history.Add($"{kind} at {Now:mm:ss.f}");
        Wire.IsDown = kind is Kind.Outage or Kind.DeadLink;
        Wire.IsStalled = kind is Kind.ShortStall or Kind.LongStall;
        switch (kind)
        {
            case Kind.Cut or Kind.Outage:
                Wire.Cut();
                break;
            case Kind.Close:
                Wire.CloseCleanly();
                break;
            case Kind.DeadLink:
                Wire.Silence();
                break;
            case Kind.Kill:
                game.App.Restart();
                break;
        }

        return kind is Kind.ShortStall ? Between(0.5, 6)
            : Wire.IsDown || Wire.IsStalled ? Between(6, 40)
            : TimeSpan.Zero;
    }

    private void Mend()
    {
        _history[^1] += $" to {Now:mm:ss.f}";
        (Wire.IsDown, Wire.IsStalled, _isDueToEnd, _mended) = (false, false, null, Now);

        // One trouble in three strikes while the client is still recovering from the last. The others leave it time to
        // recover, which a server that answers late makes longer.
        _next = Now + (game.Random.Next(3) == 0 ? Between(0, 10) : Between(25, 60) + _recoveryTime - BaseRecoveryTime);
    }

    private TimeSpan Between(double least, double most) =>
        TimeSpan.FromSeconds(least + ((most - least) * game.Random.NextDouble()));
}
