namespace Zelk.Client.Table;

/// <summary>How a round went for one of the two players.</summary>
/// <param name="ContractSuit">The trump's number, on the side that took it.</param>
public sealed record RoundSide(int CollectedScore, int RoundScore, int? ContractSuit, bool Won)
{
    public const int MostExtraScores = 3;
}
