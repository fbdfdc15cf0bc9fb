/*
 * Carries out the popup's buttons. Inviting and playing both store the friend's id and check the
 * balances first; a shortage ends them with a popup that names the missing currency. Otherwise
 * they ask for the game and take the player to the table, in opposite order. Turning down, which
 * also follows a failed balance check in OnPlay, removes the play notification on the server.
 */
namespace Zelk.Client.Lobby;

/// <summary>Accepts a friend request, starts or joins a single game with a friend, or turns a notification down.</summary>
public sealed class NotificationPopupController(
    PopupsManager popupsManager,
    UserService userService,
    FriendGameService friendGameService,
    NetworkService networkService,
    OlderPlayRoad road,
    ILog log) : FriendPopupController(popupsManager)
{
    private const float TableDelay = 2;

    /// <summary>There is nothing to prepare: each button brings its own user.</summary>
    public static void Initialize()
    {
    }

    public void OnAccept(int userId)
    {
        Close();
        networkService.AcceptOlderRequest(userService, userId);
    }

    /// <summary>
    /// CheckBalances returns the currency that falls short, or null when the balances suffice. The
    /// inviter waits at the table first and then asks the friend.
    /// </summary>
    public void OnInvite(int userId)
    {
        friendGameService.SetFriendId(userId);
        Close();
        if (road.CheckBalances() is { } balance)
        {
            Popups.ShowNotEnough(balance);
            return;
        }

        road.WaitAtTable(userId);
        road.AskToPlay(userId);
    }

    /// <summary>
    /// Asks first and leaves the popup open for two seconds before it is hidden and the table comes
    /// up.
    /// </summary>
    public void OnPlay(int userId)
    {
        friendGameService.SetFriendId(userId);
        if (road.CheckBalances() is { } balance)
        {
            Close();
            // Missing tickets are named ahead of whatever currency the check returned.
            Popups.ShowNotEnough(userService.TicketsInt < FriendGames.TicketsNeeded ? Currency.Ticket : balance);
            OnCancel(userId);
            return;
        }

        road.AskToPlay(userId);
        After(TableDelay, () =>
        {
            Popups.HidePopup();
            road.WaitAtTable(userId);
        });
    }

    /// <summary>
    /// The request runs on its own without holding up the caller, and a failure is only logged.
    /// </summary>
    public void OnCancel(int userId)
    {
        var body = new GetRemovePlayNotificationRequestBody { inviterId = userId, jwt = userService.AuthData.jwt };
        Run(() => networkService.Post<RemovePlayNotificationResponseBody>(RequestType.removePlayNotification, body)
            .OrLogged(log, "RemoveNotification"));
    }
}
