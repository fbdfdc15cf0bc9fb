/*
 * Plays both sides of a friend invitation, Ann as inviter and Ben as invitee, through
 * NewFriendWaitingPanel. The constructor brings every test to the same point, with Ann's panel
 * just shown, so the waits in the tests count from there. Cancelling involves two messages, a
 * CancelSearch frame and a NewFriendCancelWaiting request, and the tests drop, hold or fail them
 * separately to make answers, refusals and acceptances cross. Most end by comparing the screen,
 * and often the scene, with what it was before.
 */
namespace Zelk.Client.Tests;

public sealed class WaitingTests : IDisposable
{
    /// <summary>
    /// The part before the slash limits the search to this panel, so the same button on another
    /// panel is not matched.
    /// </summary>
    private const string Cancel = "NewFriendWaitingPanel/friends-cancel";

    private readonly TestApp _ann = TestApp.InLobby();
    private readonly TestApp _ben;
    private readonly int _battleId;

    public WaitingTests()
    {
        // Ben must be in Ann's world before the two can be befriended, and the battle must exist
        // before the friend page is opened. Its id is kept for comparison with the one that Ben's
        // cancellation names.
        _ben = TestApp.InLobby(_ann.World);
        _battleId = _ann.AddBattle(_ann.Befriend(_ben.UserId)).Id;
        _ann.ToFriendPage();
        _ann.Press("friends-invite");
        _ann.WaitFor<NewFriendWaitingPanel>();
    }

    public void Dispose() => _ann.Dispose();

    [Fact]
    public void The_wait_is_told_in_steps_and_cancelling_it_takes_the_invitation_back()
    {
        Assert.Contains(_ben.Get<UserService>().AuthData.name, _ann.Texts("NewFriendWaitingPanel"));
        // The waits add up: the steps are read at 2.8, 6.8 and 11.8 seconds. Cancel is still
        // hidden at 11.8 and visible at 12.6, which is why other tests wait 13 seconds before
        // pressing it.
        foreach (var (seconds, step) in new[] { (2.8f, "sent"), (4, "seconds"), (5, "for") })
        {
            _ann.Wait(seconds);
            Assert.Contains(_ann.Translation($"friend-game-waiting-{step}"), _ann.Texts());
        }

        Assert.False(_ann.Sees(Cancel));
        _ann.Wait(0.8f);
        Assert.True(_ann.Sees(Cancel) && _ben.Sees<NewFriendInviteToPlayPopup>());

        _ann.PressAndSettle(Cancel);
        Assert.True(_ann.CanPress("junior/play"));
        // Ben had the invitation on screen just before, so an empty popup means that the
        // cancellation reached him.
        Assert.Null(_ben.Popup);
    }

