namespace Zelk.Client.Events;

/// <summary>Searches for a game of the selected tournament. The lobby below hears the answer.</summary>
public sealed class TournamentTableItemController(UserService user, NetworkService network, TournamentService tournaments)
    : Controller
{
    public void ButtonHandler(string? type)
    {
        user.SetRoomsDictionary(type);
        network.SendUserChannelEvent(
            WebSocketEvents.FindRoom,
            new FindRoomSendBody { userId = user.UserId, roomType = type, tournament = tournaments.tournamentId });
    }
}
