/*
 * Checks the protocol enums against plain-text tables that are parsed when the tests run. One
 * table fixes the number of each socket event, one the class that BodyType returns for an incoming
 * number, and one the number and path of each request type. The sequences are compared whole, so a
 * member missing from the enum fails just as one missing from the table does. A new enum member
 * therefore needs its entry here, and in the second table too if the client reads a body for it.
 */
namespace Zelk.Protocol.Tests;

/// <summary>Pins the numbers and paths that the server fixes, as it lists them. The local server shares them too.</summary>
public class WireNumbersTests
{
    /// <summary>
    /// Entries are a name and a number parted by one space, with a comma between entries and at
    /// each line end but the last. They need not be sorted: SayHello 33 stands before TakeGift 26,
    /// and the test puts them in order.
    /// </summary>
    private const string EventNumbers = """
        WelcomeUser 0, FindRoom 1, JoinRoom 2, AnnouncementPrivate 3, GetCards 4, ValidCards 5, RoundEnd 6, PlayedCard 7,
        Play 8, OpenFirstCard 9, NewRound 10, UpdateRoundeScore 11, CollectCards 12, LastHandCards 13, WelcomeUserCb 14,
        TakeGameId 15, PlayersInfo 16, HideAnnouncement 17, PlayBot 18, AnnouncementPublic 19, UsersInfo 20, AllowPlay 21,
        WelcomeConnect 22, FirstPlay 23, ForceLeave 24, SendGift 25, SayHello 33, SayHelloReconnect 34, TakeGift 26,
        TakeEmoji 35, ForceLeaveUser 27, Metrics 28, Emotion 29, Next 30, Replay 31, GameEndData 32, ReconnectGameState 37,
        requestGameState 38, requestGameState1 39, ChargeUser 36, SendMetric 55, DeclareAnnouncements 40,
        UpdateDeckCards 41, UserRates 42, TalkValidate 67, Talk 68, CancelSearchResponse 71, CancelSearch 72,
        CheckNotification 73, SendInvitation 74, PlayWithFriend 75, SendFriendRequest 79, AcceptFriendRequest 80,
        NewFriendInvitationRequest 85, FRIEND_LIST_UPDATED 86, checkUserState 87, SendStatus 88,
        NewFriendGetInvitationToPlay 89, NewChatMessage 91, NewFriendAccept 92, NewFriendReject 93, setChatMessageToSeen 94,
        NewFriendResetScore 95, NewFriendCancelWaiting 96, NewFriendCancelInviting 97, NewFriendRejectWaiting 98,
        IsConnected 99
        """;

    /// <summary>
    /// Lists only the numbers that have a body; for the others BodyType must return null. A class
    /// may serve several numbers, as NewFriendRespondSocketData does for 85, 92 and 93, but a
    /// number may appear just once, since a repeated key makes ToDictionary throw. Number 40 is
    /// also sent by the client, with a different class from the one listed here.
    /// </summary>
    private const string IncomingBodyClasses = """
        2 JoinRoomBody, 4 GetCardsBody, 5 ValidCardsBody, 6 RoundEndBody, 7 PlayedCardBody, 8 PlayBody, 10 NewRoundBody,
        11 UpdateRoundScoreBody, 12 CollectCardsBody, 13 LastHandCards, 14 WelcomeUserCallbackBody, 15 TakeGameIdBody,
        16 PlayersInfoBody, 19 AnnouncementBody, 21 AllowPlayBody, 25 GiftsSocketData, 32 GameEndBody, 35 TakeEmojiBody,
        37 ReconnectGameStateBody, 38 ReconnectGameStateBody, 40 DeclareAnnouncementReceiveBody, 42 UserRatesBody,
        68 TalkValidateBody, 71 CancelSearchBody, 73 CheckNotificationBody, 74 SendInvitationBody, 75 PlayWithFriendBody,
        79 SendFriendRequestBody, 80 AcceptFriendRequestBody, 85 NewFriendRespondSocketData, 86 UpdateFriendListBody,
        87 CheckUserStateBody, 88 StatusSocketData, 89 NewFriendGetInvitationToPlaySocketData, 91 NewChatMessageSocketData,
        92 NewFriendRespondSocketData, 93 NewFriendRespondSocketData, 94 SetMessageToSeen, 95 NewFriendResetScoreSocketData,
        96 NewFriendCancelWaitingSocketData, 97 NewFriendCancelWaitingSocketData, 98 NewFriendRejectWaitingSocketData,
        99 IsConnectedToSocket
        """;

