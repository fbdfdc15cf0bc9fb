/*
 * Drives a running client from its lobby through button presses, server pushes, lost connections
 * and pauses, and checks which screen, popups and buttons result and which frames were sent. Time
 * moves when a test calls Wait, WaitFor or Frame, so an action is followed by one of these before
 * its effect is checked. The server side can be bent in two ways: Backstage changes what the
 * server knows, and the wire can be cut, kept down or given a filter on incoming frames. Each test
 * owns its client, which Dispose ends.
 */
namespace Zelk.Client.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tile_searches_for_its_table_and_an_allowed_play_replaces_the_lobby()
    {
        _app.Press("classic/play");
        // The panel appears after the server has allowed the play, so by now the search frame has
        // been sent and the screen has changed.
        _app.WaitFor<WaitingPlayersPanel>();

        var search = Assert.Single(_app.Wire.Sent(WebSocketEvents.FindRoom));
        Assert.Equal(("classic", _app.UserId), ((string?)search["roomType"], (int?)search["userId"]));
        Assert.Equal((ScreenState.Gameplay, "classic"), (_app.Screen, _app.Get<UserService>().lastPlayedRoomType));
        Assert.False(_app.Sees<LobbyScreen>());
        Assert.False(_app.Sees("UpperPanel/gold"));
    }

    /// <summary>
    /// The room type in the server's message picks the panel: friendBattle leads to the one for a
    /// friend and not to the general waiting panel.
    /// </summary>
    [Fact]
    public void An_allowed_friend_battle_waits_for_the_friend()
    {
        _app.PushToUser(WebSocketEvents.AllowPlay, new AllowPlayBody { allowPlay = true, roomType = "friendBattle" });

        _app.WaitFor<NewFriendWaitingPanel>();
        Assert.False(_app.Sees<WaitingPlayersPanel>());
    }

    /// <summary>
    /// The client's own balance picks the reason. With 99 gold and 4 tickets both are short and
    /// gold is named; 100 gold and 4 tickets name the tickets; 100 and 5 are enough, so the blame
    /// goes to the server.
    /// </summary>
    [Theory]
    [InlineData(99, 4, "pop-up-no-gold")]
    [InlineData(100, 4, "pop-up-no-ticket")]
    [InlineData(100, 5, null)]
    public void A_refused_play_is_put_down_to_gold_then_tickets_then_the_server(int gold, int tickets, string? reason)
    {
        var user = _app.Get<UserService>();
        (user.CoinsInt, user.TicketsInt) = (gold, tickets);
        // The server's balance is set apart from the client's, so the play is refused in every
        // row, even where the client believes it can pay.
        _app.Backstage.SetBalance(_app.UserId, gold: 0);

        _app.Press("junior/play");
        _app.Wait(1);

        Assert.Equal([reason is null ? typeof(ServerDoesntWorkPopup) : typeof(NotEnoughGoldPopup)], _app.OpenPopupKinds);
        if (reason is not null)
            Assert.Contains(_app.Translation(reason), _app.Texts());
    }

    [Fact]
    public void A_refusal_leaves_the_lobby_as_it_was_even_while_a_game_runs_unnoticed()
    {
        // A filter that returns null drops the frame. The game therefore starts while the client
        // hears nothing of it and stays in the lobby.
        _app.Wire.Incoming = frame => MemoryWire.EventOf(frame) == WebSocketEvents.AllowPlay ? null : frame;
        _app.Press("junior/play");
        _app.WaitUntil(() => _app.IsPlaying);
        _app.Wait(3);
        // From here on frames pass unchanged, so the answer to the second press does arrive.
        _app.Wire.Incoming = frame => frame;

        _app.Press("junior/play");
        _app.Wait(5);

        Assert.Equal(ScreenState.Lobby, _app.Screen);
        Assert.Equal([typeof(ServerDoesntWorkPopup)], _app.OpenPopupKinds);
        Assert.Empty(_app.Wire.Sent(WebSocketEvents.checkUserState));
    }

    [Theory]
    [InlineData(ScreenState.Lobby)]
    [InlineData(ScreenState.Store)]
    [InlineData(ScreenState.Tournament)]
    public void A_welcome_that_names_a_room_restarts_nothing(ScreenState screen)
    {
        if (screen == ScreenState.Store)
            _app.ToStore();
        else if (screen == ScreenState.Tournament)
            _app.ToTournaments();
        // Kept so that the check can tell the same screen from a new one of the same kind: a
        // restart would destroy this object.
        var shown = _app.Visible<BaseScreen>().Last();

        _app.PushToUser(WebSocketEvents.WelcomeUserCb, """{"data":{"joinRoom":"r7","roomType":"classic"}}""");
        _app.Wait(5);

        Assert.Equal((screen, false), (_app.Screen, shown.IsDestroyed));
        Assert.Empty(_app.Wire.Sent(WebSocketEvents.SayHelloReconnect));
    }

    [Fact]
    public void A_connection_that_was_lost_in_the_store_is_not_reported_in_the_lobby_and_comes_back_by_itself()
    {
        _app.ToStore();
        // Cut ends the present connection, and IsDown keeps the client from getting a new one
        // until the test allows it.
        _app.Wire.IsDown = true;
        _app.Wire.Cut();
        _app.Wait(3);

        _app.Press("store-home");
        _app.Wait(3);
        Assert.False(_app.Sees<DisconnectedFromServerPopup>());

        _app.Wire.IsDown = false;
        _app.Wait(10);
        // Reaching a table proves that the connection works again without any press to reconnect.
        _app.ToTable();
    }

    [Fact]
    public void A_new_connection_waits_for_its_token_however_late()
    {
        string? token = null;
        // Holds back the frame with the token and keeps its text, so that the test decides when it
        // arrives.
        _app.Wire.Incoming = frame =>
        {
            if (!frame.Contains("#setAuthToken", StringComparison.Ordinal))
                return frame;
            token = frame;
            return null;
        };
        _app.Wire.Cut();
        // The handshake of the first connection must not be counted below.
        _app.Wire.SentFrames.Clear();
        _app.Wait(30);
        _app.Wire.Incoming = frame => frame;
        // IsType fails on null, so this also proves that a token frame was caught during the wait.
        _app.Wire.PushFrame(Assert.IsType<string>(token));
        _app.Wait(1);

        // One handshake in thirty seconds shows that the client kept waiting and did not start
        // over.
        Assert.Single(_app.Wire.SentFrames, frame => frame.Contains("#handshake", StringComparison.Ordinal));
        _app.ToTable();
    }

    [Fact]
    public void The_store_takes_the_place_of_tournaments_that_are_still_sliding_in()
    {
        // Press does not wait for the slide to end, so the store is called while the tournaments
        // are still moving. A screen left behind by that would make Assert.Single fail after the
        // return.
        _app.Press("LobbyScreen/tournament");
        _app.PressAndSettle("store/play");

        _app.PressAndSettle("store-home");

        Assert.IsType<LobbyScreen>(Assert.Single(_app.Visible<BaseScreen>()));
        Assert.True(_app.CanPress("UpperPanel/cart") && _app.CanPress("UpperPanel/menu"));
    }

    [Fact]
    public void A_lobby_called_back_while_it_slides_away_stays_in_view()
    {
        var screens = _app.Get<ScreenManager>();
        screens.LobbyToStoreTransition(TabState.Store);
        // Short enough for the lobby to be still on its way out when it is called back. The later
        // wait gives the abandoned slide time to do harm, such as hiding the lobby at its end.
        _app.Wait(0.1f);
        screens.StoreToLobbyTransition();
        _app.Wait(2);

        Assert.True(_app.CanPress("junior/play"));
    }

    [Fact]
    public void A_locked_tile_names_its_level_and_only_rattles()
    {
        ShowTables(
            new() { type = "classic", bet = "free", minLevel = 1, playersCount = 31 }, new() { type = "rich", minLevel = 12 });
        // Sounds from reaching the lobby would otherwise spoil the check for a single error sound.
        _app.Audio.Played.Clear();

        _app.Press("rich/lock");
        _app.Wait(1);

        Assert.Equal(_app.Get<SoundAsset>().Error?.Name, Assert.Single(_app.Audio.Played));
        Assert.Empty(_app.Wire.Sent(WebSocketEvents.FindRoom));
        Assert.Contains(_app.Translation("lobby-locked", 12), _app.Texts("rich"));
        // A locked tile names level 12 in place of its player count, while the open one shows
        // exactly its name, bet and count.
        Assert.False(_app.Sees("rich/players"));
        Assert.Equal([_app.Translation("lobby-classic"), "free", "31"], _app.Texts("classic"));
    }

    /// <summary>
    /// A bet that is no number counts as 0 gold and does not stop the ticket price of 7 from being
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData("250", 250)]
    [InlineData("a lot", 0)]
    public void The_friend_games_prices_count_at_once_even_from_the_last_entry(string bet, int gold)
    {
        ShowTables(
            new() { type = "store", discount = true },
            new() { type = "friendBattle", bet = bet, ticket = 7, unseenMessage = true });

        var friendGame = _app.Get<FriendGameService>();
        Assert.Equal((gold, 7), (friendGame.coinsCountForFriendGame, friendGame.ticketsCountForFriendGame));
        Assert.True(_app.Sees("pvp/unread") && _app.Sees("store/discount"));
    }

    /// <summary>
    /// The state alone decides. The button is hidden for 0 and 9 although the flag is true, and
    /// shown for 1 and 2 although it is false; 2 adds the finished mark. An unknown state such as 9
    /// hides it.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, true, true)]
    [InlineData(9, true, true, false)]
    public void The_state_of_the_race_decides_on_its_button(int state, bool available, bool shown, bool finished)
    {
        var configurations = _app.Get<ConfigurationsService>();
        (configurations.racingButtonState, configurations.showRacingButton) = (state, available);

        _app.RebuildLobby();

        Assert.Equal((shown, finished), (_app.CanPress("LobbyScreen/racing"), _app.Sees("racing/finished")));
    }

    /// <summary>
    /// 899 gold brings the offer and 900 takes it away. At 900 gold a store with an item of type 3
    /// brings it back, and an empty store removes it again, so the latest change wins over the
    /// earlier one. The steps build on each other and cannot be reordered.
    /// </summary>
    [Fact]
    public void The_lucky_cards_follow_the_gold_or_the_store_whichever_came_last()
    {
        var user = _app.Get<UserService>();
        Assert.True(IsOfferedAfter(() => user.UpdateUserCoins(899, append: false)));
        Assert.False(IsOfferedAfter(() => user.UpdateUserCoins(900, append: false)));
        Assert.True(IsOfferedAfter(() => user.SetStoreData([new() { items = [new() { type = 3 }] }, new()])));
        Assert.False(IsOfferedAfter(() => user.SetStoreData([])));

        bool IsOfferedAfter(Action change)
        {
            change();
            _app.Wait(1);
            return _app.CanPress("LobbyScreen/lucky-cards");
        }
    }

    [Fact]
    public void The_lucky_cards_bubble_as_far_however_often_they_are_offered()
    {
        // The gold, the store and every show of the lobby offer them again.
        var user = _app.Get<UserService>();
        for (var offer = 0; offer < 5; offer++)
        {
            user.SetStoreData([new() { items = [new() { type = 3 }] }]);
            _app.Wait(0.3f);
        }

        // The bubbling is measured on the only child of the button, not on the button itself.
        var face = _app.FindAll("LobbyScreen/lucky-cards").Single().Children.Single();
        var heights = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            _app.Frame();
            heights.Add(face.Scale.Y);
        }

        // The swing is the highest scale minus the lowest over sixty frames. The lower bound
        // leaves room for frames that miss the exact peak; animations piled up by the five offers
        // would push it out of the range.
        Assert.InRange(heights.Max() - heights.Min(), 0.09f, 0.1f);
    }

    /// <summary>
    /// The offer must not be doubled by a second item of type 4 in the same answer, nor by a second
    /// show of the lobby.
    /// </summary>
    [Fact]
    public void Two_special_items_and_two_shows_open_one_offer()
    {
        _app.Wire.Answer(RequestType.Shop, """[{"items":[{"type":4,"videoExpirationTime":900000},{"type":4}]}]""");

        _app.RebuildLobby();
        _app.RebuildLobby();

        Assert.Equal([typeof(SpecialOfferPopup)], _app.OpenPopupKinds);
    }

    /// <summary>
    /// One body serves all four notices, so it carries the battle that an invitation to play needs
    /// as well as the name that each popup must show.
    /// </summary>
    [Theory]
    [InlineData(WebSocketEvents.NewFriendInvitationRequest, typeof(NewFriendRequestPopup))]
    [InlineData(WebSocketEvents.NewFriendAccept, typeof(NewFriendRequestPopup))]
    [InlineData(WebSocketEvents.NewFriendResetScore, typeof(NewFriendResetScorePopup))]
    [InlineData(WebSocketEvents.NewFriendGetInvitationToPlay, typeof(NewFriendInviteToPlayPopup))]
    public void A_friends_notice_opens_its_popup_and_a_later_lobby_does_not_repeat_it(WebSocketEvents notice, Type popup)
    {
        _app.PushToUser(notice, """{"popupId":"p","username":"Aram","battle":{"id":3}}""");
        _app.Wait(1);
        Assert.Equal([popup], _app.OpenPopupKinds);
        Assert.Contains(_app.Texts(popup.Name), text => text.Contains("Aram"));

        _app.Get<PopupsManager>().HidePopup();
        _app.Wait(1);
        _app.RebuildLobby();

        Assert.Empty(_app.OpenPopupKinds);
    }

    /// <summary>
    /// The notice without a battle opens nothing, the one without scores still opens its popup, and
    /// the third proves that the first did not break the handling of later notices. Hence two
    /// popups from three notices.
    /// </summary>
    [Fact]
    public void A_friends_notice_that_lacks_its_battle_or_its_scores_opens_what_it_can_and_the_next_notices_still_come()
    {
        _app.PushToUser(WebSocketEvents.NewFriendGetInvitationToPlay, """{"popupId":"p","username":"Aram"}""");
        _app.PushToUser(WebSocketEvents.NewFriendResetScore, """{"popupId":"q","userId":7,"username":"Aram"}""");
        _app.PushToUser(WebSocketEvents.NewFriendGetInvitationToPlay, """{"popupId":"r","battle":{"id":3}}""");
        _app.Wait(1);

        Assert.Equal([typeof(NewFriendResetScorePopup), typeof(NewFriendInviteToPlayPopup)], _app.OpenPopupKinds);
    }

    [Theory]
    [InlineData(WebSocketEvents.NewFriendInvitationRequest, "friendInvitation", typeof(NewFriendRequestPopup))]
    [InlineData(WebSocketEvents.NewFriendResetScore, "resetBattleScoreRequest", typeof(NewFriendResetScorePopup))]
    [InlineData(WebSocketEvents.NewFriendGetInvitationToPlay, "battleInvitation", typeof(NewFriendInviteToPlayPopup))]
    public void A_friends_notice_and_the_record_that_waits_for_it_open_one_popup(WebSocketEvents notice, string type, Type popup)
    {
        // Three dollar signs make {{{type}}} the hole and leave the doubled braces near the end of
        // the JSON as plain text.
        _app.Wire.Answer(
            RequestType.NewFriendCheckPopups,
            $$$"""{"data":[{"_id":"p","type":"{{{type}}}","parameters":{"userId":7,"battleId":3}}]}""");
        // The notice and the stored record share the id p. The notice opens the popup first; the
        // rebuild then fetches the record, which must be recognised as the same.
        _app.PushToUser(notice, """{"_id":"p","popupId":"p","userId":7,"battle":{"id":3}}""");
        _app.Wait(1);
        _app.RebuildLobby();

        Assert.Equal([popup], _app.OpenPopupKinds);
    }

    [Theory]
    [InlineData(WebSocketEvents.NewFriendCancelWaiting)]
    [InlineData(WebSocketEvents.NewFriendCancelInviting)]
    public void A_withdrawn_invitation_goes_whether_up_or_queued_and_takes_no_other_popup_along(WebSocketEvents withdrawal)
    {
        // With this popup up first, the invitation for battle 3 has to queue behind it; the one
        // for battle 4 later opens with nothing in front.
        _app.ShowPopup<ClaimRewardPopup>();
        Invite(battleId: 3);
        Withdraw();
        Assert.Equal([typeof(ClaimRewardPopup)], _app.OpenPopupKinds);

        _app.Get<PopupsManager>().HidePopup();
        Invite(battleId: 4);
        Assert.Equal([typeof(NewFriendInviteToPlayPopup)], _app.OpenPopupKinds);
        Withdraw();
        Assert.Empty(_app.OpenPopupKinds);

        void Invite(int battleId)
        {
            // Each battle gets its own popup id, p3 and p4, so that the second invitation is not
            // taken for the one already withdrawn.
            var invitation = new NewFriendGetInvitationToPlaySocketData { popupId = $"p{battleId}", battle = new() { id = battleId } };
            _app.PushToUser(WebSocketEvents.NewFriendGetInvitationToPlay, invitation);
            _app.Wait(1);
        }

        void Withdraw()
        {
            _app.PushToUser(withdrawal, """{"userId":7}""");
            _app.Wait(1);
        }
    }

    /// <summary>
    /// The rebuild after the greeting must not send SayHello again for room r1; Assert.Single
    /// covers both the greeting and its absence.
    /// </summary>
    [Fact]
    public void A_room_is_greeted_once_and_not_again_by_a_later_lobby()
    {
        _app.PushToUser(WebSocketEvents.JoinRoom, new JoinRoomBody { roomId = "r1" });
        _app.Wait(1);
        _app.RebuildLobby();

        Assert.Equal("r1", (string?)Assert.Single(_app.Wire.Sent(WebSocketEvents.SayHello))["roomId"]);
    }

    [Fact]
    public void The_lost_connections_popup_goes_when_it_is_back_and_takes_no_other_along()
    {
        _app.ShowPopup<ClaimRewardPopup>();
        // The wire is cut but not kept down, so the client can reconnect by itself: the popup is
        // up after three seconds and gone four seconds later.
        _app.Wire.Cut();
        _app.Wait(3);
        Assert.Equal([typeof(ClaimRewardPopup), typeof(DisconnectedFromServerPopup)], _app.OpenPopupKinds);

        _app.Wait(4);
        Assert.Equal([typeof(ClaimRewardPopup)], _app.OpenPopupKinds);
    }

    /// <summary>
    /// The limit lies between the first two rows: 250 seconds away keep the client, 251 restart it.
    /// A lobby built during the pause prevents the restart even after 600 seconds.
    /// </summary>
    [Theory]
    [InlineData(250, false, false)]
    [InlineData(251, false, true)]
    [InlineData(5, true, false)]
    [InlineData(600, true, false)]
    public void A_long_pause_restarts_the_client_unless_the_lobby_was_built_while_away(int seconds, bool builtAway, bool restarts)
    {
        var scene = _app.Scene;

        _app.Stage.Paused = true;
        if (builtAway)
            _app.RebuildLobby();
        _app.World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _app.Stage.Paused = false;
        _app.Frame();

        // A restart is recognised by a new scene object.
        Assert.Equal(restarts, _app.Scene != scene);
    }

    [Theory]
    [InlineData("friends-play")]
    [InlineData("friends-invite")]
    public void A_wait_for_a_friend_after_a_finished_game_is_rebuilt_by_a_pause_and_not_sent_home(string action)
    {
        // Puts the client in the state after a finished game, which the return from the pause must
        // not mistake for a reason to go to the lobby.
        _app.Get<GamePlayService>()._gameEnded = true;
        _app.ShowPopup<NotificationPopup>(
            new NotificationPopup.DataContainer { userId = 7, dataPlay = action == "friends-play" ? [0] : null, dataFriend = [2] });
        _app.Press(action);
        _app.WaitFor<WaitingFriendPanel>();

        _app.Stage.Paused = true;
        // Fifteen seconds stay far below the pause that restarts the client, so another path
        // handles this return.
        _app.World.Clock.Advance(TimeSpan.FromSeconds(15));
        _app.Stage.Paused = false;
        _app.Wait(1);

        Assert.Equal(ScreenState.Gameplay, _app.Screen);
        Assert.False(_app.Sees<LobbyScreen>());
    }

    [Theory]
    [InlineData("avatar")]
    [InlineData("name-plate")]
    [InlineData("LobbyScreen/profile")]
    public void The_first_run_pointer_locks_the_currency_bar_until_the_profile_is_opened(string button)
    {
        // Removing the key makes this a first run; the lobby reads it when it is rebuilt.
        _app.Preferences.DeleteKey(ProfileTutorial.ShownKey);
        _app.RebuildLobby();
        Assert.True(_app.Sees("tutorial"));
        Assert.False(_app.CanPress("UpperPanel/cart") || _app.CanPress("UpperPanel/menu"));

        _app.Press(button);
        _app.WaitFor<UserPanel>();
        _app.Get<PanelsManager>().HidePanel<UserPanel>();
        _app.Wait(1);

        Assert.False(_app.Sees("tutorial"));
        Assert.True(_app.CanPress("UpperPanel/cart") && _app.CanPress("UpperPanel/menu"));
    }

    /// <summary>
    /// A press puts the bar to rest for a moment. When that rest ends it must not switch the
    /// buttons on if someone has locked them in between.
    /// </summary>
    [Fact]
    public void The_pause_after_a_press_does_not_unlock_a_currency_bar_locked_meanwhile()
    {
        _app.Press("UpperPanel/cart");
        _app.Get<PanelsManager>().SetUpperPanelButtonsActive(false);
        _app.Wait(1);

        // Looks at Interactable rather than CanPress, so that the check concerns the lock and not
        // a screen or panel in front.
        Assert.All(_app.FindAll("UpperPanel/cart").OfType<Button>(), button => Assert.False(button.Interactable));
    }

    [Fact]
    public void A_profile_first_opened_elsewhere_unlocks_the_currency_bar_too()
    {
        _app.Preferences.DeleteKey(ProfileTutorial.ShownKey);
        _app.RebuildLobby();
        // Sets the key as a profile opened outside the lobby would, without touching the pointer
        // or the bar. The next rebuild has to notice it.
        _app.Preferences.SetInt(ProfileTutorial.ShownKey, 1);

        _app.RebuildLobby();

        Assert.True(_app.CanPress("UpperPanel/cart"));
    }

    [Fact]
    public void The_name_plate_makes_way_for_the_profile_and_comes_back_however_that_closes()
    {
        _app.Press("name-plate");
        _app.WaitFor<UserPanel>();
        _app.Wait(1);
        // Closes the panel without naming its type, unlike the other profile test. Pressing the
        // plate a second time proves that it has returned and still works.
        _app.Get<PanelsManager>().HidePanel();
        _app.Wait(1);

        Assert.True(_app.CanPress("junior/play"));
        _app.Press("name-plate");
        _app.WaitFor<UserPanel>();
    }

    /// <summary>
    /// 30 of 120 experience fill a quarter of the bar. An edge of 0 must give an empty bar and not
    /// the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 0.25f)]
    [InlineData(30, 0, 0)]
    public void The_avatar_panel_shows_the_level_and_its_share_of_experience(int xp, int edge, float share)
    {
        _app.Get<UserService>().AuthData.playerLevel = new() { level = 21, xp = xp, edge = edge };

        _app.RebuildLobby();

        Assert.Equal(["21"], _app.Texts("PlayerAvatarPanel/level"));
        Assert.Equal(share, _app.WaitFor<PlayerAvatarPanel>().Find<ProgressBar>()?.Bar.FillAmount);
        Assert.Equal(UserGrades.SecondOrange, _app.Get<UserService>().userCurrentGrade);
    }

    [Fact]
    public void The_currency_bar_opens_the_store_from_the_lobby_only_and_rests_after_a_press()
    {
        _app.Press("UpperPanel/tickets/plus");
        // No time has passed since the press, so this sees the rest of the bar, which covers its
        // other buttons too.
        Assert.False(_app.CanPress("UpperPanel/gold/plus"));
        _app.Wait(1);
        var store = _app.WaitFor<StoreScreen>();

        _app.Press("UpperPanel/gold/plus");
        _app.Wait(1);
        // A press in the store must not open a second one: the same screen object is still alive.
        Assert.False(store.IsDestroyed);

        _app.Get<ScreenManager>().StoreToLobbyTransition();
        _app.Wait(1);
        Assert.True(_app.CanPress("junior/play") && _app.CanPress("UpperPanel/cart"));
    }

    /// <summary>
    /// Feeds the tables in as if the server had sent them, then runs one frame so that the tiles
    /// are up to date when the caller checks them.
    /// </summary>
    private void ShowTables(params LobbyItemBody[] tables)
    {
        _app.Get<UserService>().SetRoomsData([.. tables]);
        _app.Frame();
    }
}
