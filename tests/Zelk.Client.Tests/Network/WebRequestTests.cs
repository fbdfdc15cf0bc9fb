/*
 * Checks the service's web requests: the headers of each form, where an answer ends up, and what
 * is logged. There are two forms, one with callbacks and one that is awaited, and they differ in
 * headers, in failures and in their need of a socket. AskWithCallbacks sends a typical callback
 * request and notes its result in _outcomes. Expect accepts the next request, answers it and
 * compares its path and headers.
 */
using static Zelk.Client.Tests.Network.NetworkRig;

namespace Zelk.Client.Tests.Network;

public sealed class WebRequestTests : IDisposable
{
    private const string SignedIn = "authorization=login-secret jwt=login-secret";
    private const string Json = "content-type=application/json;charset=utf-8";

    private readonly NetworkRig _rig = new();
    private readonly List<string> _outcomes = [];

    private NetworkService Network => _rig.Network;

    /// <summary>
    /// Evaluated anew at each use, so a wait that polls it sees lines added meanwhile.
    /// </summary>
    private IEnumerable<string> FailureLines => _rig.Log.Where(line => line.Contains("Request failed"));

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task Each_form_sends_its_own_headers_and_the_locale_is_the_language_shown()
    {
        var body = new PostChangeUsernameBody { vipUsername = "Զելկ" };
        // Sent before the sign-in, so no token may appear among its headers.
        _ = Network.Post<AuthResponseBody>(RequestType.UserAuthVK, body);
        await Expect("POST /api/auth/vk", Json);
        await _rig.SignIn();

        // The trailing null chooses the callback form, which sends the login headers, locale,
        // platform and version. The awaited Get further down sends none of them, and GetQuery
        // leaves out locale and version.
        Network.Get<RacingResponseBody>(RequestType.Racing, null);
        await Expect("GET /racing/users", $"{SignedIn} locale=2 platform=android version=3.1.4");
        // The locale is read for each request: after the change the next one says 3 instead of 2,
        // without a new sign-in.
        _rig.Localization.SetLocalizationLanguage(LocalizationLanguage.Russian);
        Network.Get<GetTournamentsResponseBody>(RequestType.TournamentsActive, null);
        await Expect("GET /api/v1.1/tournament/active", $"{SignedIn} locale=3 platform=android version=3.1.4");
        Network.GetQuery<List<ShopResponseBody>>(RequestType.Shop, "?lang=2", null);
        await Expect("GET /api/payment/shop/v2?lang=2", $"{SignedIn} platform=android");
        _ = Network.Get<GetAvatarsResponseBody>(RequestType.GetAvatars);
        await Expect("GET /api/getAvatars", "");
        _ = Network.Post<UpdateSettingsResponseBody>(RequestType.SetAvatar, body);
        await Expect("POST /api/setAvatar", $"{Json} jwt=login-secret");
        Network.Post<PostStatusCodeSuccess>(RequestType.ChangeUsername, body, null);
        var post = await Expect(
            "POST /api/changeVipName", $"authorization=login-secret {Json} jwt=login-secret platform=android version=3.1.4");
        // Letters outside ASCII go out unescaped, and an unset jwt is written as null instead of
        // being left out.
        Assert.Equal("""{"vipUsername":"Զելկ","jwt":null}""", post.Body);
    }

    /// <summary>
    /// "null" and an empty body still reach the success callback, as an answer with default values
    /// and not as null. 304 counts as success. A 500 goes to the error callback with its reason
    /// phrase even though its body is readable, and unreadable text with 200 reaches neither
    /// callback.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"show":true}""", "ok True", 0)]
    [InlineData("200 OK", "null", "ok False", 0)]
    [InlineData("200 OK", "", "ok False", 0)]
    [InlineData("304 Not Modified", "", "ok False", 0)]
    [InlineData("500 Out Of Cards", """{"show":true}""", "error 500 Out Of Cards", 1)]
    [InlineData("200 OK", "<html>", null, 1)]
    public async Task An_answer_reaches_one_of_the_callbacks_unless_it_cannot_be_read(
        string status, string body, string? outcome, int failureLines)
    {
        await _rig.SignIn();
        AskWithCallbacks();

        (await _rig.Accept()).Answer(body, status);

        // An unreadable answer is logged on the main thread, where a callback would have been called first.
        await _rig.Until(() => outcome is null ? FailureLines.Any() : _outcomes.Count > 0);
        Assert.Equal(outcome is null ? [] : [outcome], _outcomes);
        Assert.Equal(failureLines, FailureLines.Count());
    }

