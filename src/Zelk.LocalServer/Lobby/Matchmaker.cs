namespace Zelk.LocalServer;

/// <summary>Brings searching players together, and sends a computer player to whoever is left waiting.</summary>
public sealed class Matchmaker(ServerContext server) : IServerFeature
{
    /// <summary>Lets the client open its table and waiting panel before an opponent arrives.</summary>
    private static readonly TimeSpan PairingDelay = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan ComputerDelay = TimeSpan.FromSeconds(5);

    private readonly List<Waiting> _waiting = [];

    /// <summary>Raised for every search before it is answered.</summary>
    public event Action<TableSearch>? Vetting;

    /// <summary>Raised when a waiting player cancels, searches anew or goes offline.</summary>
    public event Action<TableSearch>? Abandoned;

    public void Register()
    {
        server.Channels.OnUserEvent<FindRoomSendBody>(WebSocketEvents.FindRoom, Find);
        server.Channels.OnUserEvent<UserLeaveSendBody>(WebSocketEvents.CancelSearch, (account, _) => Cancel(account));
        server.Channels.WentOffline += Abandon;
    }

    public TableSearch? SearchOf(int userId) => _waiting.Find(waiting => waiting.Search.Account.Id == userId)?.Search;

    /// <summary>Lets a player wait for a seat without telling them. False when they are not admitted or have one.</summary>
    public bool TryWait(TableSearch search)
    {
        if (!CanBeSeated(search))
            return false;

        Drop(search.Account.Id);
        var waiting = new Waiting(search);
        waiting.Alarm = server.Loop.After(PairingDelay, () => Pair(waiting));
        _waiting.Add(waiting);
        return true;
    }

    /// <summary>Ends a player's search without telling anyone.</summary>
    public void Drop(int userId)
    {
        if (_waiting.Find(waiting => waiting.Search.Account.Id == userId) is not { } dropped)
            return;

        dropped.Alarm?.Dispose();
        _waiting.Remove(dropped);
    }

    private void Find(Account account, FindRoomSendBody body)
    {
        var search = new TableSearch(account, body.roomType ?? "", body.tournament, body.friendBattle);
        // A second press, before the first answer has taken the lobby away.
        if (SearchOf(account.Id) is { } running && Wish(running) == Wish(search))
            return;

        if (search is { TournamentId: 0, BattleId: 0 })
            search.Table = TableType.Public.FirstOrDefault(table => table.Name == search.RoomType);
        Abandon(account);
        Vetting?.Invoke(search);
        var answer = new AllowPlayBody { allowPlay = TryWait(search), roomType = search.RoomType, message = search.Refusal };
        server.Channels.Push(account.Id, WebSocketEvents.AllowPlay, answer);

        static (string, int, int) Wish(TableSearch search) => (search.RoomType, search.TournamentId, search.BattleId);
    }

    private void Cancel(Account account)
    {
        Abandon(account);
        var answer = new CancelSearchBody { success = !server.Rooms.IsPlaying(account.Id) };
        server.Channels.Push(account.Id, WebSocketEvents.CancelSearchResponse, answer);
    }

    private void Abandon(Account account)
    {
        if (SearchOf(account.Id) is not { } search)
            return;

        Drop(account.Id);
        Abandoned?.Invoke(search);
    }

    private void Pair(Waiting waiting)
    {
        waiting.IsReady = true;
        waiting.Alarm = server.Loop.After(ComputerDelay - PairingDelay, () => CallComputer(waiting));
        if (MatchesFor(waiting).FirstOrDefault(other => other.IsReady) is { } earlier)
            Seat(earlier.Search, waiting.Search.Account);
    }

    private void CallComputer(Waiting waiting)
    {
        var search = waiting.Search;
        var computers = server.Accounts.Computers.Where(search.Accepts).ToList();
        // A person who has only just begun to search comes first.
        if (MatchesFor(waiting).Any(other => !other.IsReady))
            waiting.Alarm = server.Loop.After(PairingDelay, () => CallComputer(waiting));
        else if (computers.Count > 0)
            Seat(search, computers[server.Random.Next(computers.Count)]);
    }

    private IEnumerable<Waiting> MatchesFor(Waiting waiting) =>
        _waiting.Where(other => other != waiting && other.Search.Suits(waiting.Search) && CanBeSeated(other.Search));

    /// <summary>A player who has spent the stake while waiting is left to cancel the search.</summary>
    private void Seat(TableSearch search, Account opponent)
    {
        if (search.Terms is { } terms)
            server.Rooms.TryOpen(terms, search.Account, opponent);
    }

    private bool CanBeSeated(TableSearch search) => search.Table is { } table && server.Rooms.CanSeat(table, search.Account);

    private sealed class Waiting(TableSearch search)
    {
        public TableSearch Search => search;

        public IDisposable? Alarm { get; set; }

        public bool IsReady { get; set; }
    }
}
