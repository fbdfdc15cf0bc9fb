/*
 * Checks that a place is paid by the first range that covers it, and that the total follows the
 * same rule.
 */
namespace Zelk.Client.Tests.Events;

public sealed class PrizeTableTests
{
    /// <summary>
    /// In the third case places 1 and 2 pay 500 and places 3 to 10 pay 100, so 1000 + 800 = 1800.
    /// The reversed range 5 to 4 pays nothing.
    /// </summary>
    public static TheoryData<PrizeRange[], long, int?> Tables => new()
    {
        { [], 0, null },
        { [new(5, 4, 100)], 0, null },
        { [new(1, 2, 500), new(1, 10, 100)], 1800, 500 },
        { [new(3, 3, 70), new(1, 5, 10)], 110, 10 },
        { [new(2, int.MaxValue, 1)], int.MaxValue - 1L, null },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_first_range_that_covers_a_place_gives_its_prize(PrizeRange[] ranges, long total, int? firstPrize)
    {
        var table = new PrizeTable(ranges);

        Assert.Equal((total, firstPrize, total == 0), (table.Total, table.PrizeOf(1), table.IsEmpty));
    }
}
