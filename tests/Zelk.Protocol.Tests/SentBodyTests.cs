/*
 * Compares the JSON written for outgoing bodies with literal texts. Socket bodies first go through
 * As, which ties them to an event, and the test adds the expected number and name to the members
 * listed for them. Posts are written just as they are constructed. Many members are left unset, so
 * the texts pin the defaults on the wire as well as the names. The last test turns to RequestType
 * and checks which of its values Path refuses.
 */
using System.Text.Json.Nodes;
using static Zelk.Protocol.WebSocketEvents;

namespace Zelk.Protocol.Tests;

/// <summary>Pins what the client sends, in literal JSON: the local server shares the classes and would notice no typo.</summary>
public class SentBodyTests
{
    /// <summary>
    /// Members leaves out event and eventName, which the test adds from Number and Name; "{}" thus
    /// means that nothing else is sent. The name cannot be derived from the enum member: TakeEmoji
    /// goes out as roomChannel.sendEmoji and ForceLeave as roomChannel.leaveUser. UserLeaveSendBody
    /// serves both ForceLeave and CancelSearch, so only the number, 24 or 72, and the name tell
    /// those two apart. The roomType comes from nameof, so renaming friendBattle in LobbyItemType
    /// would make the body differ from its literal.
    /// </summary>
    private static readonly (BaseSendBody Body, int Number, string Name, string Members)[] SocketSends =
    [
        (new WelcomeBody().As(WelcomeUser), 0, "userChannel.welcome", """{"roomId":null,"userId":0}"""),
        (new FindRoomSendBody { roomType = nameof(LobbyItemType.friendBattle), friendBattle = 4 }.As(FindRoom), 1,
            "userChannel.findRoom", """{"userId":0,"roomType":"friendBattle","tournament":0,"friendBattle":4}"""),
        (new PlaySendBody { card = "C" }.As(Play), 8, "roomChannel.play", """{"card":"C","roomId":null,"state":0,"userId":0}"""),
        (new HideAnnouncementSendBody().As(HideAnnouncement), 17, "userChannel.announcement",
            """{"roomId":null,"state":0,"userId":0}"""),
        (new UserLeaveSendBody().As(ForceLeave), 24, "roomChannel.leaveUser", """{"roomId":null,"userId":0}"""),
        (new SayHelloSendBody().As(SayHello), 33, "roomChannel.sayHello", """{"roomId":null,"userId":0}"""),
        (new SayHelloReconnectBody().As(SayHelloReconnect), 34, "roomChannel.sayHelloReconnect",
            """{"roomId":null,"userId":0}"""),
        (new SendEmojiSendBody().As(TakeEmoji), 35, "roomChannel.sendEmoji", """{"emojiId":0,"userId":0}"""),
        (new DeclareAnnouncementBody { declare = true }.As(DeclareAnnouncements), 40, "roomChannel.declareAnnouncements",
            """{"state":0,"declare":true}"""),
        (new TalkSendBody { suit = -1 }.As(TalkValidate), 67, "roomChannel.talk",
            """{"roomId":null,"state":0,"suit":-1,"takeTrump":false,"type":0,"userId":0}"""),
        (new UserLeaveSendBody().As(CancelSearch), 72, "userChannel.cancelSearch", """{"roomId":null,"userId":0}"""),
        (new PlayWithFriendSendBody().As(PlayWithFriend), 75, "userChannel.playWithFriend", """{"friendId":0,"message":null}"""),
        (new FriendRequestSendBody().As(SendFriendRequest), 79, "userChannel.sendFriendRequest", """{"userId":0,"friendId":0}"""),
        (new AcceptFriendRequestSendBody().As(AcceptFriendRequest), 80, "userChannel.acceptFriendRequest",
            """{"userId":0,"inviterId":0}"""),
        (new CheckUserStateSendBody().As(checkUserState), 87, "userChannel.checkUserState", "{}"),
        (new SendStatusSendBody().As(SendStatus), 88, "roomChannel.sendStatus", """{"userId":0,"statusId":null}"""),
        (new SendMessageBody().As(NewChatMessage), 91, "userChannel.newChatMessage", """{"message":null,"friendshipId":0}"""),
        (new SetMessageToSeenBody { id = "" }.As(setChatMessageToSeen), 94, "userChannel.setChatMessageToSeen",
            """{"id":"","friendshipId":0}"""),
    ];

