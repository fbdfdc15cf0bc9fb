using Zelk.LocalServer.Events;

namespace Zelk.LocalServer;

// What a player has reached in the events, and the prizes that wait to be claimed.
partial class Account
{
    /// <summary>The tournaments joined, by their ids.</summary>
    public Dictionary<int, EventScore> Tournaments { get; init; } = [];

    public List<TournamentResult> TournamentResults { get; init; } = [];

    public List<BoardEntry> Boards { get; init; } = [];

    public List<BoardPrize> BoardPrizes { get; init; } = [];

    public TaskSheet? Tasks { get; set; }

    public Race? Race { get; set; }

    public List<RaceNotice> RaceNotices { get; init; } = [];
}
