/*
 * Supplies the pictures of friends, their battles, chats and requests, along with the older views
 * of the same feature. An entry names a view and a state, and its delegate brings a client there.
 * The data comes from one of two sources: helpers such as WithFriends fill the simulated server,
 * while others fix the reply to a request with Wire.Answer. Either way the data has to be in place
 * before the page that shows it is opened. Popups skip this and get their data directly in a
 * container.
 */
namespace Zelk.Tools;

internal sealed class FriendsExhibits : IExhibits
{
    private const string Name = "Anahit";
    /// <summary>
    /// Used for the states that test width. The Cyrillic letters and the hyphenated surname also
    /// show how a view wraps or shrinks a name outside the Latin alphabet.
    /// </summary>
    private const string LongName = "Вильгельмина Мкртчян-Шереметьевская";

    /// <summary>
    /// The path is joined on without a slash, so this relies on MemoryWire.Address ending in one.
    /// </summary>
    private static readonly string Avatar = $"{MemoryWire.Address}pictures/avatars/avatar-02.png";

    /// <summary>
    /// Entries of the same view need different states. The gallery names the file after view, state
    /// and language and draws in parallel, so two equal names would write to the same picture.
    /// </summary>
    public IEnumerable<Exhibit> All => [.. Pages, .. Popups, .. Waits, .. OlderViews];

    /// <summary>
    /// The plain and the "empty" pictures of a view differ only in what was seeded:
    /// NewFriendListPanel without a state runs WithFriends first, while "empty" opens the panel on
    /// a client to which no friends were added.
    /// </summary>
    private static IEnumerable<Exhibit> Pages =>
    [
        Exhibit.Panel<NewFriendListPanel>(state: "empty"),
        Exhibit.Of<NewFriendListPanel>(ShowNoRequests, "no-requests"),
        Exhibit.Of<NewFriendListPanel>(client => WithFriends(client).ToFriendsPage()),
        Exhibit.Of<NewFriendListPanel>(ShowRequestsAndSearch, "requests"),
        Exhibit.Of<NewFriendListPanel>(ShowRefusedSearch, "limit"),
        Exhibit.Of<NewFriendListPanel>(ShowLongRequests, "long-requests"),
        Exhibit.Of<NewFriendBattlePanel>(client => WithFriends(client).ToFriendPage()),
        Exhibit.Of<NewFriendBattlePanel>(client => PressOnFriendPage(client, "friends-new-battle"), "form"),
        Exhibit.Of<NewFriendBattlePanel>(client => PressOnFriendPage(client, "friends-tab-chat"), "chat"),
        Exhibit.Of<NewFriendBattlePanel>(client => WithNewFriend(client).ToFriendPage(), "empty"),
        Exhibit.Of<NewFriendBattlePanel>(ShowEmptyChat, "empty-chat"),
        Exhibit.Of<NewFriendBattlePanel>(ShowEmojiChat, "emoji"),
        Exhibit.Of<NewFriendBattlePanel>(ShowBusyOldFriend, "long") with { SettlingTime = 1 },
    ];

    private static IEnumerable<Exhibit> Popups =>
    [
        Request(NewFriendRequestPopup.RequestState.friendInvitation, state: null),
        Request(NewFriendRequestPopup.RequestState.acceptFriendRequest, "accepted"),
        Request(NewFriendRequestPopup.RequestState.rejectFriendRequest, "rejected"),
        Exhibit.Popup<NewFriendRequestPopup>(
            new NewFriendRequestPopup.DataContainer { type = "acceptFriendRequest", username = LongName }, "long"),
        Exhibit.Popup<NewFriendDeletePopup>(
            new NewFriendDeletePopup.DataContainer { name = Name, avatarUrl = Avatar, level = 12 }),
        Exhibit.Popup<NewFriendCreatingRoundPopup>(),
        Exhibit.Popup<NewFriendDeleteBattlePopup>(),
        Exhibit.Popup<NewFriendInviteToPlayPopup>(
            new NewFriendInviteToPlayPopup.DataContainer { username = Name, avatar = Avatar, title = "Sevan Cup", level = 70 }),
        Exhibit.Popup<NewFriendInviteToPlayPopup>(
            new NewFriendInviteToPlayPopup.DataContainer { username = LongName, title = LongName }, "long"),
        Exhibit.Popup<NewFriendResetScorePopup>(
            new NewFriendResetScorePopup.DataContainer { username = Name, avatar = Avatar, myScore = 7, friendScore = 12 }),
    ];

    /// <summary>
    /// The first entry runs the client for 12 seconds before the usual settling time of 1.5, so its
    /// picture shows the wait after 13.5 seconds. The refusal is pushed on the user's own channel,
    /// and only once the panel is open to receive it.
    /// </summary>
    private static IEnumerable<Exhibit> Waits =>
    [
        Exhibit.Of<NewFriendWaitingPanel>(client => WaitForFriend(client).Wait(12)),
        Exhibit.Of<NewFriendWaitingPanel>(
            client => WaitForFriend(client).Wire.Push(
                ChannelNames.UserClient(client.UserId), WebSocketEvents.NewFriendRejectWaiting, "{}"),
            "refused"),
        Exhibit.Of<NewFriendWaitingPanel>(client => WaitForFriend(client, LongName), "long"),
        Exhibit.Of<WaitingFriendPanel>(client => client.Get<OlderPlayRoad>().WaitAtTable(client.Backstage.ComputerIds[1])),
    ];

