/*
 * Turns a tile's press into a panel, a change of screen or a search for a room, and passes the
 * friend game's prices on. LobbyItem writes the two price fields and then calls Initialize to
 * publish them.
 */
namespace Zelk.Client.Lobby;

/// <summary>Carries out the press of a lobby tile.</summary>
public sealed class LobbyItemController(
    NetworkService network,
    UserService user,
    FriendGameService friendGame,
    ScreenManager screens,
    SoundManager sound,
    PanelsManager panels) : Controller
{
    public int ticketsForFriendsGame;
    public int coinsForFriendsGame;

    /// <summary>Publishes the friend game's prices, which the invitations check.</summary>
    public void Initialize()
    {
        friendGame.ticketsCountForFriendGame = ticketsForFriendsGame;
        friendGame.coinsCountForFriendGame = coinsForFriendsGame;
    }

    public void ButtonHandler(LobbyItemType type)
    {
        // Types other than pvp and store count as rooms, and the enum's name goes out as the room
        // type: junior sends "junior".
        if (type == LobbyItemType.pvp)
            panels.ShowPanel<NewFriendListPanel>();
        else if (type == LobbyItemType.store)
            screens.LobbyToStoreTransition(TabState.Store);
        else
            FindRoom(type.ToString());
    }

    public void PlayLockSound() => sound.PlaySFX(SoundType.Error);

    private void FindRoom(string roomType)
    {
        user.SetRoomsDictionary(roomType);
        network.SendUserChannelEvent(
            WebSocketEvents.FindRoom, new FindRoomSendBody { userId = user.UserId, roomType = roomType });
    }
}
