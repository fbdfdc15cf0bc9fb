namespace Zelk.Client.Events;

/// <summary>Tells a scoreboard row who is looking at it, and from which tab of the list they came.</summary>
public sealed class TournamentScoreboardController(UserService user, TournamentService tournaments) : Controller
{
    public TournamentActiveState tournamentActiveState;

    public int UserId { get; private set; }

    public void Initialize() => (UserId, tournamentActiveState) = (user.UserId, tournaments.TournamentActiveState);
}
