namespace Zelk.Client.Friends;

/// <summary>
/// The steps of a single game with a friend, which the notifications and the older friend list take in their own order.
/// </summary>
public sealed class OlderPlayRoad(
    NetworkService networkService, UserService userService, ScreenManager screenManager, PanelsManager panelsManager)
{
    private const string RoomType = nameof(LobbyItemType.pvp);

    /// <summary>Makes this table's stake the current bet, and names the balance that falls short of it, if any.</summary>
    public string? CheckBalances()
    {
        userService.SetRoomsDictionary(RoomType);
        return userService.Lacks(userService._bet);
    }

    public void AskToPlay(int friendId) =>
        networkService.SendUserChannelEvent(WebSocketEvents.PlayWithFriend, new PlayWithFriendSendBody { friendId = friendId });

    public void WaitAtTable(int friendId)
    {
        userService.SetRoomType(RoomType);
        screenManager.LobbyToGameTransition();
        panelsManager.ShowPanel<WaitingFriendPanel>(
            new WaitingFriendPanel.DataContainer { roomType = RoomType, friendId = friendId });
    }
}
