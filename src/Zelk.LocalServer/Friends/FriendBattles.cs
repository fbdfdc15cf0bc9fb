/*
 * Runs the battles of two friends and the score between them. Routes list, create, delete and
 * complete battles, while the GameFinished event leads to Count, which credits the winner.
 * Everything lives on the Friendship that the friend book finds for the caller, so players reach
 * only battles within their own accepted friendships. A score reset takes two steps: AskReset
 * leaves a ScoreReset notice, which is itself the pending state, and AnswerReset removes it and,
 * on agreement, clears the wins.
 */
namespace Zelk.LocalServer;

/// <summary>The battles of two friends, the scores that their games bring, and the reset of the pair's score.</summary>
internal sealed class FriendBattles(ServerContext server) : IServerFeature
{
    private const int RoundsLimit = 10;
    private const int LongestTitle = 100;

    private FriendBook Book => server.Data.Friends;

    public void Register()
    {
        var routes = server.Routes;
        routes.Get(
            RequestType.NewFriendBattleWithFriend,
            call => new GetBattleWithFriendResponseBody().With(PageOf(call.Account, call.QueryNumber("friendId") ?? 0)));
        routes.Attempt<PostCreateBattleRequestBody>(RequestType.NewFriendCreateBattle, Create);
        routes.Attempt<PostNewFriendDeleteBattleBody>(
            RequestType.NewFriendDeleteBattle, (account, body) => Delete(account, body.battleId));
        routes.Attempt<PostBattleCompletedRequestBody>(
            RequestType.NewFriendBattleCompleted, (account, body) => Complete(account, body.fBattleId));
        routes.Attempt<PostResetFriendScoreRequestBody>(
            RequestType.NewFriendResetScore, (account, body) => AskReset(account, body.friendId));
        routes.Attempt<PostNewFriendResetScoreBody>(
            RequestType.NewFriendAcceptScoreResetting, (account, body) => AnswerReset(account, body.friendId, agreed: true));
        routes.Attempt<PostNewFriendResetScoreBody>(
            RequestType.NewFriendRejectScoreResetting, (account, body) => AnswerReset(account, body.friendId, agreed: false));
        server.Rooms.GameFinished += Count;
    }

    /// <summary>Someone who has ended the friendship meanwhile has an empty page.</summary>
    private BattleData PageOf(Account account, int friendId) => Book.FriendshipWith(account.Id, friendId) is not { } pair
        ? new() { battles = [], roundsLimit = RoundsLimit }
        : new()
        {
            battles = [.. pair.Battles.Select(battle => EntryOf(battle, [account.Id, friendId]))],
            myScore = pair.WinsOf(account.Id),
            friendScore = pair.WinsOf(friendId),
            friendshipId = pair.Id,
            roundsLimit = RoundsLimit,
            connected = server.Accounts[friendId].IsComputer || server.Channels.IsOnline(friendId),
            unseenMessages = pair.UnseenBy(account.Id),
            availableResetRequest = CanAskReset(pair),
        };

    /// <summary>
    /// The users come out in the order of the ids given, and a player who has won nothing yet has a
    /// score of 0.
    /// </summary>
    private static Battles EntryOf(FriendBattle battle, int[] players) => new()
    {
        battleId = battle.Id,
        title = battle.Title,
        battleStatus = (int)battle.Status,
        creatorId = battle.CreatorId,
        endScore = battle.EndScore,
        users = [.. players.Select(id => new Users { userId = id, score = battle.WinsOf(id), win = battle.IsWonBy(id) ? 1 : 0 })],
    };

    private bool Create(Account account, PostCreateBattleRequestBody body)
    {
        // A title needs 1 to 100 characters and the end score must lie between 0 and 10; a request
        // outside these ranges changes nothing.
        if (Book.FriendshipWith(account.Id, body.friendId) is not { } pair
            || body is not { title: { Length: > 0 and <= LongestTitle } title, endScore: >= 0 and <= RoundsLimit })
        {
            return false;
        }

        // An end score of 0 is let through above but stored as 1. IsWonBy compares with >=, so at
        // 0 both players would have won before the first game.
        pair.Battles.Add(
            new() { Id = Book.NextId(), Title = title, CreatorId = account.Id, EndScore = Math.Max(1, body.endScore) });
        return true;
    }