    /// <summary>
    /// Each row is a number, a name and a path, parted by single spaces. Rows have to stay in
    /// ascending order, because the test does not sort them. The word none marks a type that Path
    /// refuses. A path does not identify its type: Guest and UserAuthFB share api/auth/dev, and
    /// MergeGoogle and MergeApple share api/connect/dev.
    /// </summary>
    private const string RequestPaths = """
        0 Authenticate api/auth/dev
        1 Guest api/auth/dev
        2 UserAuth none
        3 UserAuthFB api/auth/dev
        4 UserAuthOk api/auth/ok
        5 UserAuthIOS api/auth/dev
        6 UserAuthGoogle api/auth/dev
        7 UserAuthVK api/auth/vk
        8 GetRooms api/config/getRooms
        9 WheelRolled api/wheel/rolled
        10 UpdateSettings api/settings
        11 FindFriendById api/findFriendById
        12 GetFriendList api/getFriendList
        13 GetStoreData api/getStoreData
        14 GetUserNotifications api/getUserNotifications
        15 CheckLevelUp api/checkLevelUp
        16 UpdateUserInfo api/userUpdates
        17 BuyChips api/buy_chips
        18 CheckNotifications api/checkNotifications
        19 MagicCardsData api/magicCardsData
        20 MagicCardsOpened api/magicCardsOpened
        21 TryViewVideo none
        22 VideoViewed api/videoViewed
        23 ShowRateUs api/showRateUs
        24 RateUs api/rateUs
        25 GetUserTask dtapi/getUserTask
        26 claimPrize dtapi/claimPrize
        27 update_avatar api/update_avatar
        28 device_token api/firebase/register-token
        29 removePlayNotification api/removePlayNotification
        30 TournamentsActive api/v1.1/tournament/active
        31 TournamentJoin api/v1/tournament/join
        32 TournamentLeaderboard api/v1/tournament/leaderboard
        33 TournamentInfo api/v1/tournament/info
        34 TournamentRoomTypes api/v1/tournament/room-types
        35 TournamentPopups api/v1/tournament/popups
        36 TournamentPopupsClaim api/v1/tournament/get-rewards
        37 Sidebar api/sidebar-menu
        38 Popups api/popups
        39 GiftList api/gift/list
        40 GiftSend api/gift/send
        41 StatusList api/status/list
        42 StatusSend api/status/send
        43 GetHotOffers api/get-hot-offers
        44 GetVideoViewState api/get-video-view-state
        45 GetLeaderboard api/v1/leaderboard/get-leaderboard
        46 GetLeaderboardRewards api/v1/leaderboard/get-popups
        47 PostLeaderboardClaimReward api/v1/leaderboard/claim-reward
        48 NewFriendList friends/v1/friends/list
        49 NewFriendRequest friends/v1/friends/requests-list
        50 NewFriendFindById friends/v1/friends/find-user
        51 NewFriendAccept friends/v1/friends/accept-request
        52 NewFriendReject friends/v1/friends/reject-request
        53 NewFriendCancel friends/v1/friends/cancel-request
        54 NewFriendCreateRequest friends/v1/friends/create-request
        55 NewFriendBattleWithFriend friends/v1/battle/battles-with-friend
        56 NewFriendDelete friends/v1/friends/delete-friend
        57 NewFriendCreateBattle friends/v1/battle/create
        58 NewFriendChat friends/v1/chat
        59 NewFriendResetScore friends/v1/battle/request-score-resetting
        60 NewFriendCheckPopups friends/v1/friends/popups
        61 NewFriendDeletePopup friends/v1/friends/delete-popup
        62 NewFriendAcceptScoreResetting friends/v1/battle/accept-score-resetting
        63 NewFriendRejectScoreResetting friends/v1/battle/reject-score-resetting
        64 NewFriendDeleteBattle friends/v1/battle/delete-battle
        65 NewFriendCreateInvitation friends/v1/battle/create-invitation
        66 NewFriendBattleCompleted friends/v1/battle/complete-battle
        67 NewFriendAcceptPlayRequest friends/v1/battle/accept-invitation
        68 NewFriendCancelPlayRequest friends/v1/battle/reject-invitation
        69 NewFriendCancelWaiting friends/v1/battle/cancel-request
        70 Configurations api/configs
        71 Shop api/payment/shop/v2
        72 ChangeUsername api/changeVipName
        73 DeleteAccount api/user/delete
        74 Racing racing/users
        75 RacingInfoPopup racing/users/update
        76 GetPopup api/popup/getPopup
        77 ClaimPopup api/popup/claimPopup
        78 MergeOk api/connect/ok
        79 MergeFb api/connect/fb
        80 MergeVk api/connect/vk
        81 MergeGoogle api/connect/dev
        82 MergeApple api/connect/dev
        83 GetAvatars api/getAvatars
        84 SetAvatar api/setAvatar
        """;

