/*
 * Checks account changes: linking a network, editing the profile, deleting the account and asking
 * for a rating. Each test creates its own server, and most sign in again or ask again afterwards,
 * so that the stored state is checked and not just the answer.
 */
using System.Net;

namespace Zelk.LocalServer.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_network_that_leads_to_another_account_cannot_be_linked()
    {
        using var server = new TestServer();
        var identity = new AuthRequestBody { zone = "vk", _userId = "77" };
        var (owner, other) = (server.SignIn(identity), server.SignIn("Ben"));

        // The access token is new but user 77 already belongs to owner, so the link is refused and
        // that identity must still lead to owner.
        var answer = other.Request(RequestType.MergeVk, new MergeAccountsRequestBody { user_id = "77", access_token = "new" });

        Assert.Equal(HttpStatusCode.Forbidden, answer.Status);
        Assert.Equal(owner.Id, server.SignIn(identity).Id);
    }

    /// <summary>
    /// The request carries a new username as well, so a bad avatar must reject the whole edit; the
    /// second sign-in shows the stored name and picture.
    /// </summary>
    [Theory]
    [InlineData("../../elsewhere", false)]
    [InlineData("19", false)]
    [InlineData("", true)]
    public void An_edit_with_an_avatar_that_was_not_offered_changes_nothing(string avatarId, bool isSocial)
    {
        using var server = new TestServer();
        var player = server.SignIn("Ann");

        var answer = player.Request(
            RequestType.SetAvatar,
            new UpdateUserInfoRequestBody { avatarId = avatarId, isSocialAvatar = isSocial, username = "Eve" });

        var again = server.SignIn("Ann").Auth;
        Assert.Equal((HttpStatusCode.BadRequest, "Ann", player.Auth.avatarURL), (answer.Status, again.name, again.avatarURL));
    }

    [Fact]
    public void A_deleted_account_loses_its_game_its_socket_and_its_token()
    {
        using var server = new TestServer();
        var (leaver, opponent) = server.Seat();

        Assert.True(leaver.Post<DeleteAccountResponse>(RequestType.DeleteAccount).status);
        // Gives the abandoned round time to end, so that the opponent is told.
        server.Wait(60);

        Assert.Contains((int)WebSocketEvents.RoundEnd, opponent.TakeEvents());
        Assert.False(leaver.IsConnected);
        Assert.Equal(HttpStatusCode.Unauthorized, leaver.Request(RequestType.GetAvatars).Status);
        Assert.NotEqual(leaver.Id, server.SignIn("Ann").Id);
    }

    [Fact]
    public void A_rating_is_asked_for_after_some_wins_seldom_again_and_never_once_given()
    {
        using var server = new TestServer();
        var player = server.SignIn();

        // The order of the calls matters, as being asked moves the next time on: asked at 3 wins,
        // not at 12, but again at 13, ten wins later.
        Assert.Equal([false, true, false, true], [IsAskedAt(2), IsAskedAt(3), IsAskedAt(12), IsAskedAt(13)]);
        player.Post<RateUsResponseBody>(RequestType.RateUs, new RateUsRequestBody { starCount = 2 });
        Assert.False(IsAskedAt(100));

        bool IsAskedAt(int wins)
        {
            server.Backstage.With(context => context.Accounts[player.Id].Wins = wins);
            return player.Post<ShowRateUsResponseBody>(RequestType.ShowRateUs).show;
        }
    }
}
