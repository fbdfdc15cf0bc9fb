/*
 * Serves a friend list over two paths: web routes return their answer as a body, while socket
 * events return nothing and push any reply to the account's channel. Lists and notifications are
 * read from the shared friend book, whereas asking and accepting go through the Friendships
 * feature with notice kinds of their own. Those kinds let TakeNotifications pick out its notices
 * later. A game with a friend is an ordinary matchmaker search tied to one opponent, which
 * FriendInvitations then announces, lists or refuses.
 */
namespace Zelk.LocalServer;

/// <summary>The older friend list, its notifications and its single games, on top of the same friendships.</summary>
internal sealed class OlderFriendRoad(ServerContext server) : IServerFeature
{
    private const int RequestNotification = 1;
    private const int AcceptedNotification = 2;
    private const string OwnId = "-1";
    private const string PlayRefused = "0";
    private const string PlayAllowed = "1";

    private static readonly Phrase CannotAsk = new(
        "This player cannot be added.",
        "Այս խաղացողին հնարավոր չէ ավելացնել։",
        "Ce joueur ne peut pas être ajouté.",
        "Этого игрока нельзя добавить.");

    private FriendBook Book => server.Data.Friends;

    private FriendInvitations Invitations => server.Feature<FriendInvitations>();

    public void Register()
    {
        var (routes, channels) = (server.Routes, server.Channels);
        routes.Post<GetFriendListRequestBody>(RequestType.GetFriendList, (call, _) => ListOf(call.Account));
        routes.Post<FindFriendByIdRequestBody>(RequestType.FindFriendById, (_, body) => Find(body.userId));
        routes.Post<GetUserNotificationsRequestBody>(
            RequestType.GetUserNotifications, (call, _) => TakeNotifications(call.Account));
        routes.Post<GetRemovePlayNotificationRequestBody>(
            RequestType.removePlayNotification, (call, body) => Decline(call.Account, body.inviterId));
        channels.OnUserEvent<FriendRequestSendBody>(
            WebSocketEvents.SendFriendRequest, (account, body) => Ask(account, body.friendId));
        channels.OnUserEvent<AcceptFriendRequestSendBody>(
            WebSocketEvents.AcceptFriendRequest, (account, body) => Accept(account, body.inviterId));
        channels.OnUserEvent<PlayWithFriendSendBody>(
            WebSocketEvents.PlayWithFriend, (account, body) => Play(account, body.friendId));
    }

    /// <summary>
    /// Sorts the account's pairs into friends, people it has asked and people who have asked it. In
    /// the last list the asker's id fills both inviterId and userId, and Accept looks a request up
    /// by that id.
    /// </summary>
    private GetFriendListResponseBody ListOf(Account account) => new()
    {
        friendList =
        [
            .. Others(account, Book.FriendshipsOf(account.Id)).Select(user =>
                new FriendListItemBody { userId = user.userId, fullName = user.fullName, avatarURL = user.avatarURL }),
        ],
        inviteList =
        [
            .. Others(account, Book.RequestsFrom(account.Id)).Select(user =>
                new InviteListItemBody { userId = user.userId, fullName = user.fullName, avatarURL = user.avatarURL }),
        ],
        requestList =
        [
            .. Others(account, Book.RequestsTo(account.Id)).Select(user => new RequestListItemBody
            {
                inviterId = user.userId,
                userId = user.userId,
                fullName = user.fullName,
                avatarURL = user.avatarURL,
            }),
        ],
        unseenMessages = [],
    };

    /// <summary>
    /// A pair is stored once for both players, so Other picks the id that is not the caller's
    /// before the account is looked up.
    /// </summary>
    private IEnumerable<User> Others(Account account, IEnumerable<Friendship> pairs) =>
        pairs.Select(pair => UserOf(server.Accounts[pair.Other(account.Id)]));

    private User UserOf(Account account) =>
        new() { userId = account.Id, fullName = account.Name, avatarURL = server.AvatarUrl(account) };

