/*
 * Runs literal JSON through WireJson into a body class and back to text, then lets WireAssert
 * compare the two as JSON trees. The first theory finds the class through the event number in the
 * message, so it exercises BodyType as well; the second is given its type beside the text. Reading
 * is lenient, so it is the writing back that reveals a mismatch: a member the class lacks is gone
 * from the result, and a member the text lacks turns up with its default. The constants are
 * fragments spliced into larger messages. The closing test covers a member that must be ignored.
 */
using System.Text.Json.Nodes;

namespace Zelk.Protocol.Tests;

/// <summary>
/// Pins what the client reads, in literal JSON. Each text names every member of its body, so it comes out of reading and
/// writing unchanged only if all names and types are the server's.
/// </summary>
public class ReceivedBodyTests
{
    /// <summary>
    /// One entry of usersInfo, placed inside the messages of events 16 and 37. Apart from looses
    /// its values differ from the defaults, so a member that reading failed to fill would show:
    /// level would be written as 0 instead of 2. The null in looses survives only if that member
    /// can hold null, because reading leaves a null member at its default and a plain number would
    /// then be written as 0. winRate needs a type with a fraction, since 12.5 does not fit a whole
    /// number.
    /// </summary>
    private const string Seat = """
        {"userId":7,"userName":"ani","name":"Ani","avatarURL":"u","wins":1,"looses":null,"winRate":12.5,"total":8,"level":2,
         "coins":3,"gold":4,"xp":5,"edge":6,"gifts":[1],"gender":1,"rate":9,"isBot":true,"cardsCount":8,"timeout":20000,
         "seat":1,"vip":true}
        """;

    /// <summary>
    /// Has to be a constant, because it is used as an attribute argument and inside RoundEnd, and
    /// C# treats an interpolated string as constant only when its holes are constant strings. Alone
    /// it is the message of event 10; as newRoundData it sits inside RoundEnd and keeps its own
    /// event number there. nextUser is an object with a timeout and a userId here, but a bare
    /// number in events 7, 37 and 68, so the name alone does not tell the type.
    /// </summary>
    private const string NewRound = """
        {"event":10,"fourPass":true,"nextUser":{"timeout":20000,"userId":7},"roomId":"r1","trump":"u"}
        """;

    /// <summary>
    /// Four dollar signs make four braces the mark of a hole, so the run of three closing braces
    /// after xp stays plain JSON; with fewer signs the text would not compile. The whole is nested
    /// once more as roundEndData in event 7. The entries of extraScore and message carry an event
    /// member of their own, listed as 0 because it is written even when nothing sets it. Their maps
    /// have numeric keys in the class, so "7" is read as the number 7 and written as text again.
    /// </summary>
    private const string RoundEnd = $$$$"""
        {"event":6,"bagesScore":1,"collectedScore":{"7":102,"8":60},"contractStatus":true,"contractSuit":2,"contractUserId":7,
         "extraScore":{"7":[{"event":0,"type":"tierce","value":"20"}]},"gameEnded":true,"forceEnd":true,
         "message":{"7":{"event":0,"case":"THEY LOSE","ribbon":"green"}},"roomId":"r1","roomType":"junior",
         "newRoundData":{{{{NewRound}}}},"roundScore":{"7":12},"score":{"7":51},"tournament":{"winnerScore":3,"loserScore":1},
         "usersInfo":{"error":false,"usersInfo":{"7":{"allBet":1,"bestScore":2,"chipsInfo":{"gold":100,"crystal":1},"crystal":3,
           "edge":4,"gainedPoints":5,"gameRates":"6","gold":7,"level":8,"looses":9,"ticket":10,"total":11,"wins":12,"xp":13}}},
         "winnerUserId":7,"winType":1,"isCapot":true,"fBattleWinnerId":7,"friendBattleData":{"battleName":"Cup",
           "users":[{"userId":7,"score":2,"win":1,"username":"ani","avatar":"u","vip":true,"level":2}]}}
        """;

    /// <summary>
    /// The battle object shared by events 89 and 98. Both put it in a string with two dollar signs;
    /// in event 98 three closing braces follow the name, of which the first two end the hole and
    /// the third closes the message. Here the members are id and status, while the entries of
    /// battles in BattleData use battleId and battleStatus, so the two shapes are not
    /// interchangeable.
    /// </summary>
    private const string Battle = """{"id":4,"creatorId":7,"title":"Cup","endScore":3,"status":1}""";