    [Fact]
    public void A_refusal_stops_the_steps_and_only_OK_leaves()
    {
        _ben.PressAndSettle("friends-decline");
        // A successful cancellation would normally lead to the lobby. Coming after the refusal, it
        // must not take Ann away before she presses OK.
        _ann.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = true });
        // Fifteen seconds is past the moment when Cancel would have appeared, so its absence shows
        // that the steps have stopped.
        _ann.Wait(15);

        Assert.Contains(_ann.Translation(LocalizationKeys.newFriendWaitingRefused), _ann.Texts());
        Assert.Equal((ScreenState.Gameplay, false), (_ann.Screen, _ann.Sees(Cancel)));
    }

    [Fact]
    public void A_refusal_that_crosses_the_cancellation_does_not_keep_the_player_at_the_table()
    {
        _ann.Wait(13);
        // The delay keeps the cancellation on its way while the refusal is pushed, so the refusal
        // finds a wait that Ann has already given up.
        _ann.Wire.Latency = TimeSpan.FromSeconds(0.3);
        _ann.Press(Cancel);
        _ann.PushToUser(WebSocketEvents.NewFriendRejectWaiting, "{}");
        _ann.Wait(3);

        Assert.Equal(ScreenState.Lobby, _ann.Screen);
    }

    /// <summary>
    /// With false the server's refusal of the cancellation comes after the game has begun; with
    /// null no answer comes at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(null)]
    public void A_cancellation_that_the_friend_overtakes_leaves_the_game_alone(bool? success)
    {
        var scene = _ann.Scene;
        _ann.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.CancelSearch ? null : frame;
        _ann.Wait(13);
        _ann.Press(Cancel);
        _ben.Press("NewFriendInviteToPlayPopup/friends-play");
        _ann.WaitUntil(() => _ann.IsPlaying);
        _ann.Wait(1);

        if (success is { } answer)
            _ann.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = answer });
        // The long wait gives a belated exit or restart time to show itself before the screen and
        // scene are compared.
        _ann.Wait(15);
        Assert.Equal((ScreenState.Gameplay, true, true), (_ann.Screen, _ann.IsPlaying, _ann.Scene == scene));
    }

    [Fact]
    public void The_cancel_button_takes_no_press_while_the_wait_fades_out_over_the_game_that_has_begun()
    {
        _ann.Wait(13);
        _ben.Press("NewFriendInviteToPlayPopup/friends-play");
        // IsLeaving marks the short time in which the panel is still drawn though the game has
        // begun. The button must still be seen then, or the press would prove nothing.
        _ann.WaitUntil(() => _ann.Visible<NewFriendWaitingPanel>().Any(panel => panel.IsLeaving));

        Assert.True(_ann.Sees(Cancel));
        _ann.TryPress(Cancel);
        _ann.Wait(3);
        Assert.Equal((0, true), (_ann.Wire.Sent(WebSocketEvents.CancelSearch).Count, _ann.IsPlaying));
    }

    [Fact]
    public void A_cancellation_refused_after_the_game_has_come_to_the_table_as_a_state_leaves_the_game_alone()
    {
        var scene = _ann.Scene;
        _ann.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.CancelSearch ? null : frame;
        _ann.Wait(13);
        _ann.PressAndSettle(Cancel);

        // The players' data are lost on the way, and the table that is rebuilt learns of the game from its state.
        _ann.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.PlayersInfo ? null : frame;
        _ben.Press("NewFriendInviteToPlayPopup/friends-play");
        _ann.Wait(2);
        var states = _ann.Get<NetworkService>().eventStreams[WebSocketEvents.ReconnectGameState];
        // The key rebuilds the table within the same scene, as the last assertion confirms. With
        // PlayersInfo withheld, the ReconnectGameState that follows is what tells the client of
        // the game.
        _ann.Scene.Input.PressKey(Key.R);
        _ann.WaitUntil(() => states.Value is not null);
        _ann.Wait(1);

        _ann.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = false });
        _ann.Wait(3);
        Assert.Equal((ScreenState.Gameplay, true), (_ann.Screen, _ann.Scene == scene));
    }

    [Fact]
    public void Panels_that_the_invitee_left_open_in_the_lobby_do_not_stand_over_the_game()
    {
        // Both panels are open before Ben accepts, so entering the game has to clear them.
        _ben.ShowPanel<RacingPanel>();
        _ben.ShowPanel<RulesPanel>();
        _ben.Press("NewFriendInviteToPlayPopup/friends-play");
        _ann.Wait(2);
        _ben.Wait(3);

        Assert.False(_ben.Sees<RacingPanel>() || _ben.Sees<RulesPanel>());
    }

    [Fact]
    public void A_late_answer_to_a_cancelled_wait_leaves_the_next_wait_up()
    {
        _ann.Wait(13);
        // Holding the request keeps its answer back until a second wait is on screen. The first
        // cancellation still brings Ann out, since ToFriendPage and a new invitation work before
        // the release.
        _ann.Wire.Hold(RequestType.NewFriendCancelWaiting);
        _ann.PressAndSettle(Cancel);
        _ann.ToFriendPage();
        _ann.Press("friends-invite");
        _ann.WaitFor<NewFriendWaitingPanel>();

        _ann.Wire.Release(RequestType.NewFriendCancelWaiting);
        _ann.Wait(1);
        Assert.True(_ann.Sees<NewFriendWaitingPanel>());
    }

    [Fact]
    public void The_invitee_sees_the_inviter_and_cancels_the_same_battle()
    {
        // Ben's search for a room is stopped, so accepting does not seat him. The pushed AllowPlay
        // then puts him in the wait, where he can cancel in turn.
        _ben.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.FindRoom ? null : frame;
        _ben.Press("friends-play");
        _ben.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { allowPlay = true, roomType = "friendBattle" });
        _ben.Wait(13);
        Assert.Contains(_ann.Get<UserService>().AuthData.name, _ben.Texts("NewFriendWaitingPanel"));

        _ben.Press(Cancel);
        Assert.Equal(_battleId, _ben.Posted<PostCancelWaitingRequestBody>(RequestType.NewFriendCancelWaiting).Single().fBattleId);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_cancellation_that_is_answered_after_the_panel_has_gone_still_ends_in_the_lobby(bool success, bool restarts)
    {
        var scene = _ann.Scene;
        // The filter lets these frames through again once the panel has gone, so the answer pushed
        // below arrives while Ann sits at a table without a panel.
        _ann.Wire.Incoming = frame => frame.Contains("\"event\":71") && _ann.Sees<NewFriendWaitingPanel>() ? null : frame;
        _ann.Wait(13);
        _ann.PressAndSettle(Cancel);
        Assert.Equal((ScreenState.Gameplay, false), (_ann.Screen, _ann.Sees<NewFriendWaitingPanel>()));

        _ann.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = success });
        _ann.Wait(15);
        Assert.Equal((ScreenState.Lobby, restarts), (_ann.Screen, _ann.Scene != scene));
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancellation_answered_after_the_player_has_left_the_empty_table_moves_nothing(bool success)
    {
        var scene = _ann.Scene;
        _ann.Wire.Incoming = frame => frame.Contains("\"event\":71") ? null : frame;
        _ann.Wait(13);
        _ann.PressAndSettle(Cancel);
        _ann.Press("menu");
        _ann.Press("settings-leave");
        _ann.PressAndSettle("exit-game-yes");
        _ann.ToStore();

        // The filter has to be lifted before the push, or this answer would be dropped like the
        // earlier ones. Ann is in the store by then, so any move it caused would show.
        _ann.Wire.Incoming = frame => frame;
        _ann.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = success });
        _ann.Wait(15);
        Assert.Equal((ScreenState.Store, true, true), (_ann.Screen, _ann.Sees<StoreScreen>(), _ann.Scene == scene));

        // Going home from the store checks that the late answer has not upset later navigation
        // either.
        _ann.PressAndSettle("store-home");
        Assert.True(_ann.Screen == ScreenState.Lobby && !_ann.Sees<StoreScreen>());
    }
    [Fact]
    public void A_refusal_that_comes_after_a_cancelled_wait_does_not_end_the_next_one()
    {
        _ann.Wait(13);
        _ann.PressAndSettle(Cancel);
        // This refusal belongs to the wait that has just ended. If it were kept, the next panel
        // would show it at once.
        _ann.PushToUser(WebSocketEvents.NewFriendRejectWaiting, "{}");
        _ann.ToFriendPage();
        _ann.Press("friends-invite");
        _ann.WaitFor<NewFriendWaitingPanel>();
        _ann.Wait(13);

        Assert.DoesNotContain(_ann.Translation(LocalizationKeys.newFriendWaitingRefused), _ann.Texts());
        _ben.Press("NewFriendInviteToPlayPopup/friends-play");
        _ann.WaitUntil(() => _ann.Sees("opponent-seat"));
    }

    /// <summary>
    /// With true the friend declines while the request is still held; with false the request has
    /// already failed by then. Both orders must end with the refusal on screen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_is_shown_once_the_cancellation_has_failed_though_the_search_goes_unanswered(bool refusedFirst)
    {
        _ann.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.CancelSearch ? null : frame;
        _ann.Wire.Fail(RequestType.NewFriendCancelWaiting);
        // Fail decides how the request ends and Hold decides when, so the failure comes only at
        // the release.
        _ann.Wire.Hold(RequestType.NewFriendCancelWaiting);
        _ann.Wait(13);
        _ann.Press(Cancel);
        if (!refusedFirst)
            _ann.Wire.Release(RequestType.NewFriendCancelWaiting);
        _ann.Wait(1);
        _ben.PressAndSettle("friends-decline");
        _ann.Wire.Release(RequestType.NewFriendCancelWaiting);
        _ann.Wait(1);
        Assert.Contains(_ann.Translation(LocalizationKeys.newFriendWaitingRefused), _ann.Texts());

        // Both channels work again before OK is pressed, so leaving does not depend on the faults
        // set up above.
        _ann.Wire.Outgoing = frame => frame;
        _ann.Wire.Restore(RequestType.NewFriendCancelWaiting);
        _ann.PressAndSettle("NewFriendWaitingPanel/friends-ok");
        Assert.Equal((ScreenState.Lobby, false), (_ann.Screen, _ann.Sees<NewFriendWaitingPanel>()));
    }
}
