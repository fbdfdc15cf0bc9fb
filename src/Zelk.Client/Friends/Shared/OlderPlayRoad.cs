namespace Zelk.Client.Friends;

/// <summary>
/// The steps of a single game with a friend, which the notifications, the older friend list and play again take in their own
/// order.
/// </summary>
public sealed class OlderPlayRoad(
    NetworkService networkService,
    UserService userService,
    GamePlayService gamePlayService,
    ScreenManager screenManager,
    PanelsManager panelsManager)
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
        gamePlayService._gameEnded = false;
        panelsManager.ShowPanel<WaitingFriendPanel>(
            new WaitingFriendPanel.DataContainer { roomType = RoomType, friendId = friendId });
    }
}
