/*
 * Checks which account a sign-in leads to and when it must lead to none. An account is found by
 * the network together with the player's id there, not by the access token or the name. The tests
 * sign in with varied bodies against a fresh TestServer and compare the account ids that come
 * back. The last one deletes an account in the middle of a game and looks at both players.
 */
using System.Net;

namespace Zelk.LocalServer.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(RequestType.UserAuthFB, "fb")]
    [InlineData(RequestType.UserAuthIOS, "ios")]
    [InlineData(RequestType.UserAuthVK, "vk")]
    public void An_id_at_a_network_always_leads_to_its_own_account(RequestType type, string zone)
    {
        var first = _server.SignIn(new() { zone = zone, _userId = "7", access_token = "one", name = "Աննա" }, type);
        var again = _server.SignIn(new() { zone = zone, _userId = "7", access_token = "two" }, type);
        var otherId = _server.SignIn(new() { zone = zone, _userId = "8", access_token = "one" }, type);
        // Differs from the first sign-in only in its network, and also names the first account's
        // own id in userId, which must not open that account.
        var otherNetwork = _server.SignIn(new() { zone = "google", _userId = "7", userId = $"{first.Id}" }, RequestType.Guest);

        Assert.Equal((first.Id, "Աննա"), (again.Id, again.Auth.name));
        Assert.NotEqual(first.Auth.jwt, again.Auth.jwt);
        Assert.Distinct([first.Id, otherId.Id, otherNetwork.Id]);
    }

    [Fact]
    public void An_OK_player_comes_back_by_our_id_which_opens_no_other_account()
    {
        var guest = _server.SignIn();
        // The guest's account id is used here as the player's id at the network, so the two kinds
        // of id collide on purpose. The sign-in must still open a new account.
        var first = _server.SignIn(new() { zone = "ok", access_token = "t", _userId = $"{guest.Id}" }, RequestType.UserAuthOk);

        Assert.NotEqual(guest.Id, first.Id);
        Assert.Equal(first.Id, ByOurId(first.Id).Id);
        // Naming the id of an account that was not opened through this network must not lead to
        // it.
        Assert.NotEqual(guest.Id, ByOurId(guest.Id).Id);

        TestPlayer ByOurId(int id) =>
            _server.SignIn(new() { zone = "ok", _userId = $"{id}", user_id_ok = $"{id}" }, RequestType.Authenticate);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"zone":"google","_userId":""}""")]
    [InlineData("""{"_userId":"7"}""")]
    public void A_sign_in_without_an_identity_opens_no_account(string body)
    {
        Assert.Equal(HttpStatusCode.BadRequest, _server.Request(RequestType.Authenticate, token: null, body).Status);
        Assert.Empty(_server.Backstage.PeopleIds);
    }

    [Fact]
    public void A_deleted_account_forfeits_its_game_and_loses_its_token_and_connection()
    {
        var (ann, ben) = _server.Seat();

        _server.Backstage.With(server => server.Accounts.Delete(server.Accounts[ann.Id]));

        Assert.False(ann.IsConnected);
        Assert.Equal(HttpStatusCode.Unauthorized, ann.Request(RequestType.GiftList).Status);
        Assert.True(ben.Last<RoundEndBody>(WebSocketEvents.RoundEnd).forceEnd);
        // Signing in by the same name normally leads back to the same account, so a new id shows
        // that the old account is gone.
        Assert.DoesNotContain(_server.SignIn("Ann").Id, new[] { ann.Id, ben.Id });
    }
}
