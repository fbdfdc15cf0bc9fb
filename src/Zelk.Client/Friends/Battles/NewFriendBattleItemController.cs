/*
 * Carries out what the player does on a battle row and reports back to the view through three
 * notices. An invitation passes the price checks, is posted, and ends either in a search for the
 * battle's room or in the notice that the friend is in a game. Completing a battle raises one of
 * the other two notices, while creating or deleting one leads to a popup.
 */
namespace Zelk.Client.Friends;

/// <summary>Invites the friend to a battle, completes it, or creates a new one.</summary>
public sealed class NewFriendBattleItemController(
    NetworkService networkService, UserService userService, FriendGameService friendGameService, PopupsManager popupsManager)
    : Controller
{
    public Notice IsCompletedSuccess { get; } = new();

    public Notice IsCompletedFail { get; } = new();

    public Notice EnableIsInGameItem { get; } = new();

    public void OnInvite(string? friendName, string? friendUrl, int battleId)
    {
        // Tickets are checked before coins, so a player short of both is told only about the
        // tickets.
        if (userService.TicketsInt < friendGameService.ticketsCountForFriendGame)
        {
            popupsManager.ShowNotEnough(Currency.Ticket);
        }
        else if (userService.CoinsInt < friendGameService.coinsCountForFriendGame)
        {
            popupsManager.ShowNotEnough(Currency.Gold);
        }
        else
        {
            (friendGameService.friendBattleId, friendGameService.battleFriend) = (battleId, (friendName, friendUrl));
            // The battle id is stored in the service before the post, because OnInvited receives
            // only the status and reads the id from there.
            networkService.Post<PostStatusCodeSuccess>(
                RequestType.NewFriendCreateInvitation, new PostNewFriendInviteToPlayBody { battleId = battleId }, OnInvited);
        }
    }

    public void FindRoom(int battleId) => networkService.FindBattleRoom(userService, battleId);

    public void OnToggleIsCompleted(int battleId) => networkService.PostUnlessRefused(
        RequestType.NewFriendBattleCompleted,
        new PostBattleCompletedRequestBody { fBattleId = battleId },
        IsCompletedSuccess.Raise,
        IsCompletedFail.Raise);

    public void DeleteBattle(int battleId, int friendId) => popupsManager.ShowPopup<NewFriendDeleteBattlePopup>(
        new NewFriendDeleteBattlePopup.DataContainer { battleId = battleId, friendId = friendId });

    public void OnCreateBattle(string battleName, int friendId, int endScore)
    {
        var battle = new PostCreateBattleRequestBody { title = battleName, friendId = friendId, endScore = endScore };
        // Carries the friend's id to the popup, which needs it to reload the battles.
        var created = new NewFriendCreatingRoundPopup.DataContainer { friendId = friendId };
        networkService.PostIfGranted(
            RequestType.NewFriendCreateBattle, battle, () => popupsManager.ShowPopup<NewFriendCreatingRoundPopup>(created));
    }

    public int GetUserLevel() => userService.AuthData.playerLevel?.level ?? 0;

    public bool GetVipStatus() => userService.AuthData.vip;

    private void OnInvited(PostStatusCodeSuccess answer)
    {
        // An answer without data does not match this status and goes on to the room search.
        if (answer.data?.status == SuccessData.FriendIsInGame)
            EnableIsInGameItem.Raise();
        else
            FindRoom(friendGameService.friendBattleId);
    }
}
