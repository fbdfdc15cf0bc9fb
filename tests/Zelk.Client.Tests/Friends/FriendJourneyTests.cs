/*
 * Plays whole friendships from the first request to the deletion, once between two apps and once
 * against a computer player, and also follows the older panels up to a shared table. Apps made in
 * the same World meet each other, so a press in one brings popups and messages to the other. The
 * steps depend on their order: each helper starts from the page the previous step left open.
 * PlayToBattleResult plays the game itself and brings the players back to the lobby.
 */
namespace Zelk.Client.Tests;

public sealed class FriendJourneyTests
{
    [Fact]
    public void Two_players_befriend_chat_battle_reset_their_score_and_part()
    {
        using var ann = TestApp.InLobby();
        // Ben joins Ann's world instead of starting one of his own, which is what lets the two
        // find each other.
        var ben = TestApp.InLobby(ann.World);

        SendRequest(ann, ben.UserId);
        ben.Press("NewFriendRequestPopup/friends-accept");
        ann.PressAndSettle("NewFriendRequestPopup/friends-visit");
        ben.ToFriendPage();

        Say(ann, "Բարև՛, Բե՛ն");
        Assert.True(ben.Sees("NewFriendBattlePanel/unread"));
        Say(ben, "Привет, Анна!");
        Assert.All([ann, ben], player => Assert.Equal(["Բարև՛, Բե՛ն", "Привет, Анна!"], player.Texts("NewFriendChatItem")));

        ann.Press("friends-tab-battles");
        CreateBattle(ann);
        ann.Press("friends-invite");
        ben.Press("NewFriendInviteToPlayPopup/friends-decline");
        // After the refusal this button leads to the lobby, so Ann has to open the friend page
        // again before her second invitation.
        ann.PressAndSettle("NewFriendWaitingPanel/friends-ok");
        Assert.Equal(ScreenState.Lobby, ann.Screen);
        Assert.False(ann.Sees<NewFriendListPanel>());

        ann.ToFriendPage();
        ann.Press("friends-invite");
        ben.Press("NewFriendInviteToPlayPopup/friends-play");
        PlayToBattleResult(ann, ben);

        ann.ToFriendPage();
        // Either player can win, but the battle takes one game, so exactly one side has a point.
        Assert.Matches("^(1 : 0|0 : 1)$", ann.Texts("total-score").Single());
        ann.Press("friends-battle-completed");
        ann.Press("friends-reset");
        ann.Press("NewFriendResetScorePopup/friends-reset");
        ann.Press("NewFriendResetScorePopup/friends-ok");
        // A reset needs the consent of the other player, who gets the same popup class with the
        // same button.
        ben.PressAndSettle("NewFriendResetScorePopup/friends-reset");
        ben.ToFriendPage();
        Assert.Equal(["0 : 0"], ben.Texts("total-score"));
        Assert.True(ben.Sees("green-line"));

        DeleteFriend(ben);
    }

    [Fact]
    public void A_single_player_can_do_the_same_with_a_computer_player()
    {
        using var app = TestApp.InLobby();
        SendRequest(app, app.ComputerId);
        app.PressAndSettle("NewFriendRequestPopup/friends-visit");
        CreateBattle(app);

        Say(app, "Խաղա՞նք");
        // The computer player reacts to the chat message with an invitation. The first one is
        // declined, so that the second message has to bring a new one.
        app.Press("NewFriendInviteToPlayPopup/friends-decline");
        Say(app, "Ну что, сыграем?");
        Assert.All(["Խաղա՞նք", "Ну что, сыграем?"], text => Assert.Contains(text, app.Texts("NewFriendChatItem")));
        app.Press("NewFriendInviteToPlayPopup/friends-play");
        PlayToBattleResult(app);

        app.ToFriendPage();
        // No second app takes part here, so nobody has to press anything for the reset to go
        // through.
        app.Press("friends-reset");
        app.Press("NewFriendResetScorePopup/friends-reset");
        app.Press("NewFriendResetScorePopup/friends-ok");
        app.PressAndSettle("NewFriendBattlePanel/back");
        Assert.Contains("0:0", app.Texts("NewFriendListItemView"));
        app.Press("NewFriendListItemView/enter");
        DeleteFriend(app);
    }

