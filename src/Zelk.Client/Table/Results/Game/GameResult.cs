namespace Zelk.Client.Table;

/// <summary>How a game ended for the player.</summary>
/// <param name="TournamentPoints">0 outside tournaments.</param>
public sealed record GameResult(
    bool IsWinner, WinType WinType, int MyScore, int YourScore, int CoinsCount, int XpCount, int TournamentPoints);

/// <summary>The grades of a win, by the server's numbers.</summary>
public enum WinType
{
    Win,
    BigWin,
    MegaWin,
}