    [Fact]
    public void Every_event_has_the_servers_number()
    {
        // Trimming removes the line breaks and indentation left after each comma, so the split at
        // the space yields exactly a name and a number.
        var listed = EventNumbers.Split(',', StringSplitOptions.TrimEntries).Select(pair => pair.Split(' '));

        // Order sorts the pairs by number first, which matches the ascending order of
        // Enum.GetValues. The first pair on both sides is (0, "WelcomeUser").
        Assert.Equal(
            listed.Select(pair => (int.Parse(pair[1]), pair[0])).Order(),
            Enum.GetValues<WebSocketEvents>().Select(number => ((int)number, number.ToString())));
    }

    [Fact]
    public void Each_number_is_read_into_its_own_body_and_every_other_number_into_none()
    {
        var listed = IncomingBodyClasses.Split(',', StringSplitOptions.TrimEntries).Select(pair => pair.Split(' '))
            .ToDictionary(pair => int.Parse(pair[0]), pair => pair[1]);
        // Numbers that must have no body. 9 is a defined event without one, -1, 100 and 200 belong
        // to no event, and 101 and 102 are values of InnerEvents, which has a BodyType of its own.
        int[] strangers = [-1, 9, 100, 101, 102, 200];

        // C# lets any integer be cast to an enum, so the strangers can be passed like real events.
        // For an unlisted number GetValueOrDefault gives null, which matches only if BodyType
        // returned null as well. Classes are compared by their simple name, so 37 and 38 both
        // expect "ReconnectGameStateBody".
        Assert.All(Enum.GetValues<WebSocketEvents>().Concat(strangers.Select(number => (WebSocketEvents)number)), number =>
            Assert.Equal(listed.GetValueOrDefault((int)number), number.BodyType()?.Name));
        Assert.Equal(
            [(101, typeof(AdsRewardBody)), (102, typeof(InnerLoginBody))],
            Enum.GetValues<InnerEvents>().Select(number => ((int)number, number.BodyType())));
    }

    [Fact]
    public void Every_request_type_has_the_servers_number_and_path()
    {
        // TrimEntries also strips a carriage return, so the rows parse the same whichever line
        // ending the source has.
        var listed = RequestPaths.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '));

        Assert.Equal(
            listed.Select(row => (int.Parse(row[0]), row[1], row[2])),
            Enum.GetValues<RequestType>().Select(type => ((int)type, type.ToString(), PathOf(type))));
    }

    /// <summary>
    /// Turns a refusal into the word none, so that refused types can be compared in the same way as
    /// the others. UserAuth gives (2, "UserAuth", "none").
    /// </summary>
    private static string PathOf(RequestType type)
    {
        try
        {
            return type.Path();
        }
        catch (ArgumentException)
        {
            // Only an ArgumentException counts as a refusal; an exception of another kind leaves
            // the method and fails the test.
            return "none";
        }
    }
}
