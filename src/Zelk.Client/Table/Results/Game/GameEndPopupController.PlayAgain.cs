/*
 * Starts another game of the same kind. PlayAgain checks gold and tickets, then either invites the
 * friend or asks the server for a room. In the second case AllowPlay takes the answer and opens
 * the table or explains the refusal. _awaitsAnswer keeps DeInitialize from disposing the listener
 * while that answer is due.
 */
namespace Zelk.Client.Table;

// The popup is gone soon after the press, so the wait for the server's answer outlives it.
partial class GameEndPopupController
{
    private const float FriendWaitDelay = 0.3f;
    private static readonly int[] TournamentOverReasons = [3, 4];

    private IDisposable? _allowPlay;
    private bool _awaitsAnswer;

    /// <summary>
    /// Worked out at each read, so a refusal is judged by the gold the player has when it arrives.
    /// </summary>
    private bool LacksGold => User.CoinsInt < User._bet;

    public void PlayAgain()
    {
        gamePlay.playAgain = true;
        var withFriend = _roomType == nameof(LobbyItemType.pvp);
        if (LacksGold)
            ShowNotEnough(Currency.Gold);
        else if (withFriend && User.TicketsInt < friendGame.ticketsCountForFriendGame)
            ShowNotEnough(Currency.Ticket);
        else
            Search(withFriend);
    }

    /// <summary>
    /// The request goes before the hiding: FindRoom has to set _awaitsAnswer before DeInitialize
    /// can run, or the listener would be disposed and the answer missed.
    /// </summary>
    private void Search(bool withFriend)
    {
        if (withFriend)
            InviteFriend();
        else
            FindRoom();
        Popups.HidePopup<GameEndPopup>();
    }

    private void ShowNotEnough(string currency)
    {
        Popups.HidePopup<GameEndPopup>();
        Popups.ShowNotEnough(currency);
    }

    private void FindRoom()
    {
        network.SendUserChannelEvent(
            WebSocketEvents.FindRoom,
            new FindRoomSendBody { userId = User.UserId, roomType = _roomType, tournament = tournaments.tournamentId });
        screens.LoadLoadingScreen(_roomType);
        _awaitsAnswer = true;
    }

    private void AllowPlay(AllowPlayBody answer)
    {
        // Each search gets one answer, so the listener that outlived the popup is given up here.
        StopListeningForAnswer();
        network.ClearRoomChannelStream(WebSocketEvents.AllowPlay);
        if (answer.allowPlay)
            tableOpener.OpenTable(answer.roomType);
        else
            ExplainRefusal(answer.message);
    }

    private void StopListeningForAnswer()
    {
        _awaitsAnswer = false;
        _allowPlay?.Dispose();
    }

    /// <summary>
    /// Gold is looked at before the reason: a refusal with reason 3 shows the gold message if the
    /// player is short, and TournamentIsOverPopup otherwise.
    /// </summary>
    private void ExplainRefusal(int reason)
    {
        sounds.PlaySFX(SoundType.Popup);
        if (LacksGold)
            ShowOverLobby(Currency.Gold);
        else if (TournamentOverReasons.Contains(reason))
            ShowOverLobby<TournamentIsOverPopup>();
        else
            ShowOverLobby<ServerDoesntWorkPopup>();
    }

    // The answer comes once the table has made way for the loading screen, so the explanation stands over the lobby.
    private void ShowOverLobby(string currency)
    {
        screens.GameToLobbyTransition();
        Popups.ShowNotEnough(currency);
    }

    private void ShowOverLobby<T>()
        where T : BasePopup
    {
        screens.GameToLobbyTransition();
        Popups.ShowPopup<T>();
    }

    private void InviteFriend()
    {
        road.AskToPlay(friendGame.FriendId);
        Run(() => WaitForResponse(friendGame.FriendId));
    }

    private async Task WaitForResponse(int userId)
    {
        await Wait(FriendWaitDelay);
        road.WaitAtTable(userId);
    }
}
