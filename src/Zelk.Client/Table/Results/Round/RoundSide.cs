namespace Zelk.Client.Table;

/// <summary>How a round went for one of the two players.</summary>
/// <param name="ExtraScoreTypes">The declarations that scored, by the server's names.</param>
/// <param name="ContractSuit">The trump, on the side that took it.</param>
public sealed record RoundSide(
    int CollectedScore, IReadOnlyList<string?> ExtraScoreTypes, int RoundScore, CardSuit? ContractSuit, bool Won)
{
    public const int MostExtraScores = 3;
}
