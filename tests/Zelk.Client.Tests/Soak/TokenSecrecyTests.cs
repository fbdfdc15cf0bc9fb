/*
 * Takes a client through sign-in, linking, a game and refused requests, and searches its log and
 * files for tokens. StartWithFiles binds stores that write to disk and gathers socket tokens from
 * incoming frames; AssertSecrecy gathers login tokens from request headers, flushes the stores and
 * searches. Both sets only grow, so a later check also looks for the tokens of earlier stages.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class TokenSecrecyTests
{
    /// <summary>Enough of a token to know it by, also when it is cut short.</summary>
    private const int TelltaleLength = 12;

    private readonly HashSet<string> _loginTokens = [];
    private readonly HashSet<string> _socketTokens = [];
    /// <summary>
    /// Held here so that AssertSecrecy can flush the very stores that the client writes to.
    /// </summary>
    private FilePreferences? _preferences;
    private FileCredentialStore? _credentials;

    [Theory]
    [InlineData("loading-play-as-guest", "fb")]
    [InlineData("google", "vk")]
    [InlineData("facebook", "ok")]
    [InlineData("vk", "fb")]
    [InlineData("ok", "vk")]
    [InlineData("apple", "fb")]
    public void No_token_is_logged_or_stored_in_the_clear(string signIn, string link)
    {
        using var app = StartWithFiles(signIn == "apple" ? DevicePlatform.Ios : DevicePlatform.Android);
        app.Press("english");
        app.Press(signIn);
        AgreeIfAsked(app);
        app.SettleInLobby();
        AssertSecrecy(app);

        // The link is refused first and then made for real, so the log holds both a failed and a
        // successful attempt before the next check.
        RefuseEverything(app, () => Link(app, link));
        app.RestartsIntoLobby(() => Link(app, link));
        AssertSecrecy(app);

        app.ToTable();
        app.Take();
        app.Wire.Cut();
        app.Wait(10);
        app.Play();
        RefuseEverything(app, app.Restart);

        AssertSecrecy(app);
        // A log without traffic would pass the search trivially, so each of these marks must
        // appear in it.
        Assert.All(
            ["Request success", "Request failed", "▼", "***"], mark => Assert.Contains(app.Log, line => line.Contains(mark)));
    }

    private static void Link(TestApp app, string zone)
    {
        app.OpenProfile();
        app.Press($"link-{zone}");
        AgreeIfAsked(app);
    }

    private static void AgreeIfAsked(TestApp app)
    {
        if (app.Sees("stand-in"))
            app.Press("stand-in-sign-in");
    }

    /// <summary>Has every request refused by a server that quotes it, as careless ones do.</summary>
    private static void RefuseEverything(TestApp app, Action meanwhile)
    {
        // The body of the refusal is the request itself, so whatever the client logs of the answer
        // may include what it sent.
        app.Wire.Tamper = (request, _) => ServerResponse.Json(request, HttpStatusCode.BadRequest);
        meanwhile();
        app.Wait(5);
        // Without this, the requests of the next stage would be refused too.
        app.Wire.Tamper = (_, answer) => answer;
    }

    private TestApp StartWithFiles(DevicePlatform platform)
    {
        // However often the factories run, ??= hands back the store made first.
        var app = new TestApp(rebind: services => services
            .AddSingleton(SettingsFile.Load(MemoryWire.Address) with { Platform = platform })
            .AddSingleton<IPreferences>(scene => _preferences ??= ActivatorUtilities.CreateInstance<FilePreferences>(scene))
            .AddSingleton<ICredentialStore>(scene =>
                _credentials ??= ActivatorUtilities.CreateInstance<FileCredentialStore>(scene)));
        app.Get<IPreferences>().SetInt(Lumbermill.SwitchKey, 1);
        app.Get<IPreferences>().SetInt(ProfileTutorial.ShownKey, 1);
        // Only listens: the frame is passed on unchanged.
        app.Wire.Incoming = frame =>
        {
            if (frame.Contains("#setAuthToken", StringComparison.Ordinal))
                _socketTokens.Add($"{JsonNode.Parse(frame)?["data"]?["token"]}");
            return frame;
        };
        return app;
    }

    private void AssertSecrecy(TestApp app)
    {
        _loginTokens.UnionWith(app.Wire.Requests.Select(request => request.Header("jwt")).OfType<string>());
        // With no tokens gathered the search below would prove nothing. The next line likewise
        // ties the stored socket token to one seen on the wire.
        Assert.NotEmpty(_loginTokens);
        Assert.Contains(app.Get<ICredentialStore>().Get(nameof(NetworkService.WebsocketAuthToken)) ?? "", _socketTokens);

        // Writes still pending must be on disk before the files are read.
        _preferences?.Flush();
        _credentials?.Flush();
        var files = Directory.GetFiles(app.Get<DataFolder>().Path, "*", SearchOption.AllDirectories);
        Assert.Contains("credentials.bin", files.Select(Path.GetFileName));
        // Latin-1 has a character for every byte, so binary files can be read as text and a token
        // in plain ASCII stays recognisable.
        var legible = string.Join('\n', app.Log.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1))));
        // Comparing only the first 12 characters also finds a token that was logged in shortened
        // form.
        foreach (var token in _loginTokens.Concat(_socketTokens).Append(StandInAccounts.TokenOf("")))
            Assert.DoesNotContain(token[..TelltaleLength], legible, StringComparison.Ordinal);
    }
}
