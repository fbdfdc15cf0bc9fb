/*
 * Turns the matchmaker's waiting searches into invitations and stores none itself. When a search
 * is vetted, Admit ties it to the friend of its battle and Announce tells that friend; To finds
 * the open invitations again by looking at what each friend is searching for. Refuse ends a search
 * from the invitee's side, and Withdraw tells the invitee when the inviter gives up. IsMet tells
 * an open invitation from one the friend has answered with a search of their own.
 */
namespace Zelk.LocalServer;

/// <summary>
/// Invitations to play. An invitation is nothing but a search that waits for one friend, so it cannot outlive the wait;
/// the friend accepts it by searching in turn.
/// </summary>
internal sealed class FriendInvitations(ServerContext server) : IServerFeature
{
    private FriendBook Book => server.Data.Friends;

    public void Register()
    {
        var routes = server.Routes;
        // This only reports whether an invitation could be made now. The invitation itself begins
        // when the player's search reaches Admit.
        routes.Post<PostNewFriendInviteToPlayBody>(
            RequestType.NewFriendCreateInvitation, (call, body) => Check(call.Account, body.battleId));
        // Accepting changes nothing here; it only confirms that the battle still exists.
        routes.Attempt<PostRespondPlayRequestBody>(
            RequestType.NewFriendAcceptPlayRequest, (account, body) => Book.BattleOf(account.Id, body.battleId) is not null);
        routes.Attempt<PostRespondPlayRequestBody>(
            RequestType.NewFriendCancelPlayRequest, (account, body) => RefuseBattle(account, body.battleId));
        // The search itself is cancelled over the socket.
        routes.Attempt<PostCancelWaitingRequestBody>(RequestType.NewFriendCancelWaiting, (_, _) => true);
        server.Matchmaker.Vetting += Admit;
        server.Matchmaker.Abandoned += Withdraw;
        // A person who sits down elsewhere will not come; a computer player can sit at many tables.
        server.Rooms.GameOpened += (_, first, second) =>
            new[] { first, second }.Where(player => !player.IsComputer).SelectMany(To).ToList().ForEach(Refuse);
    }

    /// <summary>The invitations that a player has not accepted yet.</summary>
    public IEnumerable<TableSearch> To(Account invitee) => Book.FriendshipsOf(invitee.Id)
        .Select(pair => server.Matchmaker.SearchOf(pair.Other(invitee.Id)))
        .OfType<TableSearch>()
        .Where(search => search.OpponentId == invitee.Id && !IsMet(search));

    /// <summary>
    /// BodyOf gives null for a search without a battle and OfType drops it, so only invitations to
    /// battles become popups.
    /// </summary>
    public IEnumerable<PopupsData> BattlePopupsOf(Account invitee) =>
        from invitation in To(invitee).Select(BodyOf).OfType<NewFriendGetInvitationToPlaySocketData>()
        select new PopupsData
        {
            _id = invitation.popupId,
            userId = invitee.Id,
            type = "battleInvitation",
            parameters = new()
            {
                username = invitation.username,
                avatarURL = invitation.avatar,
                level = invitation.level,
                isVip = invitation.isVip,
                battleId = invitation.battle?.id ?? 0,
                battleTitle = invitation.battle?.title,
            },
        };

    /// <summary>Tells the friend of a search that waits for them, unless they are waiting for it already.</summary>
    public void Announce(TableSearch search)
    {
        // A search without an opponent is addressed to nobody.
        if (search.OpponentId is not { } inviteeId || IsMet(search))
            return;

        // Without a battle there is nothing to show in an invitation, so the friend's client is
        // only told to check its notifications.
        if (BodyOf(search) is { } invitation)
            server.Channels.Push(inviteeId, WebSocketEvents.NewFriendGetInvitationToPlay, invitation);
        else
            server.Channels.Push(inviteeId, WebSocketEvents.CheckNotification, new CheckNotificationBody());
    }

