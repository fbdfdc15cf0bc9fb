namespace Zelk.LocalServer;

/// <summary>What a game is played for. An id of 0 means that it is no part of a tournament or battle.</summary>
public sealed record GameTerms(TableType Table, int TournamentId = 0, int BattleId = 0);