    /// <summary>
    /// The bare {"event":73} and {"event":94} pin that those bodies have no further member, since
    /// null and zero members are written too. playState -1 and gold -100 need signed types.
    /// chipsInfo holds gold and crystal in event 6 but only gold in event 32, so its shape depends
    /// on the message. An interpolated case needs more dollar signs than its longest run of literal
    /// braces: event 37 ends in three and takes four, event 16 ends in two and takes three. The
    /// non-Latin text of event 91 is compared after unescaping, so escape sequences in the output
    /// make no difference.
    /// </summary>
    [Theory]
    [InlineData("""{"event":2,"roomId":"r1","roomType":"junior"}""")]
    [InlineData("""{"event":4,"cards":["a","F"],"newCards":["F"]}""")]
    [InlineData("""
        {"event":5,"mode":"talk","showTrumpTake":true,"cards":["a"],"announcements":[["a","b","c"]],"validActions":["pass"],
         "validSuits":[0,3]}
        """)]
    [InlineData(RoundEnd)]
    [InlineData($$"""
        {"event":7,"hand":{"event":0,"cards":["a","b"],"startFrom":7},"card":"b","announcementInfo":{"declareAnnouncements":
         [{"userId":7,"words":["tierce"]}],"showAnnouncements":[{"userId":7,"cards":[["a"]]}]},
         "declareAnnouncementWords":["quarte"],"isZelk":"rezelk","isBot":true,"nextUser":8,"playState":2,
         "roundEndData":{{RoundEnd}},"showAnnouncements":[["a"]],"score":{"1234":10},"timeout":20000,"userId":7}
        """)]
    [InlineData(NewRound)]
    [InlineData("""{"event":14,"data":{"joinRoom":"r1","roomType":"rich"}}""")]
    [InlineData($$$"""
        {"event":16,"roomId":"r1","roomType":"rich","data":{"usersInfo":[{{{Seat}}}],"users":[7,8],"roomType":"rich"}}
        """)]
    [InlineData("""{"event":21,"allowPlay":true,"roomType":"classic","message":3}""")]
    [InlineData("""{"event":25,"gift":{"7":"g1"}}""")]
    [InlineData("""{"event":32,"data":[{"userId":7,"chipsInfo":{"gold":-100}}]}""")]
    [InlineData("""{"event":35,"userId":7,"emojiId":21}""")]
    [InlineData($$$$"""
        {"event":37,"data":{"userCards":["a"],"validCards":["a"],"trump":"u","suit":2,"playState":-1,"talkState":1,"nextUser":7,
         "timeout":900,"roomId":"r1","usersInfo":[{{{{Seat}}}}],"users":[7],"currentHand":["b"],"handScore":{"7":1},
         "totalScore":{"7":2},"bazarWon":7,"roomType":"rich","tournamentId":5,
         "validTalks":{"validSuits":[1],"validActions":[0],"showTrumpTake":true}}}
        """)]
    [InlineData("""{"event":40,"userId":7,"announcements":["tierce"]}""")]
    [InlineData("""{"event":42,"totalRates":9,"userRate":4}""")]
    [InlineData("""
        {"event":68,"bazarFinish":{"fourPass":null,"contractSuit":3,"userId":7,"wantIt":1},"botCount":1,"nextUser":8,"state":2,
         "suit":3,"timeout":20000,"userId":7}
        """)]
    [InlineData("""{"event":71,"success":true}""")]
    [InlineData("""{"event":75,"friendId":8,"userId":7,"message":"m"}""")]
    [InlineData("""
        {"event":85,"userId":8,"username":"aram","avatar":"u","popupId":"p","_id":"i","friendshipId":3,"isVip":true,"level":2}
        """)]
    [InlineData("""{"event":87,"data":{"status":true}}""")]
    [InlineData("""
        {"event":88,"status":{"text":"Hi","lang":2,"_id":"s","enabled":true,"translationId":"t"},"userId":7,"translation":"Salut"}
        """)]
    [InlineData($$"""{"event":89,"battle":{{Battle}},"popupId":"p","username":"aram","avatar":"u","level":2,"isVip":true}""")]
    [InlineData("""{"event":91,"from":7,"to":8,"message":"Բարև","id":"m1"}""")]
    [InlineData("""
        {"event":95,"userId":8,"popupId":"p","username":"aram","avatar":"u","battlesScores":[{"userId":7,"score":2}]}
        """)]
    [InlineData("""{"event":97,"userId":8}""")]
    [InlineData($$"""{"event":98,"battle":{{Battle}}}""")]
    [InlineData("""{"event":8,"card":"C"}""")]
    [InlineData("""{"event":73}""")]
    [InlineData("""{"event":74,"success":true,"message":"sent"}""")]
    [InlineData("""{"event":79,"userId":7,"friendId":8}""")]
    [InlineData("""{"event":80,"inviterId":8,"userId":7}""")]
    [InlineData("""{"event":86,"inviterId":8,"userId":7}""")]
    [InlineData("""{"event":94}""")]
    [InlineData("""{"event":96,"userId":8}""")]
    [InlineData("""{"event":99,"connected":true}""")]
    public void A_socket_message_is_read_whole_into_the_body_of_its_number(string json)
    {
        // Takes the number from the text itself, so a case cannot name one event and be read as
        // another. A text without an event member gives null at the indexer, which passes through
        // both nullable casts and skips BodyType. The cast to WebSocketEvents does not check that
        // the number is defined, so an unknown one does reach BodyType and comes back as null from
        // there. For {"event":8,"card":"C"} the result is PlayBody.
        var bodyType = ((WebSocketEvents?)(int?)JsonNode.Parse(json)?["event"])?.BodyType();

        // Stops here when the number has no class, so that the failure points to the mapping in
        // BodyType and not to the reading of the body.
        Assert.NotNull(bodyType);
        // The class is known only at run time, hence the overload that takes a Type. The
        // comparison ignores white space and the order of members, but names must match in their
        // case, so avatarURL and avatarUrl are different members, and lists must keep their order
        // and length.
        WireAssert.Writes(json, WireJson.Deserialize(json, bodyType));
    }