    /// <summary>
    /// An unknown id gives an empty body, not an error.
    /// </summary>
    private FindFriendByIdResponseBody Find(int userId) => server.Accounts.Find(userId) is { } user
        ? new() { userId = user.Id, fullName = user.Name, avatarURL = server.AvatarUrl(user) }
        : new();

    /// <summary>The news of a friendship is told once; an invitation for as long as the friend waits.</summary>
    private GetUserNotificationsResponseBody TakeNotifications(Account account)
    {
        // FindAll builds a separate list, so the notices survive their removal from the book and
        // can still be turned into items below. A second call finds none of them.
        var news = Book.Notices.FindAll(notice =>
            notice.ToId == account.Id && notice.Kind is FriendNoticeKind.OlderRequest or FriendNoticeKind.OlderRequestAccepted);
        Book.Notices.RemoveAll(news.Contains);
        return new()
        {
            friend =
            [
                .. news.Select(notice => new Item
                {
                    user = UserOf(server.Accounts[notice.FromId]),
                    type = notice.Kind == FriendNoticeKind.OlderRequest ? RequestNotification : AcceptedNotification,
                }),
            ],
            play = [.. InvitationsTo(account).Select(search => new Item { user = UserOf(search.Account) })],
        };
    }

    /// <summary>
    /// Searches that belong to a battle are left out, so they are neither listed here nor open to
    /// Decline.
    /// </summary>
    private IEnumerable<TableSearch> InvitationsTo(Account account) =>
        Invitations.To(account).Where(search => search.BattleId == 0);

    private RemovePlayNotificationResponseBody Decline(Account account, int inviterId)
    {
        // Only an invitation addressed to this account can be refused. If it has already gone,
        // nothing happens and the answer still reports success.
        if (InvitationsTo(account).FirstOrDefault(search => search.Account.Id == inviterId) is { } invitation)
            Invitations.Refuse(invitation);
        return new() { success = true };
    }

    private void Ask(Account account, int friendId)
    {
        var isSent = server.Feature<Friendships>().Ask(account, friendId, FriendNoticeKind.OlderRequest);
        // Worked out even when the request was sent, but used only on failure. Player 7 asking for
        // 7 gets "-1", while a refused request for 8 gets the phrase in the player's language.
        var refusal = friendId == account.Id ? OwnId : CannotAsk.In(account.Language);
        var result = new SendInvitationBody { success = isSent, message = isSent ? "" : refusal };
        server.Channels.Push(account.Id, WebSocketEvents.SendInvitation, result);
    }

    private void Accept(Account account, int inviterId)
    {
        // Looking only among requests made to this account keeps a player from accepting one they
        // sent themselves or one meant for somebody else. Without a match, or when Friendships
        // declines, nothing is pushed.
        if (Book.RequestsTo(account.Id).FirstOrDefault(request => request.AskerId == inviterId) is { } asked
            && server.Feature<Friendships>().Accept(asked, FriendNoticeKind.OlderRequestAccepted))
        {
            var update = new UpdateFriendListBody { inviterId = inviterId, userId = account.Id };
            server.Channels.Push(account.Id, WebSocketEvents.FRIEND_LIST_UPDATED, update);
        }
    }

    private void Play(Account account, int friendId)
    {
        // OpponentId keeps strangers and other computer players out. If 7 invites 8, they are
        // paired only once 8 searches on the same terms and accepts 7.
        var search = new TableSearch(account, TableType.Pvp.Name) { Table = TableType.Pvp, OpponentId = friendId };
        // The friendship is checked first because TryWait drops any search the player already has.
        // A refusal at this point leaves that earlier search running.
        var isWaiting = Book.FriendshipWith(account.Id, friendId) is not null && server.Matchmaker.TryWait(search);
        var answer =
            new PlayWithFriendBody { userId = account.Id, friendId = friendId, message = isWaiting ? PlayAllowed : PlayRefused };
        server.Channels.Push(account.Id, WebSocketEvents.PlayWithFriend, answer);
        // Announced only once the search is really waiting, and after the player has had the
        // answer.
        if (isWaiting)
            Invitations.Announce(search);
    }
}
