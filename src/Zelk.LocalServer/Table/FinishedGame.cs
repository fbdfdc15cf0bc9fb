namespace Zelk.LocalServer;

/// <summary>A game that has just been settled. Its closing message has not left yet, so features may add their figures.</summary>
public sealed record FinishedGame(GameTerms Terms, PlayerResult Winner, PlayerResult Loser, bool LoserLeft, RoundEndBody Message)
{
    public IReadOnlyList<PlayerResult> Players => [Winner, Loser];

    public IEnumerable<PlayerResult> People => Players.Where(player => !player.Account.IsComputer);
}

/// <summary>How one player fared in a game. Gold is the stake won or, below zero, lost.</summary>
public sealed record PlayerResult(Account Account, bool HasWon, int Score, int Gold, int Xp);
