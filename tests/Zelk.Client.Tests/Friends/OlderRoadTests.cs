/*
 * Drives a headless client through NotificationPopup, FriendListPanel and WaitingFriendPanel and
 * checks what is shown against what was sent. xUnit builds a new instance for each test case, so
 * each starts with its own app in the lobby. The tests set the stage through Backstage or scripted
 * answers, press buttons by path, then let time pass with Wait before asserting. Where an answer
 * must stay out, a filter on Wire.Outgoing returns null for that event and the frame goes no
 * further.
 */
namespace Zelk.Client.Tests;

public sealed class OlderRoadTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_notification_has_the_mode_of_its_own_entry_and_its_close_button_names_its_own_user()
    {
        // The expected order is 1, 2, 3 although the answer groups the entries as friend 1 and 3,
        // play 2, so the two lists must be shown by turns. Type 1 offers friends-accept, the play
        // entry friends-play, and type 2 friends-invite.
        _app.Wire.Answer(
            RequestType.GetUserNotifications,
            new GetUserNotificationsResponseBody { friend = [Entry(userId: 1, type: 1), Entry(3, 2)], play = [Entry(2, 0)] });
        _app.PushToUser(WebSocketEvents.CheckNotification, "{}");
        foreach (var action in new[] { "friends-accept", "friends-play", "friends-invite" })
        {
            // Closing only once this action can be pressed ties each close to its own entry; a
            // press that came too early could hit the notification before it.
            _app.WaitUntil(() => _app.CanPress(action));
            _app.Press("NotificationPopup/close");
        }

        var removals = _app.Posted<GetRemovePlayNotificationRequestBody>(RequestType.removePlayNotification);
        Assert.Equal([1, 2, 3], removals.Select(body => body.inviterId));

        static Item Entry(int userId, int type) => new() { user = new() { userId = userId }, type = type };
    }

    /// <summary>
    /// The cases sit on both sides of the limits, 100 gold and 5 tickets, and show which is checked
    /// first. With 99 and 4 both are short: friends-invite reports gold, friends-play reports the
    /// ticket.
    /// </summary>
    [Theory]
    [InlineData("friends-invite", 99, 4, "gold")]
    [InlineData("friends-invite", 100, 4, "ticket")]
    [InlineData("friends-play", 99, 4, "ticket")]
    [InlineData("friends-play", 99, 5, "gold")]
    [InlineData("friends-play", 100, 5, null)]
    public void A_notification_checks_the_balances_first(string action, int gold, int tickets, string? lacking)
    {
        var isPlay = action == "friends-play";
        _app.ShowPopup<NotificationPopup>(
            new NotificationPopup.DataContainer { dataPlay = isPlay ? [0] : null, dataFriend = [2] });
        // The balances are written after the popup is up, so the check has to read them at the
        // press and not when the popup opens.
        _app.SetShownBalances(gold, tickets);
        _app.Press(action);
        _app.Wait(3);

        Assert.Equal(lacking, _app.LackingBalance);
        Assert.Equal(
            lacking is null, _app.Sees<WaitingFriendPanel>() && _app.Wire.Sent(WebSocketEvents.PlayWithFriend).Count == 1);
        // Only a play invitation that fails on a balance is removed from the server's list; a
        // friend entry, or an invitation that goes through, must not give exactly one removal.
        Assert.Equal(isPlay && lacking is not null, _app.Wire.RequestsOf(RequestType.removePlayNotification).Count == 1);
    }

    [Fact]
    public void The_older_list_leads_to_a_wait_that_can_be_cancelled_or_back_to_the_lobby_when_play_is_refused()
    {
        _app.Befriend(_app.ComputerId);
        _app.ShowPanel<FriendListPanel>();
        _app.PressAndSettle("friends-play");
        _app.PressAndSettle("WaitingFriendPanel/friends-cancel");
        Assert.True(_app.CanPress("junior/play"));

        // This changes the balance behind the server, not the one in UserService, so the refusal
        // has to come back as an answer to the press.
        _app.Backstage.SetBalance(_app.UserId, tickets: 0);
        _app.ShowPanel<FriendListPanel>();
        _app.PressAndSettle("friends-play");
        Assert.Equal(("ticket", ScreenState.Lobby), (_app.LackingBalance, _app.Screen));

        // Until the server answers the next press, the refusal of this one is no answer to it.
        _app.Get<PopupsManager>().HidePopup();
        _app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.PlayWithFriend ? null : frame;
        _app.ShowPanel<FriendListPanel>();
        _app.PressAndSettle("friends-play");
        // A refusal kept from the press before would show the ticket popup again here; with no
        // answer the list simply stays up.
        Assert.Equal((null, true), (_app.LackingBalance, _app.Sees<FriendListPanel>()));
    }

    [Fact]
    public void The_older_list_accepts_requests_one_by_one_up_to_the_limit()
    {
        // The asker comes first and the player second, which makes these requests to the player.
        // Three requests less one accepted leaves the two counted below.
        foreach (var askerId in _app.Backstage.ComputerIds.Take(3))
            _app.AddFriendship(askerId, _app.UserId, isAccepted: false);
        _app.ShowPanel<FriendListPanel>();
        _app.PressAndSettle("friends-tab-requests");
        _app.PressAndSettle("friends-accept");
        Assert.Equal(2, _app.Visible<FriendListPopupItemView>().Count());

        // The list's update for the first request is no word on the second.
        _app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.AcceptFriendRequest ? null : frame;
        _app.PressAndSettle("friends-accept");
        Assert.Equal(2, _app.Visible<FriendListPopupItemView>().Count());
        _app.Wire.Outgoing = frame => frame;

        // Thirty entries stand for a full list, which the client must see before it sends the
        // third acceptance.
        var full = new GetFriendListResponseBody { friendList = [.. Enumerable.Repeat(new FriendListItemBody(), 30)] };
        _app.Wire.Answer(RequestType.GetFriendList, full);
        _app.PressAndSettle("friends-accept");
        Assert.IsType<FriendLimitReachedPopup>(_app.Popup);
        // The two are the first acceptance and the withheld second, as Sent also counts frames
        // that the filter stops. The press at the limit adds none.
        Assert.Equal(2, _app.Wire.Sent(WebSocketEvents.AcceptFriendRequest).Count);
    }

    [Fact]
    public void The_older_search_reports_an_unknown_id_and_the_players_own_but_no_earlier_result()
    {
        // This result arrives before any search has been made. The single alert expected after the
        // empty search shows that it was not taken for that search's answer.
        _app.PushToUser(WebSocketEvents.SendInvitation, new SendInvitationBody());
        _app.ShowPanel<FriendListPanel>();
        _app.Press("add-friend");
        _app.PressAndSettle("friends-search");
        Assert.Equal([_app.Translation("in-game-no-user-id")], _app.Texts("FriendListPanel/alert"));
        _app.Wait(1.5f);

        _app.Type("friends-search-hint", $"{_app.UserId}");
        _app.Press("friends-search");
        // The player's own ID passes the search and is turned down only at the add button. The
        // alert is gone three seconds after this press, one of them spent in PressAndSettle.
        _app.PressAndSettle("InviteFriendPopup/friends-add");
        Assert.Equal(["Not possible! You typed your own ID"], _app.Texts("FriendListPanel/alert"));
        _app.Wait(2);
        Assert.False(_app.Sees("FriendListPanel/alert"));
    }
    [Fact]
    public void A_game_from_a_notification_leaves_no_lobby_panel_over_the_wait()
    {
        _app.ShowPanel<FriendListPanel>();
        _app.ShowPanel<LeaderboardPanel>();
        _app.ShowPanel<DailyTasksPanel>();
        // The popup is opened last, over three lobby panels, so the game starts from it while they
        // are still open.
        _app.ShowPopup<NotificationPopup>(new NotificationPopup.DataContainer { dataPlay = [0], dataFriend = [2] });
        _app.Press("friends-play");
        _app.WaitFor<WaitingFriendPanel>();
        _app.Wait(1);

        Assert.False(_app.Sees<FriendListPanel>() || _app.Sees<LeaderboardPanel>() || _app.Sees<DailyTasksPanel>());
    }
    [Fact]
    public void An_older_wait_whose_cancellation_the_friend_overtakes_leaves_the_game_alone()
    {
        // Ben joins the same world, because a computer friend could not be made to accept at a
        // chosen moment.
        using var ben = TestApp.InLobby(_app.World);
        _app.Befriend(ben.UserId);
        _app.ShowPanel<FriendListPanel>();
        _app.PressAndSettle("friends-play");
        var scene = _app.Scene;
        // The server never hears of the cancellation, so Ben's acceptance still seats both players
        // after the button was pressed.
        _app.Wire.Outgoing = frame => MemoryWire.EventOf(frame) == WebSocketEvents.CancelSearch ? null : frame;
        _app.Press("WaitingFriendPanel/friends-cancel");
        ben.Press("NotificationPopup/friends-play");
        var players = _app.Get<NetworkService>().eventStreams[WebSocketEvents.PlayersInfo];
        _app.WaitUntil(() => players.Value is not null);

        // The server's word on a cancellation that came after the seating, while the panel still fades out.
        _app.PushToUser(WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = false });
        _app.Wait(6);
        // The scene was noted before the cancellation, so an unchanged one proves that the refusal
        // did not restart the client.
        Assert.Equal((ScreenState.Gameplay, true, true), (_app.Screen, _app.IsPlaying, _app.Scene == scene));
    }
}
