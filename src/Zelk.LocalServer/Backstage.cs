using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

/// <summary>A view behind the scenes for tests and tools. Nothing of it can be reached over the wire.</summary>
public sealed class Backstage(ServerContext server)
{
    /// <summary>The ids of the people who have signed in, oldest account first.</summary>
    public IReadOnlyList<int> PeopleIds => With(context => context.Accounts.People.Select(account => account.Id).ToList());

    public IReadOnlyList<int> ComputerIds => With(context => context.Accounts.Computers.Select(account => account.Id).ToList());

    public void With(Action<ServerContext> work) => server.Loop.Run(() => work(server));

    public T With<T>(Func<ServerContext, T> work) => server.Loop.Query(() => work(server));

    public (int Gold, int Tickets) BalanceOf(int userId) =>
        With(context => (context.Accounts[userId].Gold, context.Accounts[userId].Tickets));

    public void SetBalance(int userId, int? gold = null, int? tickets = null) => With(context =>
    {
        var account = context.Accounts[userId];
        account.Gold = gold ?? account.Gold;
        account.Tickets = tickets ?? account.Tickets;
    });

    /// <summary>Whether the server has an answer of its own for a web request, whatever it makes of its contents.</summary>
    public bool Serves(ServerRequest request) =>
        ServedPictures.AreAskedFor(request) || With(context => context.Routes.Serves(request));

    /// <summary>Whether the server acts on an event that a player publishes on their user channel, or on a room's.</summary>
    public bool Hears(WebSocketEvents number, bool inRoom) => With(context => context.Channels.Hears(number, inRoom));

    /// <summary>The true state of a player's game, or null when there is none or it has not been dealt yet.</summary>
    public TableSnapshot? TableOf(int userId) => With(context => context.Rooms.Of(userId)?.SnapshotFor(userId));

    /// <summary>
    /// Fixes a player's next deal; several calls fix several deals. Hands are strings of up to eight card codes, of which the
    /// first five come before the bazar. The turned card, when taken, replaces the eighth. What is left open is shuffled.
    /// </summary>
    public void StackDeck(int userId, string own, string opponent = "", char? turned = null) =>
        With(context => context.Rooms.Dealer.Stack(userId, Deal.Stacked(own, opponent, turned, context.Random)));

    /// <summary>Seats two accounts as if both had searched for the table. The first one talks first.</summary>
    public void SeatTogether(int firstUserId, int secondUserId, TableType? table = null) => With(context =>
    {
        var terms = new GameTerms(table ?? TableType.Junior);
        var allowance = new AllowPlayBody { allowPlay = true, roomType = terms.Table.Name };
        context.Channels.Push(firstUserId, WebSocketEvents.AllowPlay, allowance);
        context.Channels.Push(secondUserId, WebSocketEvents.AllowPlay, allowance);
        if (!context.Rooms.TryOpen(terms, context.Accounts[firstUserId], context.Accounts[secondUserId]))
            throw new InvalidOperationException("One of the two is already playing, or is not admitted to that table.");
    });
}