    [Fact]
    public void The_older_road_leads_from_a_request_through_two_notifications_to_one_table()
    {
        using var ann = TestApp.InLobby();
        var ben = TestApp.InLobby(ann.World);
        ann.ShowPanel<FriendListPanel>();
        ann.Press("add-friend");
        ann.Type("friends-search-hint", $"{ben.UserId}");
        ann.Press("friends-search");
        ann.PressAndSettle("InviteFriendPopup/friends-add");
        Assert.True(ann.Sees("friends-request-sent"));

        ben.Press("NotificationPopup/friends-accept");
        ann.PressAndSettle("NotificationPopup/friends-invite");
        Assert.Contains(ben.Get<UserService>().AuthData.name, ann.Texts("WaitingFriendPanel"));
        ben.Press("NotificationPopup/friends-play");
        ann.Wait(6);

        // Both players must see the table free of lobby, waiting and friend panels and popups
        // before they can act.
        Assert.All([ann, ben], player => Assert.DoesNotContain(player.Visible<BaseView>(), IsInTheWay));
        ann.Take();
        ann.Play();
        ben.Play();

        static bool IsInTheWay(BaseView view) => view is LobbyScreen or FriendWaitingPanel or FriendPanel or BasePopup;
    }

    private static void SendRequest(TestApp app, int userId)
    {
        app.ToFriendsPage();
        app.Press("add-friend");
        app.Type("friends-search-hint", $"{userId}");
        app.Press("friends-search");
        app.Press("friends-add");
    }

    private static void Say(TestApp app, string text)
    {
        // Callers may be on either tab, and the chat tab is pressed only when the chat is not
        // already open.
        if (!app.Sees<NewFriendChatView>())
            app.Press("friends-tab-chat");
        app.Type("friends-chat-hint", text);
        app.PressAndSettle("send");
    }

    private static void CreateBattle(TestApp app)
    {
        app.Press("friends-new-battle");
        app.Type("friends-battle-name-hint", "Cup");
        // One game decides the battle, so a single pass of PlayToBattleResult is enough to reach
        // its end.
        app.Type("friends-battle-games-hint", "1");
        app.Press("friends-battle-create");
        app.Press("NewFriendCreatingRoundPopup/friends-ok");
    }

    private static void PlayToBattleResult(params TestApp[] players)
    {
        var first = players[0];
        first.WaitUntil(() => first.IsPlaying);
        // Longer frames get through a whole game in fewer steps. The setting belongs to the world,
        // so it applies to all players in it and stays after the game.
        first.World.FrameDuration = 0.1f;
        while (first.IsPlaying)
        {
            // The wait also ends when the game does, as no player may have a turn then. In that
            // case next is null, nothing is played, and the loop condition ends the loop.
            first.WaitUntil(() => !first.IsPlaying || players.Any(player => player.HasTurn), seconds: 45);
            var next = Array.Find(players, player => player.HasTurn);
            if (next?.MayBid == true)
                next.Take();
            else
                next?.Play();
        }

        foreach (var player in players)
        {
            player.WaitFor<BattleRoundEndPopup>(seconds: 40);
            Assert.Contains(player.Texts("BattleRoundEndPopup"), text => text.Contains("Cup"));
            player.PressAndSettle("BattleRoundEndPopup/notice-ok");
            // A game can also bring prizes, which are not what is tried here.
            for (player.Wait(2); player.Popup is not null; player.Wait(2))
                player.Get<PopupsManager>().HidePopup();
            player.Get<ScreenManager>().ShowLobbyScreen();
        }
    }

    private static void DeleteFriend(TestApp app)
    {
        app.Press("delete-friend");
        app.PressAndSettle("NewFriendDeletePopup/friends-yes");
        // No row at all may be left, which holds because the players in these journeys have just
        // one friend.
        Assert.True(app.Sees<NewFriendListPanel>() && !app.Sees<NewFriendListItemView>());
    }
}
