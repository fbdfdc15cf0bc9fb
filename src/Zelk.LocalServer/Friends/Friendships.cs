/*
 * Manages how friendships begin and end, and serves the friend list, the open requests and the
 * search by id. A request and a friendship are the same Friendship object: Ask adds it to the
 * book, Accept sets its flag, and Reject or End removes it. FriendNotices tells the other player
 * of a request and its answer, and ComputerFriends accepts on behalf of computer players. The
 * order within these methods matters, because removing or accepting also sweeps away the notices
 * of that friendship.
 */
namespace Zelk.LocalServer;

/// <summary>The friend list, the search by id, and the requests by which friendships begin.</summary>
internal sealed class Friendships(ServerContext server) : IServerFeature
{
    /// <summary>
    /// Counts accepted friendships only; open requests take no place.
    /// </summary>
    public const int MaxFriends = 30;

    private FriendBook Book => server.Data.Friends;

    private FriendNotices Notices => server.Feature<FriendNotices>();

    public void Register()
    {
        var routes = server.Routes;
        routes.Get(RequestType.NewFriendList, call => new GetNewFriendListResponseBody().With(FriendsOf(call.Account)));
        routes.Get(RequestType.NewFriendRequest, call => RequestsOf(call.Account));
        routes.Get(RequestType.NewFriendFindById, call => Find(call.QueryNumber("userId") ?? 0));
        routes.Attempt<PostCreateFriendRequestBody>(
            RequestType.NewFriendCreateRequest, (account, body) => Ask(account, body.friendId, FriendNoticeKind.Request));
        // Only the player who was asked can accept. The search covers accepted friendships too, so
        // accepting a second time succeeds through the early return in Accept.
        routes.Attempt<PostRespondFriendRequestBody>(RequestType.NewFriendAccept, (account, body) =>
            Book.Friendships.Find(pair => pair.Id == body.fRequestId && pair.AskedId == account.Id) is { } request
            && Accept(request, FriendNoticeKind.RequestAccepted));
        routes.Attempt<PostRespondFriendRequestBody>(
            RequestType.NewFriendReject, (account, body) => Reject(account, body.fRequestId));
        // RequestsFrom leaves out accepted pairs, so a cancellation that arrives after the
        // acceptance does not end the new friendship, though it still reports success.
        routes.Attempt<PostRespondFriendRequestBody>(RequestType.NewFriendCancel, (account, body) =>
            End(Book.RequestsFrom(account.Id).FirstOrDefault(request => request.Id == body.fRequestId)));
        // Between does not ask whether the pair is accepted, so this also removes a request still
        // open between the two.
        routes.Attempt<PostDeleteFriendRequestBody>(
            RequestType.NewFriendDelete, (account, body) => End(Book.Between(account.Id, body.friendId)));
        // FindAll makes a list of its own, so End can remove from the book while ForEach runs.
        server.Accounts.Deleted += account => Book.Friendships.FindAll(pair => pair.Has(account.Id)).ForEach(pair => End(pair));
    }

    /// <summary>Asking twice changes nothing, and asking someone who has asked first is an acceptance.</summary>
    public bool Ask(Account asker, int askedId, FriendNoticeKind notice)
    {
        // If A has asked B, a second request by A returns true without another notice, and one by
        // B goes to Accept, which may still fail on a full list.
        if (Book.Between(asker.Id, askedId) is { } known)
            return known.AskerId == asker.Id || Accept(known, FriendNoticeKind.RequestAccepted);

        // The account is looked up before IsFull, which reads it by id and relies on it being
        // there. Asking oneself is refused as well.
        if (server.Accounts.Find(askedId) is not { } asked || asked == asker || IsFull(asker.Id) || IsFull(askedId))
            return false;

        var request = new Friendship { Id = Book.NextId(), AskerId = asker.Id, AskedId = askedId };
        Book.Friendships.Add(request);
        Notices.Send(notice, request, asker.Id);
        // The request is in the book by now, as the check after the computer's delay requires.
        if (asked.IsComputer)
            server.Feature<ComputerFriends>().Consider(request);
        return true;
    }

