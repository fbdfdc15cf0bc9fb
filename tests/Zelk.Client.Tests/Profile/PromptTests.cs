/*
 * Checks the popups for a new level, a rating and a plain message by what they show, send and add
 * to the balances. The first test lets a restart bring the level-up popup from the server's data,
 * while the others open theirs directly with ShowPopup.
 */
namespace Zelk.Client.Tests;

public sealed class PromptTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_levels_prize_is_presented_and_counted_once(bool balanceArrivesMeanwhile)
    {
        using var app = TestApp.InLobby();
        var userId = app.UserId;
        // The level changes only on the server, so the client learns of it at the sign-in that
        // follows the restart.
        app.Backstage.With(server => server.Accounts[userId].Level = 2);
        app.Restart();
        app.WaitUntil(() => app.Popup is not null && app.Scene.Input.Enabled);
        // Other popups may come before the level-up, and each is put away until it is in front.
        while (app.Popup is not LevelUpPopup)
        {
            app.Get<PopupsManager>().HidePopup();
            app.Wait(1);
        }

        Assert.Equal(["2"], app.Texts("LevelUpPopup/level"));
        // Replaces the client's gold with the server's figure before the claim. Adding the prize
        // blindly could then count it twice, yet both cases must end at 5200.
        if (balanceArrivesMeanwhile)
            app.Get<UserService>().UpdateUserCoins(app.Backstage.BalanceOf(userId).Gold, append: false);
        var asked = app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count;
        app.Press("level-up-claim");
        app.Wait(3);

        Assert.False(app.Sees<LevelUpPopup>());
        Assert.Equal((5200, 5200), (app.Get<UserService>().Coins.Value, app.Backstage.BalanceOf(userId).Gold));
        // The claim asks the server for the user's figures only if the balance changed meanwhile;
        // otherwise the client adds the prize without a request.
        Assert.Equal(balanceArrivesMeanwhile, app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count > asked);
    }

    [Fact]
    public void Each_prize_goes_to_its_own_balance()
    {
        using var app = TestApp.InLobby();
        var user = app.Get<UserService>();
        var (gold, tickets) = (user.CoinsInt, user.TicketsInt);
        // With this request failing, the new balances can only come from the client's own adding.
        app.Wire.Fail(RequestType.UpdateUserInfo);
        // The crystal prize belongs to neither balance, so its 9 must appear in neither sum.
        foreach (var (type, amount) in new[] { ("gold", 500), ("ticket", 5), ("crystal", 9) })
        {
            app.ShowPopup<LevelUpPopup>(new LevelUpPopup.DataContainer { type = type, amount = amount });
            app.Press("level-up-claim");
            app.Wait(2);
        }

        Assert.Equal((gold + 500, tickets + 5), (user.Coins.Value, user.Tickets.Value));
    }

    [Fact]
    public void A_level_up_claimed_at_the_table_builds_no_lobby_under_the_game()
    {
        using var app = TestApp.InLobby();
        app.Press("junior/play");
        app.WaitFor<SelectSuitPanel>(seconds: 30);
        app.ShowPopup<LevelUpPopup>(new LevelUpPopup.DataContainer { type = "gold", amount = 500 });

        app.Press("level-up-claim");
        app.Wait(2);

        // The search starts at the scene's root, so a lobby built behind the table would be found
        // too.
        Assert.Null(app.Get<Scene>().Root.Find<LobbyScreen>());
        Assert.True(app.Sees<GameplayScreen>());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_last_star_touched_is_the_rating_and_a_good_one_opens_the_store_page(int stars, bool opensStore)
    {
        using var app = TestApp.InLobby();
        app.ShowPopup<RateUsPopup>();
        Assert.False(app.CanPress("rate-us-rate"));

        // The drag begins on the fifth star and ends on the third or fourth, so the rating has to
        // fall with the pointer rather than keep its highest value.
        app.Drag(app.FindAll("star-5").Single().WorldCenter, app.FindAll($"star-{stars}").Single().WorldCenter);
        Assert.Equal(stars, app.Visible<RateUsStarButton>().Count(star => star.IsLit));
        app.Press("rate-us-rate");
        app.Wait(1);

        Assert.Equal(stars, app.LastPosted<RateUsRequestBody>(RequestType.RateUs).starCount);
        Assert.Contains($"ReCEIVeD LOGEVENT rate_star_{stars}", app.Log);
        Assert.Equal(opensStore ? [app.Get<AppSettings>().AndroidStorePageUrl] : [], app.Browser.Opened);
    }

    [Theory]
    [InlineData("Back soon", "Fine", "Back soon", "Fine")]
    [InlineData("", null, "SOMETHING WENT WRONG", "OK")]
    public void A_message_shows_its_own_texts_or_the_default_ones(string message, string? buttonText, string body, string button)
    {
        using var app = TestApp.InLobby();
        app.ShowPopup<MessagePopup>(new MessagePopup.DataContainer { message = message, buttonText = buttonText });
        app.Wait(1);
        // The last two texts are the body and the button. An empty message and a null button text
        // both give way to the defaults.
        Assert.Equal([body, button], app.Texts("MessagePopup").TakeLast(2));

        app.Press("notice-ok");
        app.WaitUntil(() => app.Popup is null);
    }

    [Fact]
    public void Closing_the_rating_prompt_sends_nothing()
    {
        using var app = TestApp.InLobby();
        app.ShowPopup<RateUsPopup>();
        // A star is chosen first, so that closing has a rating to discard.
        app.Press("star-5");
        app.Press("RateUsPopup/close");
        app.WaitUntil(() => app.Popup is null);

        Assert.Empty(app.Wire.RequestsOf(RequestType.RateUs));
        Assert.Empty(app.Browser.Opened);
    }
}
