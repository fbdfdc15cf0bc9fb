/*
 * Checks the battles on a friend's page: what a row offers, how battles are created, completed and
 * deleted, how scores are reset and how a game is invited to. WithBattle opens the page with one
 * battle of a chosen status, and the tests then press buttons and read the views and the recorded
 * requests. The wire can replace an answer, or hold it back and release it later, which lets a
 * test change the page or popup before the answer arrives.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class BattleTests
{
    private const string Refusal = """{"data":{"success":false}}""";

    /// <summary>
    /// Statuses 1 and 3 offer an invitation, 4 offers completion, 2 shows only the green line and 5
    /// shows none of the three.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, false, true)]
    [InlineData(3, true, false, false)]
    [InlineData(4, false, true, false)]
    [InlineData(5, false, false, false)]
    public void A_row_offers_what_its_status_allows(int status, bool invites, bool completes, bool isMarked)
    {
        using var app = WithBattle((BattleStatus)status);
        Assert.Equal(
            (invites, completes, isMarked),
            (app.CanPress("friends-invite"), app.CanPress("friends-battle-completed"), app.Sees("green-line")));
    }

    [Fact]
    public void The_last_battle_is_on_top_a_missing_side_scores_nothing_and_an_empty_answer_shows_the_hint()
    {
        using var app = WithBattle();
        // The battles come back in reverse order, so the last one, without users, is the top row
        // with 0 : 0. The app's own score stands on the left, hence 0 : 2 where only user 9 has a
        // side.
        Publish(new()
        {
            battles =
            [
                new() { users = [new() { userId = app.UserId, score = 4 }, new() { userId = 9, score = 1 }] },
                new() { users = [new() { userId = 9, score = 2 }] },
                new(),
            ],
        });
        Assert.Equal(["0 : 0", "0 : 2", "4 : 1"], app.Texts("battle-score"));

        Publish(null);
        Assert.True(app.Sees("friends-battles-welcome"));
        Assert.False(app.Sees<NewFriendBattleItemView>());

        // Puts the data straight into the service without a request, then gives the view a moment
        // to redraw.
        void Publish(BattleData? page)
        {
            app.Get<FriendGameService>().SetBattlesData(new() { data = page });
            app.Wait(0.1f);
        }
    }

    [Fact]
    public void The_form_needs_both_fields_takes_only_digits_and_keeps_to_the_limit()
    {
        using var app = TestApp.OnFriendPage();
        app.Press("friends-new-battle");
        // Only the digits are kept, which makes this 11. The button stays off because the name is
        // still empty.
        app.Type("friends-battle-games-hint", "-1x1");
        app.Wait(0.3f);
        Assert.False(app.CanPress("friends-battle-create"));

        app.Type("friends-battle-name-hint", "Cup");
        app.Press("friends-battle-create");
        // With both fields filled the button works, but 11 is above the limit of 10, so the form
        // answers with the message instead of creating the battle.
        Assert.Contains(app.Translation("friends-battle-limit", 10), app.Texts());

        app.Press("friends-battle-games-hint");
        // Removing the last digit of 11 and typing 0 gives 10, which shows that the limit itself
        // is allowed.
        app.Scene.Input.PressKey(Key.Backspace);
        app.Scene.Input.Type("0");
        app.Press("friends-battle-create");
        app.PressAndSettle("NewFriendCreatingRoundPopup/friends-ok");
        Assert.Equal(["Battle ''Cup''", "Wins needed: 10"], app.Texts("NewFriendBattleItemView")[..2]);
    }

    /// <summary>
    /// An answer counts as a failure only when it carries success with the value false. Missing
    /// data or a missing success field counts as done.
    /// </summary>
    [Theory]
    [InlineData(Refusal, false)]
    [InlineData("""{"data":{}}""", true)]
    [InlineData("{}", true)]
    public void Only_an_answer_that_says_so_is_a_failure(string answer, bool isDone)
    {
        // The battle has to be in a status that offers the completion button, which is pressed
        // first.
        using var app = WithBattle(BattleStatus.Decided);
        app.Wire.Answer(RequestType.NewFriendBattleCompleted, answer);
        app.PressAndSettle("friends-battle-completed");
        Assert.Equal(isDone, app.Sees("green-line"));
        Assert.Single(app.Wire.RequestsOf(RequestType.NewFriendBattleCompleted));

        app.Press("delete-battle");
        Assert.Equal(isDone, IsGoneAfter(RequestType.NewFriendDeleteBattle, "NewFriendDeleteBattlePopup/friends-yes"));

        app.ShowPopup<NewFriendResetScorePopup>();
        Assert.Equal(isDone, IsGoneAfter(RequestType.NewFriendResetScore, "NewFriendResetScorePopup/friends-reset"));

        // The same popup and button send a different request when the popup is opened to respond,
        // so both ways are tried.
        app.ShowPopup<NewFriendResetScorePopup>(
            new NewFriendResetScorePopup.DataContainer { resetState = NewFriendResetScorePopup.ResetPopupBotState.Respond });
        Assert.Equal(isDone, IsGoneAfter(RequestType.NewFriendAcceptScoreResetting, "NewFriendResetScorePopup/friends-reset"));

        bool IsGoneAfter(RequestType request, string button)
        {
            app.Wire.Answer(request, answer);
            app.PressAndSettle(button);
            // This has to be read before HidePopup, which removes the popup in either case and
            // clears the way for the next step.
            var isGone = !app.Sees(button);
            app.Get<PopupsManager>().HidePopup();
            app.Wait(1);
            return isGone;
        }
    }

    [Fact]
    public void A_late_answer_does_not_close_the_next_popup()
    {
        using var app = WithBattle();
        app.Wire.Hold(RequestType.NewFriendDeleteBattle);
        app.Press("delete-battle");
        app.Press("friends-yes");
        // The popup is left by its other button while the deletion is still unanswered, so the
        // answer arrives when a different popup is open.
        app.PressAndSettle("friends-no");
        app.Press("delete-friend");
        app.Wire.Release(RequestType.NewFriendDeleteBattle);
        app.Wait(2);

        Assert.IsType<NewFriendDeletePopup>(app.Popup);
        // The late answer still has its effect on the page: the deleted battle's row is gone
        // although the popup on top stays.
        Assert.False(app.Sees<NewFriendBattleItemView>());
    }

    [Fact]
    public void A_friend_deleted_after_the_game_has_taken_the_page_away_brings_no_friends_page_over_the_table()
    {
        using var app = WithBattle();
        app.Wire.Hold(RequestType.NewFriendDelete);
        app.Press("delete-friend");
        app.Press("NewFriendDeletePopup/friends-yes");
        // The game takes the player to the waiting panel while the friend's deletion is pending.
        // Its answer, which would normally lead back to the friends page, must then change nothing
        // in sight.
        app.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { allowPlay = true, roomType = "friendBattle" });
        app.WaitFor<NewFriendWaitingPanel>();

        app.Wire.Release(RequestType.NewFriendDelete);
        app.Wait(1);
        Assert.False(app.Sees<NewFriendListPanel>() || app.Sees<NewFriendBattlePanel>());
    }

    [Fact]
    public void A_late_reload_stays_off_the_page_of_another_friend()
    {
        using var app = WithBattle();
        // The hold is set before the battle is created, so the reload that follows stays
        // unanswered until friend 7's page is open.
        app.Wire.Hold(RequestType.NewFriendBattleWithFriend);
        app.ShowPopup<NewFriendCreatingRoundPopup>(new NewFriendCreatingRoundPopup.DataContainer { friendId = app.ComputerId });
        app.PressAndSettle("friends-ok");
        app.PressAndSettle("NewFriendBattlePanel/back");
        app.ShowPanel<NewFriendBattlePanel>(new NewFriendBattlePanel.DataContainer { friendId = 7 });
        // Requests about friend 7 fail, so a battle row on that page could only come from the
        // first friend's late answer.
        app.Wire.Tamper = (request, answer) => request.Query("friendId") == "7" ? ServerResponse.Failed : answer;
        app.Wire.Release(RequestType.NewFriendBattleWithFriend);
        app.Wait(1);

        Assert.False(app.Sees<NewFriendBattleItemView>());
    }

    /// <summary>
    /// The inviter needs 100 gold and 5 tickets, the invited player 1000 gold and 5 tickets. When
    /// both are short, the inviter is told of the tickets first (99 and 4) and the invited player
    /// of the gold (999 and 4).
    /// </summary>
    [Theory]
    [InlineData(true, 99, 4, "ticket")]
    [InlineData(true, 99, 5, "gold")]
    [InlineData(true, 100, 5, null)]
    [InlineData(false, 999, 4, "gold")]
    [InlineData(false, 1000, 4, "ticket")]
    [InlineData(false, 1000, 5, null)]
    public void Each_side_checks_its_own_prices_before_it_searches(bool isInviter, int gold, int tickets, string? lacking)
    {
        using var app = WithBattle();
        if (!isInviter)
            app.ShowPopup<NewFriendInviteToPlayPopup>();
        app.SetShownBalances(gold, tickets);
        app.PressAndSettle(isInviter ? "friends-invite" : "friends-play");

        Assert.Equal(lacking, app.LackingBalance);
        Assert.Equal(lacking is null, app.Wire.Sent(WebSocketEvents.FindRoom).Count == 1);
        // Only the invited player has an invitation to answer, so a lack on that side also sends
        // one cancellation, while an inviter who falls short sends none.
        Assert.Equal(!isInviter && lacking is not null, app.Wire.RequestsOf(RequestType.NewFriendCancelPlayRequest).Count == 1);
    }

    [Fact]
    public void A_friend_who_is_in_a_game_is_not_searched_for_and_can_be_invited_again()
    {
        using var app = WithBattle();
        // Status 3 in this answer makes the app show the in-game message in place of the invite
        // button. Both are back to normal after 3.2 seconds, and no room search is ever sent.
        app.Wire.Answer(RequestType.NewFriendCreateInvitation, """{"data":{"status":3}}""");
        app.PressAndSettle("friends-invite");
        Assert.Equal((true, false), (app.Sees("friends-battle-in-game"), app.CanPress("friends-invite")));

        app.Wait(3.2f);
        Assert.Equal((false, true), (app.Sees("friends-battle-in-game"), app.CanPress("friends-invite")));
        Assert.Empty(app.Wire.Sent(WebSocketEvents.FindRoom));
    }

    private static TestApp WithBattle(BattleStatus status = BattleStatus.New) =>
        TestApp.OnFriendPage((app, pair) => app.AddBattle(pair).Status = status);
}
