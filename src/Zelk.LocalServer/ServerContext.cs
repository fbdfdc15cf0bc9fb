/*
 * Builds the server's shared state and its features, and gives each feature access to the others.
 * Construction and start are two steps: the constructor creates the services and then every
 * feature, and Start lets the features register their routes and hooks. Accounts and the saving
 * step work on the same Data object, which is loaded first.
 */
using Zelk.LocalServer.Events;

namespace Zelk.LocalServer;

/// <summary>A part of the server that adds its routes, socket handlers and hooks when the server starts.</summary>
public interface IServerFeature
{
    void Register();
}

/// <summary>What the features share. It is only touched from inside the <see cref="ServerLoop"/>.</summary>
public sealed class ServerContext
{
    private readonly ServerOptions _options;
    private readonly IServerFeature[] _features;

    internal ServerContext(ServerOptions options)
    {
        _options = options;
        var file = options.DataFolder is { } folder ? new AccountsFile(folder, options) : null;
        // Without a data folder, or when Load returns null, the server begins with empty data.
        // Without a folder the saving step below does nothing either.
        Data = file?.Load() ?? ServerData.Empty();
        Loop = new ServerLoop(options, afterWork: () => file?.SaveIfChanged(Data));
        Pictures = new ServedPictures(options);
        Accounts = new AccountBook(Data, options.Time);
        Routes = new Routes(Accounts);
        Channels = new Channels(Loop, options);
        // The features are created from top to bottom, and the assignments inside the list fill
        // the properties as it goes. A feature's constructor therefore still sees null in
        // properties assigned further down, such as Lobby while Rooms is built; work that needs
        // another feature belongs in Register.
        _features =
        [
            Rooms = new Rooms(this),
            Matchmaker = new Matchmaker(this),
            new FriendNotices(this),
            new Friendships(this),
            new FriendChat(this),
            new FriendBattles(this),
            new FriendInvitations(this),
            new OlderFriendRoad(this),
            new ComputerFriends(this),
            SignIn = new SignIn(this),
            Lobby = new LobbyAnswers(this),
            new Profiles(this),
            new AccountLinks(this),
            new Ratings(this),
            new Shop(this),
            new Videos(this),
            new LuckyCards(this),
            new Purchases(this),
            new Gifts(this),
            new Statuses(this),
            new Tournaments(this),
            new Leaderboards(this),
            new DailyTasks(this),
            new Races(this),
        ];
    }

    /// <summary>Everything that outlives a restart. Changes are written to disk by themselves.</summary>
    public ServerData Data { get; }

    public ServerLoop Loop { get; }

    public ServedPictures Pictures { get; }

    public AccountBook Accounts { get; }

    public Routes Routes { get; }

    public Channels Channels { get; }

    public Rooms Rooms { get; }

    public Matchmaker Matchmaker { get; }

    public SignIn SignIn { get; }

    public LobbyAnswers Lobby { get; }

    public DateTimeOffset Now => _options.Time.GetUtcNow();

    /// <summary>What the server was started with, its switches among them.</summary>
    public ServerOptions Options => _options;

    public Random Random => _options.Random;

    /// <summary>
    /// Throws unless exactly one feature in the list has the type, so a feature must be listed
    /// above to be found here.
    /// </summary>
    public T Feature<T>() where T : IServerFeature => _features.OfType<T>().Single();

    public string AvatarUrl(Account account) => Pictures.UrlOf(account.Avatar);

    internal void Start()
    {
        // Subscribed ahead of the features, so a deleted account's channels are closed before any
        // handler that a feature adds to this event in Register.
        Accounts.Deleted += account => Channels.CloseAllOf(account.Id);
        // By now every feature exists, so Register may use the others in any order, as Profiles
        // does with Lobby. Hooks run in the order of the list. Start is meant to run once, since a
        // second run would add the hooks again.
        foreach (var feature in _features)
            feature.Register();
    }
}
