using System.Text.Json.Nodes;

namespace Zelk.Client.Tests;

/// <summary>One seeded run of a monkey through the client, in a world that goes on around it.</summary>
public sealed class Outing : IDisposable
{
    private const float LongestInputOff = 5;
    private const int ActsPerGame = 300;
    private const int GameAttempts = 3;
    private const int TurnPatience = 45;

    /// <summary>Drawing can fail too, and does so at any size.</summary>
    private static readonly Viewport Glance = new(36, 64);

    /// <summary>Where the client's own requests go. Any other address, such as a picture's, came from the server.</summary>
    private static readonly HashSet<string> OwnPaths =
    [
        .. Enum.GetValues<RequestType>().Except([RequestType.UserAuth, RequestType.TryViewVideo])
            .Select(RequestPaths.Path),
    ];

    private readonly SKSurface _glance = SKSurface.Create(new SKImageInfo(Glance.Width, Glance.Height));
    private readonly int _seed;
    private readonly List<TestApp> _clients = [];
    private Monkey? _friend;
    private float _inputOffFor;

    public Outing(int seed)
    {
        // A scripted start looks for lists as soon as they are asked for, which an answer that is late has not brought yet.
        var readings = Readings.Of(seed);
        (_seed, Random, Readings) = (seed, new Random(seed), seed % 4 == 0 ? readings : readings with { LateShare = 0 });
        App = new TestApp(new HeadlessWorld(seed, Readings.Apply)) { Patience = Readings.Patience };
        Monkey = new Monkey(App, Random);
        _clients.Add(App);
    }

    public TestApp App { get; }

    public Monkey Monkey { get; }

    public Random Random { get; }

    /// <summary>How the server behaves where a game server may do either.</summary>
    public Readings Readings { get; }

    /// <summary>The monkey may not have signed in yet, or may have deleted its account.</summary>
    private bool HasAccount => App.Backstage.PeopleIds.Contains(App.UserId);

    /// <summary>Begins at the first start, among friends or in a scene of the gallery; a failure comes with its trail.</summary>
    public void Run(Action course)
    {
        try
        {
            Begin();
            App.World.FrameEnded += WatchInput;
            course();
            PlayAfresh();
            _clients.ForEach(ExpectEverythingAnswered);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {_seed} failed with {Readings}, after{Environment.NewLine}{Monkey.Trail}", failure);
        }
    }

    /// <summary>One act of the monkey, or now and then a stretch of a game, and whatever else happens meanwhile.</summary>
    public void Step()
    {
        if (Random.Next(60) == 0 && HasAccount)
            ChangeFortune();
        if (Random.Next(200) == 0)
            Minimise();
        if (App.IsPlaying && Random.Next(12) == 0)
            PlayOn();
        if (Random.Next(2) == 0)
            _friend?.Act();
        Monkey.Act();
        if (Random.Next(4) == 0)
            App.Stage.Draw(_glance.Canvas, Glance);
    }

    public void GoHome() => new WayHome(App, Monkey, App.Restart, Readings.Slowness).Walk();

    /// <summary>Now and then the app is closed for hours or days, so that results and prizes wait at the next start.</summary>
    public void PerhapsComeBackLater()
    {
        if (_friend is not null || Random.Next(3) != 0)
            return;

        Monkey.Note("comes back later");
        App.Wire.Cut();
        App.Wait(2);
        App.World.Clock.Advance(TimeSpan.FromHours(Random.Next(1, 200)));
        App.Restart();
    }

    /// <summary>Proves that a lobby which looks well is well: it leads to a table at which the player gets a turn.</summary>
    private void PlayAfresh()
    {
        _friend = null;
        Monkey.Note("wants a game");
        for (var attempt = 0; attempt < GameAttempts; attempt++)
        {
            // The server refuses a search while it still seats the player at a table whose news was lost. The next start
            // leads there.
            if (attempt == GameAttempts - 1)
            {
                Monkey.Note("closes the app and opens it again");
                App.Restart();
            }

            GoHome();
            if (HasAccount)
                App.Backstage.SetBalance(App.UserId, gold: 10_000, tickets: 100);
            Monkey.TryPress(App.FindAll("junior/play").Contains);
            for (var second = 0; second < TurnPatience; second++)
            {
                App.Wait(1);
                if (App.HasTurn)
                    return;
            }
        }

        Assert.Fail("No game can be played any more.");
    }