    private bool Delete(Account account, int battleId)
    {
        if (Book.BattleOf(account.Id, battleId) is var (pair, battle))
        {
            // The refusal comes before the removal, because its message describes the battle and
            // looks it up in the book. With the battle gone, the inviter would be sent a plain
            // cancelled search instead.
            server.Feature<FriendInvitations>().RefuseBattle(account, battleId);
            pair.Battles.Remove(battle);
        }

        // A battle that is not there counts as deleted, so repeating the request does no harm.
        return true;
    }

    private bool Complete(Account account, int battleId)
    {
        // A battle that is New or Running cannot be completed. One that is Completed already
        // passes again and keeps its status.
        if (Book.BattleOf(account.Id, battleId) is not (_, { IsOpen: false } battle))
            return false;

        battle.Status = BattleStatus.Completed;
        return true;
    }

    /// <summary>
    /// There must be a win to clear and no request still waiting for its answer.
    /// </summary>
    private bool CanAskReset(Friendship pair) => pair.Wins.Count > 0 && ResetAskedWithin(pair) is null;

    /// <summary>
    /// No flag marks a pending reset, only its notice. If the receiver deletes the popup, the
    /// notice goes too and a new reset can be asked for.
    /// </summary>
    private FriendNotice? ResetAskedWithin(Friendship pair) =>
        Book.Notices.Find(notice => notice.Kind == FriendNoticeKind.ScoreReset && notice.FriendshipId == pair.Id);

    private bool AskReset(Account account, int friendId)
    {
        if (Book.FriendshipWith(account.Id, friendId) is not { } pair)
            return false;

        // A computer player receives no notices and could not answer, so its score is cleared at
        // once. For a person, a request that cannot be sent now still reports success.
        if (server.Accounts[friendId].IsComputer)
            pair.Wins.Clear();
        else if (CanAskReset(pair))
            server.Feature<FriendNotices>().Send(FriendNoticeKind.ScoreReset, pair, account.Id);
        return true;
    }

    private bool AnswerReset(Account account, int friendId, bool agreed)
    {
        // Only the one who was asked may answer; whoever asked for the reset cannot agree to it
        // themselves.
        if (Book.FriendshipWith(account.Id, friendId) is not { } pair
            || ResetAskedWithin(pair) is not { } asked
            || asked.ToId != account.Id)
        {
            return false;
        }

        Book.Notices.Remove(asked);
        // This clears the score of the pair only. Each battle keeps its own wins, so a running
        // battle goes on from where it stood.
        if (agreed)
            pair.Wins.Clear();
        return true;
    }

    private void Count(FinishedGame game)
    {
        var winnerId = game.Winner.Account.Id;
        // The pattern fails on null, so a game whose id matches none of the winner's battles
        // changes no score.
        if (Book.BattleOf(winnerId, game.Terms.BattleId) is not var (pair, battle))
            return;

        // A win counts twice: for the pair, until the next reset, and for the battle, until its
        // end score.
        pair.Wins[winnerId] = pair.WinsOf(winnerId) + 1;
        battle.CountWin(winnerId);
        // This has to follow CountWin, which raises the tally that IsWonBy reads. With an end
        // score of 3, the second win sends 0 and the third sends the winner's id.
        game.Message.fBattleWinnerId = battle.IsWonBy(winnerId) ? winnerId : 0;
        game.Message.friendBattleData = new()
        {
            battleName = battle.Title,
            users = [.. game.Players.Select(player => SideOf(battle, player.Account))],
        };
    }

    private RoundEndBody.BattleUsers SideOf(FriendBattle battle, Account player) => new()
    {
        userId = player.Id,
        score = battle.WinsOf(player.Id),
        win = battle.IsWonBy(player.Id) ? 1 : 0,
        username = player.Name,
        avatar = server.AvatarUrl(player),
        vip = player.IsVip(server.Now),
        level = player.Level,
    };
}