    [Fact]
    public async Task Callback_requests_stay_silent_without_a_socket_or_without_an_answer()
    {
        // Without a socket a callback request is not sent at all. If this one were, or the one
        // after the disconnect, it would be accepted in place of the request expected next.
        AskWithCallbacks();
        await _rig.SignIn();
        AskWithCallbacks();
        (await _rig.Accept()).Kill();
        Network.DisconnectSocket();
        AskWithCallbacks();

        // The awaited form works without a socket, and as the next request to arrive it also shows
        // that nothing else was sent.
        var awaited = Network.Get<List<GetGiftListResponseBody>>(RequestType.GiftList);
        await Expect("GET /api/gift/list", "", answer: """[{"_id":"g1"}]""");
        await _rig.Until(() => awaited.IsCompleted);

        Assert.Equal("g1", Assert.Single(await awaited)._id);
        Assert.Empty(_outcomes);
        Assert.Empty(FailureLines);
    }

    /// <summary>
    /// A refusal is logged twice, first with its own status and body and then as 522 with the
    /// reason phrase. Unreadable text and a broken connection, the row with a null status, log only
    /// the 522.
    /// </summary>
    [Theory]
    [InlineData("401 Unauthorized", "who?", new[] { "401 Message who?", "522 Message Unauthorized" })]
    [InlineData("200 OK", "<html>", new[] { "522" })]
    [InlineData(null, "", new[] { "522" })]
    public async Task An_awaited_post_fails_with_522_whatever_went_wrong(string? status, string body, string[] logged)
    {
        var awaited = Network.Post<AuthResponseBody>(RequestType.Guest, new AuthRequestBody());
        var peer = await _rig.Accept();

        if (status is null)
            peer.Kill();
        else
            peer.Answer(body, status);

        await _rig.Until(() => awaited.IsCompleted);
        var failure = await Assert.ThrowsAsync<RequestFailedException>(() => awaited);
        // The caller gets the same status and empty object in all three rows, so the real cause is
        // found only in the log.
        Assert.Equal((522, "{}"), (failure.statusCode, failure.response));
        Assert.Equal(logged.Length, FailureLines.Count());
        Assert.All(logged.Zip(FailureLines), pair => Assert.Contains($"Status code : {pair.First}", pair.Second));
    }

    [Fact]
    public async Task No_token_reaches_the_log_while_everything_is_logged()
    {
        _rig.Preferences.SetInt(Lumbermill.SwitchKey, 1);
        // Gives the handshake a token to carry, so that its log line has something to hide.
        Network.WebsocketAuthToken = "stored-secret";
        await _rig.SignIn();

        AskWithCallbacks();
        (await _rig.Accept()).Answer("""{"jwt":"fresh-secret"}""");
        // The second answer hides its token one level down and in an error, which takes another
        // path to the log than the success before it.
        AskWithCallbacks();
        (await _rig.Accept()).Answer("""{"refused":{"access_token":"provider-secret"}}""", "403 Forbidden");
        await _rig.Until(() => _outcomes.Count == 2);

        var log = string.Join('\n', _rig.Log);
        // First shows that the risky lines were logged at all, since an empty log would pass the
        // last check. The test's tokens all contain the word "secret", so one search covers them.
        Assert.All(["#handshake", "#setAuthToken", "Request success", "Request failed"], text => Assert.Contains(text, log));
        Assert.DoesNotContain("secret", log);
    }

    private void AskWithCallbacks() => Network.Post<ShowRateUsResponseBody>(
        RequestType.ShowRateUs,
        new ShowRateUsRequestBody { jwt = LoginToken },
        answer => _outcomes.Add($"ok {answer.show}"),
        (status, reason) => _outcomes.Add($"error {status} {reason}"));

    private async Task<Peer> Expect(string request, string headers, string answer = "")
    {
        var peer = await _rig.Accept();
        peer.Answer(answer);
        // Host and Content-Length vary with the server and the body, so they are left out. Lower
        // case and sorting make the result independent of how and in what order the client writes
        // its headers.
        var sent = peer.Headers
            .Where(header => header.Key is not ("Host" or "Content-Length"))
            .Select(header => $"{header.Key.ToLowerInvariant()}={header.Value}");
        Assert.Equal((request, headers), (peer.Request, string.Join(' ', sent.Order())));
        return peer;
    }
}
