namespace Zelk.LocalServer;

/// <summary>A player's wish for a seat, which the features may look at and amend before it is answered.</summary>
public sealed class TableSearch(Account account, string roomType, int tournamentId = 0, int battleId = 0)
{
    public Account Account => account;

    public string RoomType => roomType;

    public int TournamentId => tournamentId;

    public int BattleId => battleId;

    /// <summary>
    /// The table to be seated at; without one the search is refused. It is filled in for the public tables only, so a feature
    /// admits a search for its tournament or battle by setting it.
    /// </summary>
    public TableType? Table { get; set; }

    /// <summary>The reason that a refusal carries.</summary>
    public int Refusal { get; set; }

    /// <summary>The only opponent who will do. A person has to search in turn; a computer player just comes.</summary>
    public int? OpponentId { get; set; }

    internal GameTerms? Terms => Table is null ? null : new GameTerms(Table, tournamentId, battleId);

    internal bool Suits(TableSearch other) => Terms == other.Terms && Accepts(other.Account) && other.Accepts(account);

    internal bool Accepts(Account opponent) => OpponentId is null || OpponentId == opponent.Id;
}