    public void Dispose()
    {
        // The first failure has been reported with its trail, and those that follow from it must not take its place.
        App.World.Log.Failures.Clear();
        App.Dispose();
        _glance.Dispose();
    }

    private static bool IsMove(Node node) => node is CardItem { IsPlayable: true } || Monkey.ViewOf(node) is SelectSuitPanel;

    private void Begin()
    {
        var exhibits = Gallery.Exhibits.Where(exhibit => exhibit.Name != "Kit").ToList();
        switch (_seed % 4)
        {
            case 0:
                App.Wait(1);
                break;
            case 1:
                MeetFriends();
                break;
            default:
                var exhibit = exhibits[((_seed / 4 * 2) + (_seed % 2)) % exhibits.Count];
                Gallery.Arrange(App, exhibit, (LocalizationLanguage)Random.Next(4));
                App.Wire.RestoreAll();
                Monkey.Note($"begin at {exhibit.Name}");
                break;
        }
    }

    private void MeetFriends()
    {
        var friend = new TestApp(App.ToLobby().World) { Patience = App.Patience }.ToLobby();
        _clients.Add(friend);
        _friend = new Monkey(friend, Random);
        App.AddBattle(App.Befriend(friend.UserId));
        App.AddBattle(App.Befriend(App.ComputerId));
        App.AddFriendship(App.Backstage.ComputerIds[1], App.UserId, isAccepted: false);
        friend.ToFriendPage();
    }

    private void ChangeFortune()
    {
        var (gold, tickets, xp) = (Random.Next(3) * Random.Next(20_000), Random.Next(30), Random.Next(2) * Random.Next(400));
        Monkey.Note($"has {gold} gold, {tickets} tickets, {xp} more experience");
        App.Backstage.SetBalance(App.UserId, gold, tickets);
        App.Amend(account => account.Earn(xp: xp));
    }

    private void Minimise()
    {
        Monkey.Note("minimises the window");
        App.Stage.Paused = true;
        App.Wait(Random.Next(40));
        App.Stage.Paused = false;
    }

    // Left to itself, the monkey gives up every game within a few tricks.
    private void PlayOn()
    {
        for (var acts = Random.Next(ActsPerGame); acts > 0 && App.IsPlaying; acts--)
        {
            Monkey.TryPress(IsMove);
            _friend?.TryPress(IsMove);
            App.Wait(1);
        }
    }

    /// <summary>Fails if a client asked the server for what it has no answer to, or said what the server ignores.</summary>
    private static void ExpectEverythingAnswered(TestApp client)
    {
        var unserved = client.Wire.Requests
            .Where(request => OwnPaths.Contains(request.Path) && !client.Backstage.Serves(request))
            .Select(request => $"{request.Method} {request.Path}");
        var unheard = client.Wire.SentFrames.Select(MemoryWire.BodyOf).OfType<JsonNode>()
            .Select(body => (Channel: $"{body.Parent?["channel"]}", Event: (WebSocketEvents?)body["event"]?.GetValue<int>()))
            .Where(sent => sent.Event is not { } number || !client.Backstage.Hears(number, IsOfRoom(sent.Channel)))
            .Select(sent => $"{sent.Event} on {sent.Channel}");
        Assert.Empty(unserved.Concat(unheard).Distinct());
    }

    private static bool IsOfRoom(string channel) => channel.StartsWith("room_", StringComparison.Ordinal);

    private void WatchInput()
    {
        _inputOffFor = App.Stage.Scene.Input.Enabled ? 0 : _inputOffFor + App.World.FrameDuration;
        Assert.True(_inputOffFor < LongestInputOff, "Input stays off.");
    }
}
