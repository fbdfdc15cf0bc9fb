namespace Zelk.Client.Table;

/// <summary>A deal, as the table shows it.</summary>
/// <param name="Cards">The codes of the player's new cards.</param>
/// <param name="FollowsRoundResult">The result of the last round is still to be shown.</param>
/// <param name="IsTrumpTaken">The turned-up card goes to the taker of the contract.</param>
public sealed record DealtCards(List<string> Cards, bool FollowsRoundResult, bool IsTrumpTaken, bool IsTakerOwn);

/// <summary>A completed trick, by who played which card.</summary>
public readonly record struct LastTrick(CardData? Own, CardData? Opponent, bool IsWon, bool EndsRound);

/// <summary>The points of the two players.</summary>
public readonly record struct Points(int Own, int Opponent)
{
    /// <summary>A missing entry counts 0.</summary>
    public static Points Of(Dictionary<int, int>? byUserId, int ownId) =>
        new(byUserId?.GetValueOrDefault(ownId) ?? 0, byUserId?.LastOrDefault(entry => entry.Key != ownId).Value ?? 0);
}

/// <summary>How the table is drawn: straight over the scene, or through the camera with effects in front of it.</summary>
public enum CanvasMode
{
    Overlay,
    Camera,
}
