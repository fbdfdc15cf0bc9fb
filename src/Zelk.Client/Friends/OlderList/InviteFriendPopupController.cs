namespace Zelk.Client.Friends;

/// <summary>Sends a friend request on the older road; the older list hears the result.</summary>
public sealed class InviteFriendPopupController(
    UserService userService, NetworkService networkService, PopupsManager popupsManager)
    : FriendPopupController(popupsManager)
{
    public int _friendId;

    public void OnAccept()
    {
        networkService.SendUserChannelEvent(
            WebSocketEvents.SendFriendRequest, new FriendRequestSendBody { userId = userService.UserId, friendId = _friendId });
        Close();
    }

    public void OnDecline() => Close();
}