    public bool Accept(Friendship request, FriendNoticeKind notice)
    {
        if (request.IsAccepted)
            return true;
        // Checked again because either list may have filled since the request was made. The
        // request then stays open and can be accepted later.
        if (IsFull(request.AskerId) || IsFull(request.AskedId))
            return false;

        request.IsAccepted = true;
        // The old notices go before the new one is sent. The sweep goes by friendship id, so in
        // the other order it would take the acceptance too.
        Book.Notices.RemoveAll(waiting => waiting.FriendshipId == request.Id);
        Notices.Send(notice, request, request.AskedId);
        return true;
    }

    private bool Reject(Account account, int requestId)
    {
        if (Book.RequestsTo(account.Id).FirstOrDefault(request => request.Id == requestId) is { } rejected)
        {
            // Remove also deletes the notices of this friendship, so the rejection is sent
            // afterwards or it would be lost at once.
            Book.Remove(rejected);
            Notices.Send(FriendNoticeKind.RequestRejected, rejected, account.Id);
        }

        return true;
    }

    /// <summary>What has ended already, from the other side, counts as a success too.</summary>
    private bool End(Friendship? pair)
    {
        if (pair is not null)
        {
            // Invitations are refused while the friendship is still in the book, since the refusal
            // finds its battle through it. Both players' searches for each other end here.
            server.Feature<FriendInvitations>().RefuseAllWithin(pair);
            Book.Remove(pair);
        }

        return true;
    }

    /// <summary>
    /// With 29 friends there is room for one more, with 30 there is none. Computer players have no
    /// limit, so everyone can befriend them.
    /// </summary>
    private bool IsFull(int userId) => !server.Accounts[userId].IsComputer && Book.FriendshipsOf(userId).Count() >= MaxFriends;

    private List<FriendsData> FriendsOf(Account account) =>
        [.. Book.FriendshipsOf(account.Id).Select(pair => Friend(pair, account, server.Accounts[pair.Other(account.Id)]))];

    /// <summary>
    /// The scores are seen from the account that asks: the same pair shows them swapped in the
    /// friend's list. Only battles that are New or Running count as active.
    /// </summary>
    private FriendsData Friend(Friendship pair, Account account, Account friend) => new()
    {
        friendUserId = friend.Id,
        username = friend.Name,
        level = friend.Level,
        avatarURL = server.AvatarUrl(friend),
        vip = friend.IsVip(server.Now),
        activeGames = $"{pair.Battles.Count(battle => battle.IsOpen)}",
        myScore = $"{pair.WinsOf(account.Id)}",
        otherScore = $"{pair.WinsOf(friend.Id)}",
        unseenMessage = pair.UnseenBy(account.Id),
    };

    private GetNewFriendRequestResponseBody RequestsOf(Account account) =>
        new GetNewFriendRequestResponseBody().With(new FriendRequestData
        {
            incomingRequests =
                [.. Book.RequestsTo(account.Id).Select(request => Incoming(request, server.Accounts[request.AskerId]))],
            outgoingRequests =
                [.. Book.RequestsFrom(account.Id).Select(request => Outgoing(request, server.Accounts[request.AskedId]))],
        });

    /// <summary>
    /// The popup's id is that of the notice still waiting for this request. It is null once the
    /// popup has been deleted, while the request itself stays open.
    /// </summary>
    private Incoming Incoming(Friendship request, Account asker) => new()
    {
        friendshipId = request.Id,
        popupId = Book.Notices.Find(notice => notice.FriendshipId == request.Id)?.Id.ToString(),
        username = asker.Name,
        level = asker.Level,
        avatarURL = server.AvatarUrl(asker),
        isVip = asker.IsVip(server.Now),
    };

    private Outgoing Outgoing(Friendship request, Account asked) => new()
    {
        friendshipId = request.Id,
        username = asked.Name,
        level = asked.Level,
        avatarURL = server.AvatarUrl(asked),
        isVip = asked.IsVip(server.Now),
    };

    /// <summary>
    /// An unknown id is no error: the answer is built with null in place of the user's data.
    /// </summary>
    private GetSearchFriendByIdResponseBody Find(int userId) => new GetSearchFriendByIdResponseBody().With(
        server.Accounts.Find(userId) is not { } user ? null : new GetFriendData
        {
            userId = user.Id,
            username = user.Name,
            level = user.Level,
            avatarUrl = server.AvatarUrl(user),
            xp = user.Xp,
            edge = user.Edge,
        });
}