    /// <summary>
    /// Where several buttons are given, they are pressed from left to right: "add-friend" comes
    /// before "friends-search".
    /// </summary>
    private static IEnumerable<Exhibit> OlderViews =>
    [
        Exhibit.Panel<FriendListPanel>(state: "empty"),
        Exhibit.Of<FriendListPanel>(client => PressInOlderList(client, "add-friend", "friends-search")),
        Exhibit.Of<FriendListPanel>(client => PressInOlderList(client, "friends-tab-requests"), "requests"),
        Exhibit.Popup<InviteFriendPopup>(new InviteFriendPopup.DataContainer { fullName = Name, avatarUrl = Avatar }),
        Exhibit.Popup<FriendLimitReachedPopup>(),
        Exhibit.Popup<NotificationPopup>(
            new NotificationPopup.DataContainer { fullName = Name, avatarUrl = Avatar, dataFriend = [2] }),
        Exhibit.Popup<NotificationPopup>(new NotificationPopup.DataContainer { fullName = LongName, dataPlay = [0] }, "long"),
    ];

    /// <summary>
    /// The popup takes its kind as text, which is the name of the enum member: acceptFriendRequest
    /// becomes "acceptFriendRequest", the same string that the "long" entry spells out. Renaming a
    /// member changes what the popup receives.
    /// </summary>
    private static Exhibit Request(NewFriendRequestPopup.RequestState kind, string? state) =>
        Exhibit.Popup<NewFriendRequestPopup>(
            new NewFriendRequestPopup.DataContainer { type = $"{kind}", username = Name, avatar = Avatar, level = 27 }, state);

    /// <summary>
    /// Gives the user a full social life, with a fixed role for each computer player: index 2 is
    /// the friend with scores, battles and messages, 4 to 7 are plain friends, and 0, 1 and 11 have
    /// pending requests. At least twelve computer players must exist, or the last index is out of
    /// range. Returns the client so that a call opening a page can follow.
    /// </summary>
    private static HeadlessClient WithFriends(HeadlessClient client)
    {
        var (me, others) = (client.UserId, client.Backstage.ComputerIds);
        var pair = client.Befriend(others[2]);
        (pair.Wins[me], pair.Wins[others[2]]) = (7, 12);
        // The three battles stand at different points. One win brings "Spring" to its end score of
        // 1, and its status is then set to completed. "Реванш" has the same end score and a win
        // for the user, but no status is set here. "Sevan Cup" has one win towards 5.
        var spring = client.AddBattle(pair, "Spring", endScore: 1);
        spring.CountWin(others[2]);
        spring.Status = BattleStatus.Completed;
        client.AddBattle(pair, "Реванш", endScore: 1).CountWin(me);
        client.AddBattle(pair, "Sevan Cup", endScore: 5).CountWin(me);
        // Both sides write, in four languages and three scripts, and one message is long enough to
        // test wrapping.
        client.AddMessage(pair, others[2], "Բարև։ Այսօր խաղո՞ւմ ենք։");
        client.AddMessage(pair, me, "Да!");
        client.AddMessage(pair, me, "I still owe you a capot for last Friday, so keep your jacks close and your gold closer.");
        client.AddMessage(pair, others[2], "On verra bien, à ce soir !");
        // Takes indices 4 to 7, which makes five friends together with index 2 and leaves the
        // players of the pending requests alone.
        foreach (var friendId in others.Skip(4).Take(4))
            client.Befriend(friendId);
        // Two requests name a computer player first and the third names the user first, so that
        // both directions of asking are present.
        client.AddFriendship(others[0], me, isAccepted: false);
        client.AddFriendship(others[11], me, isAccepted: false);
        client.AddFriendship(me, others[1], isAccepted: false);
        return client;
    }

    /// <summary>
    /// Searches for the player at index 10 because WithFriends gives that one no friendship or
    /// request. If WithFriends ever used that index, the search would no longer find a stranger.
    /// </summary>
    private static void ShowRequestsAndSearch(HeadlessClient client)
    {
        WithFriends(client).ToFriendsPage();
        client.Press("friends-tab-requests");
        client.Press("add-friend");
        client.Type("friends-search-hint", $"{client.Backstage.ComputerIds[10]}");
        client.Press("friends-search");
    }

    private static void ShowNoRequests(HeadlessClient client)
    {
        client.ToFriendsPage();
        client.Press("friends-tab-requests");
    }