    private static readonly (object Body, string Json)[] Posts =
    [
        (new AuthRequestBody { _userId = "42", deviceModle = "Desk" }, """
            {"_userId":"42","user_id":"42","uid":"42","userId":null,"_userIdApple":null,"_userIdAppleSIWA":null,
             "_displayNameApple":null,"access_token":null,"user_id_ok":null,"name":null,"email":null,"avatarURL":null,
             "deviceVersion":null,"deviceModle":"Desk","deviceType":null,"gameVersion":null,"zone":null,"language":0}
            """),
        (new MergeAccountsRequestBody(),
            """{"jwt":null,"access_token":null,"user_id":null,"uid":null,"playerId":null,"name":null,"zone":null}"""),
        (new BuyProductRequestBody { @params = new() { currency = "AMD" }, newVersion = true }, """
            {"token":null,"userId":0,"platform":null,"params":{"userId":0,"amount":0,"currency":"AMD"},"receipt":null,
             "newVersion":true,"price":null}
            """),
        (new AdsRewardBody { rewardType = "watch" }, """{"event":0,"userId":0,"jwt":null,"rewardType":"watch"}"""),
        (new GetRoomsRequestBody(), """{"userId":0,"jwt":null,"zone":null}"""),
        (new GetVkAvatarUrlRequestBody(), """{"avatarURL":null,"jwt":null}"""),
        (new UpdateSettingsRequestBody(), """{"jwt":null,"userId":0,"vibration":0,"language":0}"""),
        (new UpdateUserInfoRequestBody(), """{"avatarId":null,"isSocialAvatar":false,"username":null}"""),
        (new RateUsRequestBody(), """{"jwt":null,"appVersion":null,"starCount":0}"""),
        (new PostRespondFriendRequestBody(), """{"fRequestId":0,"popupId":null}"""),
        (new PostCreateBattleRequestBody(), """{"title":null,"friendId":0,"endScore":0}"""),
        (new PostBattleCompletedRequestBody(), """{"fBattleId":0}"""),
        (new PostCancelWaitingRequestBody(), """{"fBattleId":0}"""),
        (new PostRespondPlayRequestBody(), """{"battleId":0,"popupId":null}"""),
        (new PostGiftSendRequestBody(), """{"userId":0,"giftId":null,"to":0}"""),
        (new ClaimPrizeRequestBody(), """{"taskId":0,"jwt":null}"""),
        (new GetUserUpdateRequestBody(), """{"userId":0,"jwt":null}"""),
        (new PostChangeUsernameBody(), """{"vipUsername":null,"jwt":null}"""),
        (new CheckNotificationsRequestBody(), """{"userId":0,"jwt":null}"""),
        (new GetUserNotificationsRequestBody(), """{"userId":0}"""),
        (new GetRemovePlayNotificationRequestBody(), """{"inviterId":0,"jwt":null}"""),
        (new BaseRequestBody(), """{"userId":0,"jwt":null,"rewardType":null}"""),
        (new ShowRateUsRequestBody(), """{"jwt":null,"userId":0,"appVersion":null}"""),
        (new GetPopupRequestBody { type = "racing" }, """{"type":"racing"}"""),
        (new GetMagicCardRequestBody(), """{"userId":0,"jwt":null}"""),
        (new PostCreateFriendRequestBody(), """{"friendId":0}"""),
        (new PostDeleteFriendRequestBody(), """{"friendId":0}"""),
        (new PostResetFriendScoreRequestBody(), """{"friendId":0}"""),
        (new PostNewFriendDeletePopupBody(), """{"popupId":null}"""),
        (new PostNewFriendResetScoreBody(), """{"popupId":null,"friendId":0}"""),
        (new PostNewFriendDeleteBattleBody(), """{"battleId":0}"""),
        (new PostNewFriendInviteToPlayBody(), """{"battleId":0}"""),
        (new FindFriendByIdRequestBody(), """{"userId":0,"jwt":null}"""),
        (new GetFriendListRequestBody(), """{"userId":0,"jwt":null}"""),
        (new GetTournamentJoinRequestBody(), """{"tournamentId":0}"""),
        (new GetTournamentClaimRequestBody(), """{"popupId":null}"""),
        (new PostLeaderboardClaimReward(), """{"popupId":null}"""),
        (new PostRespondRacingInfoPopupBody(), """{"racingId":0}"""),
        (new ClaimPopupRequestBody(), """{"popupId":null}"""),
        (new PostStatusSendRequestBody(), """{"userId":0,"statusId":null,"lang":0}"""),
        (new DeleteAccountRequestBody(), """{"jwt":null}"""),
    ];

    /// <summary>
    /// Assert.All checks each entry and reports the failures together, so one wrong body does not
    /// hide the next.
    /// </summary>
    [Fact]
    public void Socket_sends_carry_their_number_their_name_and_exactly_their_members() => Assert.All(SocketSends, send =>
    {
        // IsType narrows the parsed node to a JsonObject that is not null, which can then take the
        // two added members.
        var expected = Assert.IsType<JsonObject>(JsonNode.Parse(send.Members));
        // The indexer adds the member, or replaces it if the text already had one. For FindRoom
        // this gives event 1 and, below, eventName "userChannel.findRoom".
        expected["event"] = send.Number;
        expected["eventName"] = send.Name;
        WireAssert.Writes(expected.ToJsonString(), send.Body);
    });

    /// <summary>
    /// The bodies are held as object, yet the members of their actual class must be written, or the
    /// texts would not match.
    /// </summary>
    [Fact]
    public void Posts_carry_exactly_their_members() => Assert.All(Posts, post => WireAssert.Writes(post.Json, post.Body));

    [Fact]
    public void Every_request_type_but_two_has_a_path()
    {
        // Path refuses a type by throwing. Record.Exception gives null for a type that has a path,
        // which fails the pattern and drops it; an ArgumentException, or a class derived from it,
        // keeps the type in the result.
        var refused = Enum.GetValues<RequestType>().Where(type => Record.Exception(() => type.Path()) is ArgumentException);

        // The order counts: Enum.GetValues goes by ascending number, so UserAuth with 2 comes
        // before TryViewVideo with 21.
        Assert.Equal([RequestType.UserAuth, RequestType.TryViewVideo], refused);
    }
}
