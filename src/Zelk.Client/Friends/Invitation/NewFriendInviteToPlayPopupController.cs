/*
 * Answers an invitation through Respond, which posts the reply and closes the popup. Accepting
 * then also stores the battle and the inviter in the friend game service and starts the search for
 * a room.
 */
namespace Zelk.Client.Friends;

/// <summary>Accepts an invitation and searches for its table, or refuses it.</summary>
public sealed class NewFriendInviteToPlayPopupController(
    PopupsManager popupsManager, NetworkService networkService, UserService userService, FriendGameService friendGameService)
    : FriendPopupController(popupsManager)
{
    private const int GoldNeeded = 1000;

    public (string? Name, string? AvatarUrl) Inviter { get; set; }

    public void OnAcceptClick(int id, string? popupId)
    {
        // A player short of the 1000 gold refuses by accepting: the refusal is posted and this
        // popup closed before the shortage is shown, and no room is searched for.
        if (userService.Lacks(GoldNeeded) is { } balance)
        {
            OnCancelClick(id, popupId);
            Popups.ShowNotEnough(balance);
            return;
        }

        Respond(RequestType.NewFriendAcceptPlayRequest, id, popupId);
        FindRoom(id);
    }

    public void OnCancelClick(int id, string? popupId) => Respond(RequestType.NewFriendCancelPlayRequest, id, popupId);

    public void FindRoom(int battleId)
    {
        (friendGameService.friendBattleId, friendGameService.battleFriend) = (battleId, Inviter);
        networkService.FindBattleRoom(userService, battleId);
    }

    private void Respond(RequestType type, int battleId, string? popupId)
    {
        networkService.PostUnlessRefused(type, new PostRespondPlayRequestBody { battleId = battleId, popupId = popupId });
        Close();
    }
}
