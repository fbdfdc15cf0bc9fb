namespace Zelk.LocalServer;

/// <summary>The running games: opens them, hands each its players' messages, and tells the features how they ended.</summary>
public sealed class Rooms(ServerContext server) : IServerFeature
{
    private const int EmojiCount = 22;

    private readonly List<Room> _running = [];
    private int _opened;

    /// <summary>Raised when two players have been seated.</summary>
    public event Action<GameTerms, Account, Account>? GameOpened;

    /// <summary>Raised once for each game, played out or left, after its stakes, experience and statistics were booked.</summary>
    public event Action<FinishedGame>? GameFinished;

    internal Dealer Dealer { get; } = new(server.Random);

    public void Register()
    {
        // Games do not outlive the server, so whatever is still staked belongs to one that was cut short.
        foreach (var account in server.Accounts.People)
            Stakes.Refund(account);

        server.Accounts.Deleted += account => Of(account.Id)?.Leave(account);
        server.Channels.OnUserEvent<WelcomeBody>(WebSocketEvents.WelcomeUser, (account, _) => Welcome(account));
        server.Channels.OnUserEvent<CheckUserStateSendBody>(WebSocketEvents.checkUserState, (account, _) => CheckState(account));
        On<SayHelloSendBody>(WebSocketEvents.SayHello, (room, account, _) => room.Hello(account));
        On<SayHelloReconnectBody>(WebSocketEvents.SayHelloReconnect, (room, account, _) => room.HelloAgain(account));
        On<TalkSendBody>(WebSocketEvents.TalkValidate, (room, account, talk) => room.Talk(account, talk));
        On<DeclareAnnouncementBody>(WebSocketEvents.DeclareAnnouncements, (room, account, wish) => room.Declare(account, wish));
        On<PlaySendBody>(WebSocketEvents.Play, (room, account, play) => room.Play(account, play));
        On<UserLeaveSendBody>(WebSocketEvents.ForceLeave, (room, account, _) => room.Leave(account));
        On<SendEmojiSendBody>(WebSocketEvents.TakeEmoji, ShowEmoji);

        // Declining to show one's sequences is said on the player's own channel, not the room's.
        server.Channels.OnUserEvent<HideAnnouncementSendBody>(
            WebSocketEvents.HideAnnouncement, (account, refusal) => Of(account.Id)?.Decline(account, refusal));
    }

    /// <summary>Whether a person sits in a game. A computer player can sit in any number and never counts as busy.</summary>
    public bool IsPlaying(int userId) => Of(userId) is not null;

    public bool CanSeat(TableType table, Account account) => !IsPlaying(account.Id) && table.Admits(account);

    /// <summary>Takes the stakes and calls both players to a new room, where the first one talks first.</summary>
    public bool TryOpen(GameTerms terms, Account first, Account second)
    {
        Account[] players = [first, second];
        if (first == second || !players.All(player => CanSeat(terms.Table, player)))
            return false;

        foreach (var player in players)
        {
            server.Matchmaker.Drop(player.Id);
            Stakes.Take(player, terms.Table.Price);
        }

        // The time keeps the id apart from those of earlier runs, and a seeded run still repeats exactly.
        var room = new Room(server, $"{server.Now.UtcTicks:x}-{++_opened}", terms, players);
        _running.Add(room);
        room.CallPlayers();
        GameOpened?.Invoke(terms, first, second);
        return true;
    }

    internal Room? Of(int userId) => _running.Find(room => room.Players.Any(player => player.Id == userId && !player.IsComputer));

    internal int PeopleAt(TableType table) =>
        _running.Where(room => room.Terms.Table.Name == table.Name).Sum(room => room.Players.Count(player => !player.IsComputer));

    /// <summary>Handles an event that a player publishes on the channel of their running game.</summary>
    internal void On<TBody>(WebSocketEvents number, Action<Room, Account, TBody> handle) where TBody : class =>
        server.Channels.OnRoomEvent<TBody>(number, (account, body) =>
        {
            if (Of(account.Id) is { } room)
                handle(room, account, body);
        });

    internal void Finish(Room room, FinishedGame game)
    {
        _running.Remove(room);
        server.Channels.CloseRoom(room.Id);
        GameFinished?.Invoke(game);
    }

    private void Welcome(Account account)
    {
        var welcome = new WelcomeUserCallbackBody();
        if (Of(account.Id) is { } room)
            welcome.data = new() { roomId = room.Id, roomType = room.Terms.Table.Name };
        server.Channels.Push(account.Id, WebSocketEvents.WelcomeUserCb, welcome);
    }

    /// <summary>A client has to start over when its player's game runs and it does not listen.</summary>
    private void CheckState(Account account)
    {
        var isLost = Of(account.Id) is { HasBegun: true } room && !server.Channels.ListensToRoom(room.Id, account.Id);
        var answer = new CheckUserStateBody { data = new() { status = isLost } };
        server.Channels.Push(account.Id, WebSocketEvents.checkUserState, answer);
    }

    private static void ShowEmoji(Room room, Account sender, SendEmojiSendBody emoji)
    {
        if (emoji.emojiId is >= 0 and < EmojiCount)
            room.SendToBoth(WebSocketEvents.TakeEmoji, new TakeEmojiBody { userId = sender.Id, emojiId = emoji.emojiId });
    }
}
