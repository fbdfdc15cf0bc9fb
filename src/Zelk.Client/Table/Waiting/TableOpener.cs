/*
 * Stores the room type, puts up the waiting panel that fits it and moves the screens from lobby to
 * table. A friend battle gets the friend panel, and another type, or null, gets the general search
 * panel.
 */
namespace Zelk.Client.Table;

/// <summary>Takes the player to an empty table, under the fitting waiting panel, once the server has allowed a search.</summary>
public sealed class TableOpener(
    UserService userService,
    GamePlayService gamePlay,
    FriendGameService friendGame,
    ScreenManager screens,
    PanelsManager panels,
    SoundManager sounds)
{
    public void OpenTable(string? roomType)
    {
        sounds.PlaySFX(SoundType.LobbyButton);
        userService.LastPlayedRoomType = roomType;
        if (roomType == nameof(LobbyItemType.friendBattle))
            WaitForFriend();
        else
            panels.ShowPanel<WaitingPlayersPanel>(new WaitingPlayersPanel.DataContainer { roomType = roomType });

        screens.LobbyToGameTransition();
        screens.HideTournamentScreen();
        gamePlay._gameEnded = false;
    }

    /// <summary>
    /// The battle's id is read from FriendGameService at this moment, so it must be set there
    /// before OpenTable runs.
    /// </summary>
    private void WaitForFriend() => panels.ShowPanel<NewFriendWaitingPanel>(new NewFriendBattleItemView.DataContainer
    {
        myName = userService.AuthData.name,
        myUrl = userService.AuthData.avatarURL,
        battleId = friendGame.friendBattleId,
    });
}
