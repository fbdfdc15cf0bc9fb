/*
 * Checks the friends page and its popups: the list and its filter, the tabs, the search by id, and
 * the popup that announces requests. Each test gets its own app in the lobby. ListFriends and
 * Search carry the common steps, while answers set on the wire stand in for friend lists, refusals
 * and failures. An answer has to be set before the press or page opening that sends its request.
 */
namespace Zelk.Client.Tests;

public sealed class FriendsPageTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Rows_cut_long_names_keep_the_placeholder_only_for_no_picture_at_all_and_are_filtered_when_editing_ends()
    {
        // Names of up to 11 characters stay whole, and longer ones keep 10 and gain dots. The
        // playing card takes two UTF-16 units, so NineChars🂡! has 12 and a cut at 10 would split
        // the card; it is dropped whole. A missing score is left blank, as in :2.
        ListFriends(
            new() { username = "ElevenChars", myScore = "3", otherScore = "5" },
            new() { username = "TwelveChars!", otherScore = "2", avatarURL = $"{MemoryWire.Address}gone.png" },
            new() { username = "NineChars🂡!" },
            new());
        Assert.All(["ElevenChars", "TwelveChar...", "NineChars...", "3:5", ":2"], text => Assert.Contains(text, _app.Texts()));
        var pictures = _app.Visible<NewFriendListItemView>().Select(row => row.Find<VipAvatarView>()?.Picture.Sprite);
        // The second row has an address that yields no picture, so it stays empty; the placeholder
        // is only for rows without an address.
        Assert.Equal([VipAvatarView.DefaultPicture, null, VipAvatarView.DefaultPicture, VipAvatarView.DefaultPicture], pictures);
        Assert.False(_app.Sees("NewFriendListItemView/loader"));

        // The filter ignores case and looks at the full name, since the shown TwelveChar... does
        // not contain this text. In the third name the card stands between the letters and the
        // exclamation mark, so it does not match.
        _app.Type("friends-filter-hint", "CHARS!");
        Assert.Equal(4, _app.Visible<NewFriendListItemView>().Count());
        // A tap elsewhere ends the editing, and only then is the filter applied.
        _app.Tap(new Vector2(720, 100));
        Assert.Single(_app.Visible<NewFriendListItemView>());
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void The_search_opens_only_below_the_friend_limit(int friends, bool opens)
    {
        ListFriends([.. Enumerable.Range(0, friends).Select(_ => new FriendsData())]);
        _app.Press("add-friend");

        Assert.Equal((opens, !opens), (_app.Sees<NewFriendSearchByIdView>(), _app.Sees("friends-limit-message")));
        _app.Wait(2.1f);
        Assert.False(_app.Sees("friends-limit-message"));
    }

    [Fact]
    public void The_tabs_rest_after_a_switch_and_a_late_answer_stays_out_of_the_other_tab_but_still_counts()
    {
        var friends = Enumerable.Range(0, 30).Select(_ => new FriendsData()).ToList();
        _app.Wire.Answer(RequestType.NewFriendList, new GetNewFriendListResponseBody { data = friends });
        _app.Wire.Hold(RequestType.NewFriendList);
        _app.ToFriendsPage();
        _app.Press("friends-tab-requests");
        // Right after the switch the other tab is locked for a while. By 0.9 seconds it can be
        // pressed again, and the open tab cannot.
        Assert.False(_app.CanPress("friends-tab-list"));

        _app.Wire.Release(RequestType.NewFriendList);
        _app.Wait(0.9f);
        Assert.Equal((true, false), (_app.CanPress("friends-tab-list"), _app.CanPress("friends-tab-requests")));
        Assert.False(_app.Sees<NewFriendListItemView>());

        _app.Press("add-friend");
        // The 30 friends of the late answer were not drawn on the requests tab, but they were
        // counted, so the limit message appears instead of the search.
        Assert.Equal((false, true), (_app.Sees<NewFriendSearchByIdView>(), _app.Sees("friends-limit-message")));
    }

    [Fact]
    public void A_request_row_goes_only_when_the_server_has_done_it_and_a_new_request_is_listed_below_the_incoming()
    {
        _app.AddFriendship(_app.ComputerId, _app.UserId, isAccepted: false);
        _app.ToFriendsPage();
        _app.Press("friends-tab-requests");
        Search($"{_app.Backstage.ComputerIds[1]}");
        _app.Press("friends-add");
        _app.Wait(0.5f);
        Assert.False(_app.Sees<NewFriendSearchByIdView>());
        // The incoming request comes first and the one just sent is listed below it.
        Assert.Equal(["Aram", "Anahit"], Requests());

        _app.Press("friends-cancel");
        // An empty object does not confirm the acceptance, so the row has to stay until the
        // restored wire gives a real answer.
        _app.Wire.Answer(RequestType.NewFriendAccept, "{}");
        _app.PressAndSettle("accept");
        Assert.Equal(["Aram"], Requests());

        _app.Wire.Restore(RequestType.NewFriendAccept);
        _app.PressAndSettle("accept");
        Assert.Empty(Requests());

        // Intersect keeps the order of the texts on screen and drops other texts and repeats, so
        // the result shows the order of the rows.
        IEnumerable<string> Requests() => _app.Texts("NewFriendRequestItemView").Intersect(["Anahit", "Aram"]);
    }

    [Fact]
    public void The_search_turns_down_unknown_and_own_ids_and_names_the_servers_limit()
    {
        _app.ToFriendsPage();
        // The first id is not a number, the second is beyond the range of an int, whose maximum is
        // 2147483647, and the third is the player's own.
        foreach (var id in new[] { "abc", "99999999999", $"{_app.UserId}" })
        {
            Search(id);
            Assert.True(_app.Sees("friends-search-wrong-id"));
            _app.Wait(1.5f);
            Assert.False(_app.Sees("friends-search-wrong-id"));
            // The search has to be closed, because the next Search begins by pressing the button
            // that opens it.
            _app.Press("NewFriendListPanel/close");
        }

        _app.Wire.Answer(RequestType.NewFriendCreateRequest, """{"data":{"success":false,"maxFriendsCount":12}}""");
        Search($"{_app.ComputerId}");
        _app.PressAndSettle("friends-add");
        // The number in the message comes from the server's answer, here 12, and not from the
        // page's own limit of 30.
        Assert.Contains(_app.Translation(LocalizationKeys.friendLimitReached, 12), _app.Texts());
    }

    [Fact]
    public void Closing_the_page_refreshes_the_unread_mark_of_the_lobby()
    {
        _app.ToFriendsPage();
        // The message is added while the page is open, so the lobby data can only learn of it
        // through the refresh on closing.
        _app.AddMessage(_app.Befriend(_app.ComputerId), _app.ComputerId, "Hello");
        _app.PressAndSettle("home");

        Assert.Contains(_app.Get<UserService>().LobbyData.Value!, entry => entry.unseenMessage);
        Assert.True(_app.CanPress("junior/play"));
    }

    [Fact]
    public void The_request_popup_answers_and_deletes_by_its_two_ids_and_stays_while_its_deletion_fails()
    {
        _app.Wire.Fail(RequestType.NewFriendDeletePopup);
        _app.Wire.Fail(RequestType.NewFriendReject);
        _app.ShowPopup<NewFriendRequestPopup>(
            new NewFriendRequestPopup.DataContainer { type = "friendInvitation", _id = "a", popupId = "b", fBattleId = 7 });

        _app.PressAndSettle("friends-decline");
        var answer = _app.Posted<PostRespondFriendRequestBody>(RequestType.NewFriendReject).Single();
        // The answer carries fBattleId as its request id and popupId as its popup id, while a
        // deletion sends _id in the field of the same name, popupId.
        Assert.Equal((7, "b"), (answer.fRequestId, answer.popupId));

        for (var press = 0; press < 4; press++)
            _app.PressAndSettle("NewFriendRequestPopup/close");
        var deletions = _app.Posted<PostNewFriendDeletePopupBody>(RequestType.NewFriendDeletePopup);
        // Four presses give four deletions: a failed one leaves the button working, and declining
        // before that sent none.
        Assert.Equal(["a", "a", "a", "a"], deletions.Select(body => body.popupId));
        Assert.True(_app.Sees<NewFriendRequestPopup>());
    }

    [Fact]
    public void Visiting_opens_the_page_bare_of_level_and_VIP_even_when_the_deletion_fails()
    {
        _app.Wire.Fail(RequestType.NewFriendDeletePopup);
        _app.ShowPopup<NewFriendRequestPopup>(new NewFriendRequestPopup.DataContainer
        {
            type = "acceptFriendRequest",
            _id = "a",
            userId = _app.ComputerId,
            username = "Aram",
            isVip = true,
            level = 12,
        });
        _app.PressAndSettle("friends-visit");

        // The failed deletion keeps the popup in place, but the friend's page opens all the same.
        // The name comes from the popup's data, while its level of 12 is not passed on.
        Assert.True(_app.Sees<NewFriendRequestPopup>() && _app.Sees<NewFriendBattlePanel>());
        Assert.Contains("Aram", _app.Texts("NewFriendBattlePanel"));
        Assert.DoesNotContain("12", _app.Texts("NewFriendBattlePanel"));
    }

    [Fact]
    public void Deleting_a_friend_visited_from_a_popup_over_the_friends_page_leaves_a_fresh_page()
    {
        _app.Befriend(_app.ComputerId);
        // The list is loaded with the friend in it before the visit, so the page shown after the
        // deletion must not bring back that old row.
        _app.ToFriendsPage();
        Assert.Single(_app.Visible<NewFriendListItemView>());
        _app.ShowPopup<NewFriendRequestPopup>(new NewFriendRequestPopup.DataContainer
        {
            type = "acceptFriendRequest",
            userId = _app.ComputerId,
            username = "Aram",
        });
        _app.PressAndSettle("friends-visit");
        _app.Press("delete-friend");
        _app.PressAndSettle("NewFriendDeletePopup/friends-yes");

        Assert.True(_app.Sees<NewFriendListPanel>());
        Assert.Empty(_app.Visible<NewFriendListItemView>());
    }

    [Fact]
    public void A_request_popup_at_another_depth_closes_itself()
    {
        // The order is changed right after showing, and the popup notices it by itself within the
        // next second.
        _app.Get<PopupsManager>().ShowPopup<NewFriendRequestPopup>().SortingOrder = 1;
        _app.Wait(1);
        Assert.Null(_app.Popup);
    }

    /// <summary>
    /// The answer is in place before the page opens, since opening is what loads the list. With
    /// params a caller can pass single friends or a whole collection.
    /// </summary>
    private void ListFriends(params List<FriendsData> friends)
    {
        _app.Wire.Answer(RequestType.NewFriendList, new GetNewFriendListResponseBody { data = friends });
        _app.ToFriendsPage();
    }

    /// <summary>
    /// Expects the friends page to be open with no search on it, and waits briefly so that the
    /// result can appear.
    /// </summary>
    private void Search(string id)
    {
        _app.Press("add-friend");
        _app.Type("friends-search-hint", id);
        _app.Press("friends-search");
        _app.Wait(0.3f);
    }
}