    /// <summary>
    /// Reading converts between types, but writing does not convert back: a bet of "100" held as a
    /// number would return without its quotes, and an active of 1 held as a boolean would return as
    /// true. Dates use the UTC form ending in Z, because the date of a ChatItem is turned into UTC
    /// and one with an offset would return as different text. updatedDate holds a word, so it has
    /// to be a string. _userId, user_id and uid share one value, as setting _userId fills the other
    /// two. An empty list such as play pins its name but not its item type.
    /// </summary>
    [Theory]
    [InlineData(typeof(AuthResponseBody), """
        {"updateInfo":{"any":[1]},"developer":true,"jwt":"t","userId":7,"avatarURL":"u","gender":1,
         "lastLogin":"2026-03-01T10:00:00Z","name":"Ani","vip":true,"notificationPrize":[{"type":"a","currency":"b","amount":1}],
         "playerCurrency":{"crystal":1,"gold":2,"ticket":3},"playerLevel":{"level":1,"xp":2,"edge":3},
         "playerStatistics":{"wins":1,"loses":2,"outs":3,"total":6,"winRate":16.5},"wheelData":{"allowed":true},
         "settings":{"sound":true,"music":true,"vibration":true,"language":"hy"}}
        """)]
    [InlineData(typeof(UserUpdateResponseBody), """
        {"playerLevel":{"edge":1,"xp":2,"level":3},"playerCurrency":{"crystal":1,"gold":2,"ticket":3},
         "playerStatistics":{"outs":1,"wins":2,"loses":3,"total":6,"winRate":0.5}}
        """)]
    [InlineData(typeof(ConfigurationsResponseBody), """
        {"showGoldVideoPopup":true,"showTicketVideoPopup":true,"tournamentVipPoints":10,"showRacingButton":true,
         "userConnections":["fb"],"racingButton":1,"showFeatures":{"editUsername":true,"openUserEdit":true}}
        """)]
    [InlineData(typeof(List<LobbyItemBody>), """
        [{"id":1,"available":true,"bet":"100","isStore":true,"minLevel":2,"position":3,"title":"Junior","type":"junior","xp":"5",
          "discount":true,"playersCount":4,"points":"51","ticket":1,"unseenMessage":true}]
        """)]
    [InlineData(typeof(List<ShopResponseBody>), """
        [{"title":"VIP","color":"#fff","order":1,"items":[{"discount":1,"_id":"i","blockId":"b","title":"t","image":"u","size":2,
          "type":1,"productId":"p","price":"0.99","videoType":"gold","amountType":1,"order":2,"amount":3,"newAmount":4,
          "newTitle":"n","discountImage":"d","enabled":true,"backgroundImage":"g","videoExpirationTime":5,
          "endDate":"2026-03-01T10:00:00Z","bonuses":{"bonuses":{"ticket":1,"gold":2,"xp":3},"vipAvatar":true,"gifts":
          [{"_id":"g","name":"n","picture":"u","price":1,"priceType":"gold","enabled":true,"forVip":true,"order":1}]}}]}]
        """)]
    [InlineData(typeof(List<List<GetMagicCardResponseBody>>), """[[{"type":"gold","value":50}]]""")]
    [InlineData(typeof(PostStatusCodeSuccess), """
        {"status":"ok","statusCode":200,"data":{"success":true,"status":3,"maxFriendsCount":50}}
        """)]
    [InlineData(typeof(FriendsData), """
        {"friendUserId":8,"username":"aram","level":2,"avatarURL":"u","vip":true,"activeGames":"1","myScore":"2","otherScore":"3",
         "unseenMessage":4}
        """)]
    [InlineData(typeof(GetFriendData), """{"userId":8,"username":"aram","level":2,"avatarUrl":"u","xp":3,"edge":4}""")]
    [InlineData(typeof(BattleData), """
        {"battles":[{"battleId":4,"title":"Cup","battleStatus":1,"creatorId":7,"endScore":3,
         "users":[{"userId":7,"score":1,"win":1,"status":1}]}],"myScore":2,"friendScore":3,"friendshipId":5,"roundsLimit":9,
         "connected":true,"unseenMessages":1,"availableResetRequest":true}
        """)]
    [InlineData(typeof(GetTournamentItemBody), """
        {"id":1,"templateId":2,"name":"n","logo":"u","rewardInfo":"r","prizeRules":"p","shortInfo":"s","info":"i","maxGames":3,
         "active":true,"minLvl":4,"startDate":"2026-03-01T10:00:00Z","endDate":"2026-03-02T10:00:00Z","joined":true,
         "playedGames":5}
        """)]
    [InlineData(typeof(GetTournamentInfoItemBody), """
        {"id":1,"templateId":2,"logo":"u","name":"n","shortInfo":"s","info":"i","maxGames":3,"fond":900,"active":1,"minLvl":4,
         "startDate":"2026-03-01T10:00:00Z","endDate":"2026-03-02T10:00:00Z","updatedDate":"today"}
        """)]
    [InlineData(typeof(LeaderboardData), """
        {"leaderboard":[{"score":"90","position":1,"userData":{"userId":7,"username":"a","avatarURL":"u","level":2,"vip":true}}],
         "leaderboardRewards":{"_id":"i","type":"weekly","rewards":[{"min":1,"max":2,"amount":3,"xp":4}]},"isInLeaderboard":true}
        """)]
    [InlineData(typeof(GetDailyTasksResponseBody), """
        {"tasks":[{"id":1,"user_id":7,"task_id":2,"date_started":"2026-03-01T10:00:00Z","target":3,"progress":2,
         "last_seen_progress":1,"prize":50,"active":1,"prize_currency":"gold","type":"total","text":"t"}],
         "prizes":[{"taskId":1,"amount":50,"currency":"gold"}]}
        """)]
    [InlineData(typeof(RacingData), """
        {"racing":{"id":1,"name":"n","racingBy":"level","goal":9,"seen":true,"isActive":1,"rewards":[{"gold":5}],
         "parameters":{"minLevel":1,"maxLevel":8},"endDate":3600},"racingUsers":[{"id":1,"userId":7,"racingId":1,"groupId":"g",
         "win":1,"ended":1,"position":2,"level":3,"xp":4,"createdAt":"2026-03-01T10:00:00Z","updatedAt":"2026-03-01T11:00:00Z",
         "currentLevel":5,"avatarURL":"u","username":"a","isVip":true,"currentXp":6,"edge":7}]}
        """)]
    [InlineData(typeof(AdsRewardBody), """{"event":101,"userId":7,"jwt":"t","rewardType":"watch_ticket"}""")]
    [InlineData(typeof(InnerLoginBody), """
        {"event":102,"requestType":7,"authRequestBody":{"_userId":"v1","user_id":"v1","uid":"v1","userId":"",
         "_userIdApple":"a","_userIdAppleSIWA":"s","_displayNameApple":"d","access_token":"t","user_id_ok":"o","name":"Ani",
         "email":"e","avatarURL":"u","deviceVersion":"v","deviceModle":"m","deviceType":"android","gameVersion":"3",
         "zone":"vk","language":1},"accessToken":"t","userId":"v1"}
        """)]
    [InlineData(typeof(VkAvatarUrlResponseBody), """{"avatarUrl":"u"}""")]
    [InlineData(typeof(UpdateSettingsResponseBody), """{"success":true}""")]
    [InlineData(typeof(GetAvatarsResponseBody), """
        {"avatars":[{"_id":"a","id":1,"gender":1,"url":"u"}],
         "userSocialAvatars":[{"_id":"s","gender":0,"url":"v","isDefault":true}]}
        """)]
    [InlineData(typeof(List<CheckNotificationsResponseBodyItem>), """[{"type":"prize","chips":"goldticket","amount":5}]""")]
    [InlineData(typeof(GetUserNotificationsResponseBody), """
        {"friend":[{"user":{"userId":8,"fullName":"Aram","avatarURL":"u"},"type":1}],"play":[]}
        """)]
    [InlineData(typeof(RemovePlayNotificationResponseBody), """{"success":true}""")]
    [InlineData(typeof(List<LevelUpResponseBody>), """[{"level":3,"prize":[{"type":"gold","amount":100}]}]""")]
    [InlineData(typeof(ShowRateUsResponseBody), """{"show":true}""")]
    [InlineData(typeof(GetPopupResponseBody), """
        {"popup":[{"_id":"p","userId":7,"type":"racing","parameters":{"type":2,"endDate":3600,"reward":{"gold":5,"ticket":1},
         "win":1,"position":2}}]}
        """)]
    [InlineData(typeof(PurchaseSuccessData), """{"success":true,"gold":900,"ticket":4,"message":"m"}""")]
    [InlineData(typeof(List<VideoViewedResponseBody>), """[{"type":"gold","value":50,"remaining":2}]""")]
    [InlineData(typeof(VideoViewStateResponseBody), """
        {"ticketVideoState":true,"goldVideoState":true,"ticketVideoTimeout":"2026-03-01T10:00:00Z",
         "goldVideoTimeout":"2026-03-01T11:00:00Z"}
        """)]
    [InlineData(typeof(MagicCardOpenedResponseBody), """{"success":true,"remaining":2}""")]
    [InlineData(typeof(GetNewFriendListResponseBody), """
        {"status":"ok","statusCode":200,"data":[{"friendUserId":8,"username":"aram","level":2,"avatarURL":"u","vip":true,
         "activeGames":"1","myScore":"2","otherScore":"3","unseenMessage":4}]}
        """)]
    [InlineData(typeof(GetNewFriendRequestResponseBody), """
        {"status":"ok","statusCode":200,"data":{"incomingRequests":[{"username":"aram","level":2,"avatarURL":"u",
         "friendshipId":3,"popupId":"p","isVip":true}],"outgoingRequests":[{"username":"ani","level":1,"avatarURL":"v",
         "friendshipId":4,"isVip":false}]}}
        """)]
    [InlineData(typeof(GetSearchFriendByIdResponseBody), """
        {"status":"ok","statusCode":200,"data":{"userId":8,"username":"aram","level":2,"avatarUrl":"u","xp":3,"edge":4}}
        """)]
    [InlineData(typeof(GetChatResponseBody), """
        {"status":"ok","statusCode":200,"data":[{"to":8,"userId":7,"friendshipId":3,"message":"Բարև",
         "date":"2026-03-01T10:00:00Z","seen":true,"_id":"m1"}]}
        """)]
    [InlineData(typeof(GetNewFriendPopupsResponseBody), """
        {"status":"ok","statusCode":200,"data":[{"_id":"p","userId":7,"type":"friendRequest","parameters":{"userId":8,
         "isVip":true,"level":2,"username":"aram","avatarURL":"u","friendshipId":3,"battleId":4,"battleTitle":"Cup",
         "battlesScores":[{"userId":7,"score":1}]}}]}
        """)]
    [InlineData(typeof(FindFriendByIdResponseBody), """{"userId":8,"fullName":"Aram","avatarURL":"u"}""")]
    [InlineData(typeof(GetFriendListResponseBody), """
        {"friendList":[{"userId":8,"fullName":"Aram","avatarURL":"u"}],"inviteList":[{"userId":9,"fullName":"Ani",
         "avatarURL":"v"}],"requestList":[{"inviterId":9,"userId":7,"fullName":"Ani","avatarURL":"v"}],
         "unseenMessages":[{"_id":8,"count":2}]}
        """)]
    [InlineData(typeof(GetTournamentsResponseBody), """
        {"status":"ok","statusCode":200,"data":{"activeTournaments":[],"endedTournaments":[],"upcomingTournaments":[],
         "tournamentRewards":[{"templateId":2,"fund":900,"vip":3}]}}
        """)]
    [InlineData(typeof(GetTournamentJoinResponseBody), """{"status":"joined"}""")]
    [InlineData(typeof(GetTournamentLeaderboardResponseBody), """
        {"status":"ok","statusCode":200,"data":{"config":{"prizes":[{"min":1,"max":3,"amount":500,"xp":20,"vip":true,
         "vipDays":7}]},"leaderboard":[{"userId":7,"position":1,"username":"ani","score":30,"playedGames":4,"vip":true}],
         "maxGames":10}}
        """)]
    [InlineData(typeof(GetTournamentRoomTypesResponse), """
        {"status":"ok","statusCode":200,"data":[{"_id":"r","available":true,"bet":100,"bonusCurrency":"gold",
         "currency":"gold","disabled":false,"minLevel":2,"name":"n","position":1,"reward":{"winner":{"gold":180,"xp":20},
         "loser":{"gold":0,"xp":5}},"scoreEnd":51,"title":"t","type":"tournament_junior","visibility":true,"xp":10,
         "lobbyOrder":1,"tournamentScore":3,"availableForUser":true}]}
        """)]
    [InlineData(typeof(GetTournamentPopupResponseBody), """
        {"status":"ok","statusCode":200,"data":[{"_id":"p","user":7,"prize":500,"xp":20,"name":"Cup","position":1,"score":30,
         "prizeType":1,"vip":7}]}
        """)]
    [InlineData(typeof(GetTournamentsClaimResponseBody), """{"status":"claimed"}""")]
    [InlineData(typeof(GetLeaderboardPopupResponseBody), """
        {"status":"ok","statusCode":200,"data":[{"_id":"p","type":"leaderboard","leaderboardType":"weekly","user":7,
         "prize":500,"score":90,"position":1,"prizeType":"gold","xp":20}]}
        """)]
    [InlineData(typeof(LeaderboardClaimRewardResponseBody), """{"success":true}""")]
    [InlineData(typeof(ClaimPrizeResponseBody), """{"success":true}""")]
    [InlineData(typeof(List<GetGiftListResponseBody>), """
        [{"_id":"g","name":"Rose","picture":"u","price":10,"priceType":"gold","enabled":true,"id":1,"forVip":true}]
        """)]
    [InlineData(typeof(PostGiftSendResponseBody), """{"success":true}""")]
    [InlineData(typeof(List<GetStatusListResponseBody>), """
        [{"_id":"s","text":"Hi","enabled":true,"lang":0,"translationId":"t"}]
        """)]
    [InlineData(typeof(PostStatusSendResponseBody), """{"success":true}""")]
    [InlineData(typeof(RateUsResponseBody), """{"status":true}""")]
    [InlineData(typeof(DeleteAccountResponse), """{"status":true}""")]
    public void A_web_answer_is_read_whole(Type bodyType, string json) =>
        WireAssert.Writes(json, WireJson.Deserialize(json, bodyType));

    /// <summary>
    /// The text contains data, so the object is created, but its one member, roomId, is unknown to
    /// the class and is dropped. The result must therefore equal a fresh Data, with joinRoom at its
    /// initial value. The test would fail if Data gained a roomId or read it as another name for
    /// joinRoom, and also if data itself came back null. In the message of event 14 the room stands
    /// under joinRoom, the name that counts. Equivalent compares the members of the expected
    /// object, which is enough here since both sides have the same class.
    /// </summary>
    [Fact]
    public void Only_joinRoom_names_a_running_game() =>
        Assert.Equivalent(
            new WelcomeUserCallbackBody.Data(),
            WireJson.Deserialize<WelcomeUserCallbackBody>("""{"data":{"roomId":"r1"}}""")?.data);
}