    /// <summary>
    /// Drops the inviter's search and then tells them. Call it while the battle is still in the
    /// book, since that decides which of the two messages they get.
    /// </summary>
    public void Refuse(TableSearch search)
    {
        var inviterId = search.Account.Id;
        server.Matchmaker.Drop(inviterId);
        // The older road has no word for a refusal; its waiting panel leaves on a cancelled search.
        var refusal = new NewFriendRejectWaitingSocketData { battle = BodyOf(search)?.battle };
        if (refusal.battle is not null)
            server.Channels.Push(inviterId, WebSocketEvents.NewFriendRejectWaiting, refusal);
        else
            server.Channels.Push(inviterId, WebSocketEvents.CancelSearchResponse, new CancelSearchBody { success = true });
    }

    public bool RefuseBattle(Account invitee, int battleId)
    {
        // The id 0 stands for no battle, so it must not match a search that belongs to none.
        if (battleId == 0 || To(invitee).FirstOrDefault(search => search.BattleId == battleId) is not { } invitation)
            return false;

        Refuse(invitation);
        return true;
    }

    /// <summary>
    /// Either of the two may be waiting for the other, so both are checked. Unlike To, this also
    /// ends searches that have already met.
    /// </summary>
    public void RefuseAllWithin(Friendship pair)
    {
        foreach (var userId in new[] { pair.AskerId, pair.AskedId })
        {
            if (server.Matchmaker.SearchOf(userId) is { } search && search.OpponentId == pair.Other(userId))
                Refuse(search);
        }
    }

    /// <summary>
    /// The battle is judged first: a missing or closed one fails without a status, and only for an
    /// open one does it matter that the friend is in a game.
    /// </summary>
    private PostStatusCodeSuccess Check(Account inviter, int battleId) => Book.BattleOf(inviter.Id, battleId) switch
    {
        (_, { IsOpen: false }) or null => Answers.Outcome(false),
        var (pair, _) when server.Rooms.IsPlaying(pair.Other(inviter.Id)) =>
            Answers.Outcome(false, SuccessData.FriendIsInGame),
        _ => Answers.Outcome(true),
    };

    private void Admit(TableSearch search)
    {
        // Only a search for an open battle of the searcher's own, outside tournaments and by
        // someone who can be seated, becomes an invitation. Any other is left as it came.
        if (search.RoomType != TableType.FriendBattle.Name
            || search.TournamentId != 0
            || Book.BattleOf(search.Account.Id, search.BattleId) is not (var pair, { IsOpen: true })
            || !server.Rooms.CanSeat(TableType.FriendBattle, search.Account))
        {
            return;
        }

        search.Table = TableType.FriendBattle;
        // The opponent has to be set before Announce, which returns at once without one.
        search.OpponentId = pair.Other(search.Account.Id);
        Announce(search);
    }

    private void Withdraw(TableSearch search)
    {
        // Searches without a battle or an opponent have no battle invitation to take back.
        if (search is not { BattleId: not 0, OpponentId: { } inviteeId })
            return;

        var withdrawal = new NewFriendCancelWaitingSocketData { userId = search.Account.Id };
        // If the friend has already answered with a search, that search would now wait for someone
        // who has left, so it is refused as well. Otherwise only the invitation on the friend's
        // screen is withdrawn.
        if (IsMet(search) && server.Matchmaker.SearchOf(inviteeId) is { } leftAlone)
            Refuse(leftAlone);
        else
            server.Channels.Push(inviteeId, WebSocketEvents.NewFriendCancelWaiting, withdrawal);
    }

    /// <summary>
    /// True when the friend has a waiting search that suits this one. No opponent, or a friend who
    /// is not searching, gives false.
    /// </summary>
    private bool IsMet(TableSearch search) =>
        search.OpponentId is { } friendId && server.Matchmaker.SearchOf(friendId)?.Suits(search) == true;

    /// <summary>Null for an invitation on the older road, which belongs to no battle.</summary>
    private NewFriendGetInvitationToPlaySocketData? BodyOf(TableSearch search) =>
        Book.BattleOf(search.Account.Id, search.BattleId) is not var (_, battle) ? null : new()
        {
            battle = new()
            {
                id = battle.Id,
                creatorId = battle.CreatorId,
                title = battle.Title,
                endScore = battle.EndScore,
                status = (int)battle.Status,
            },
            popupId = $"battle-{battle.Id}",
            username = search.Account.Name,
            avatar = server.AvatarUrl(search.Account),
            level = search.Account.Level,
            isVip = search.Account.IsVip(server.Now),
        };
}