    /// <summary>
    /// Fixes all three replies before the page opens. The search button can therefore be pressed
    /// with nothing typed, as the reply doesn't depend on the input. Adding the player found is
    /// then refused with success = false and a maximum of 30 friends.
    /// </summary>
    private static void ShowRefusedSearch(HeadlessClient client)
    {
        FriendsData friend = new() { username = LongName, level = 99, activeGames = "12", myScore = "1204", otherScore = "987" };
        client.Wire.Answer(RequestType.NewFriendList, new GetNewFriendListResponseBody { data = [friend] });
        client.Wire.Answer(RequestType.NewFriendFindById, new { data = new { userId = -1, username = LongName, level = 3 } });
        client.Wire.Answer(RequestType.NewFriendCreateRequest, new { data = new { success = false, maxFriendsCount = 30 } });
        client.ToFriendsPage();
        Array.ForEach(["add-friend", "friends-search", "friends-add"], client.Press);
    }

    /// <summary>
    /// Replaces the reply with one request in each direction. The outgoing one carries the long
    /// name twice over, to go beyond what the incoming one tests.
    /// </summary>
    private static void ShowLongRequests(HeadlessClient client)
    {
        Incoming asking = new() { username = LongName, level = 140 };
        Outgoing asked = new() { username = $"{LongName} {LongName}", level = 2 };
        client.Wire.Answer(
            RequestType.NewFriendRequest,
            new GetNewFriendRequestResponseBody { data = new() { incomingRequests = [asking], outgoingRequests = [asked] } });
        client.ToFriendsPage();
        client.Press("friends-tab-requests");
    }

    /// <summary>
    /// Adds a bare friendship, with no wins, battles or messages, for the "empty" and "empty-chat"
    /// pictures. It uses index 1, which WithFriends keeps for a pending request, so a client should
    /// go through only one of the two helpers.
    /// </summary>
    private static HeadlessClient WithNewFriend(HeadlessClient client)
    {
        client.Befriend(client.Backstage.ComputerIds[1]);
        return client;
    }

    private static void ShowEmptyChat(HeadlessClient client)
    {
        WithNewFriend(client).ToFriendPage();
        client.Press("friends-tab-chat");
    }

    // Players write emoji in their names and messages.
    private static void ShowEmojiChat(HeadlessClient client)
    {
        var friendId = client.Backstage.ComputerIds[1];
        var pair = client.Befriend(friendId);
        // Renames the account on the server before the page is opened, so that the page loads the
        // name with the emoji.
        client.Backstage.With(server => server.Accounts[friendId].Name = "Lilit 🌸🃏");
        client.AddMessage(pair, friendId, "Good game! 🎉😄 Again tomorrow? ♥️♠️");
        client.AddMessage(pair, client.UserId, "Of course ❤️👍🏽 I want my revenge 😤🔥");
        // The family is three emoji tied by zero-width joiners and the flag is a pair of regional
        // letters. Text drawn one code point at a time would show their pieces instead of single
        // signs.
        client.AddMessage(pair, friendId, "👨‍👩‍👧 🇦🇲 are watching 👀");
        client.ToFriendPage();
        client.Press("friends-tab-chat");
    }

    /// <summary>
    /// Combines a score of 1204 to 987, two battles without a win, and a friend who can't come. The
    /// panel is opened directly because the long names for both players are passed in its container
    /// and not taken from the server. The reply to the invitation is fixed before the button is
    /// pressed.
    /// </summary>
    private static void ShowBusyOldFriend(HeadlessClient client)
    {
        var friendId = client.Backstage.ComputerIds[1];
        var pair = client.Befriend(friendId);
        (pair.Wins[client.UserId], pair.Wins[friendId]) = (1204, 987);
        client.AddBattle(pair, LongName, endScore: 10);
        client.AddBattle(pair, "Sevan Cup", endScore: 5);
        client.Wire.Answer(RequestType.NewFriendCreateInvitation, new { data = new { status = SuccessData.FriendIsInGame } });
        client.Get<PanelsManager>().ShowPanel<NewFriendBattlePanel>(
            new NewFriendBattlePanel.DataContainer { friendId = friendId, myName = LongName, friendName = LongName });
        client.Press("friends-invite");
    }

    private static void PressOnFriendPage(HeadlessClient client, string button)
    {
        WithFriends(client).ToFriendPage();
        client.Press(button);
    }

    /// <summary>
    /// Opens the older list over the seeded friends and lets the client run for half a second
    /// before the first press. The buttons then follow one another without a pause.
    /// </summary>
    private static void PressInOlderList(HeadlessClient client, params string[] buttons)
    {
        WithFriends(client).Get<PanelsManager>().ShowPanel<FriendListPanel>();
        client.Wait(0.5f);
        Array.ForEach(buttons, client.Press);
    }

    /// <summary>
    /// Sets the friend on FriendGameService before the panel is shown, while the user's own name
    /// and picture travel in the container. A longName replaces both names; without it they are
    /// "Anahit" and the name from the user's account. The client is returned so that the caller can
    /// let time pass or push an event.
    /// </summary>
    private static HeadlessClient WaitForFriend(HeadlessClient client, string? longName = null)
    {
        var me = client.Get<UserService>().AuthData;
        client.Get<FriendGameService>().battleFriend = (longName ?? Name, Avatar);
        client.Get<PanelsManager>().ShowPanel<NewFriendWaitingPanel>(
            new NewFriendBattleItemView.DataContainer { myName = longName ?? me.name, myUrl = me.avatarURL });
        return client;
    }
}
