namespace Zelk.Client.Events;

/// <summary>The gold that each place from <see cref="Min"/> to <see cref="Max"/> wins.</summary>
public sealed record PrizeRange(int Min, int Max, int Amount)
{
    public bool Covers(long place) => Min <= place && place <= Max;
}

/// <summary>
/// The gold that each place wins. Where ranges overlap, the first one that covers a place gives its prize.
/// </summary>
/// <remarks>
/// Written with loops over a class of its own, because the generic library code over tuples and numbers is compiled only when
/// a tournament first opens, in the middle of a frame.
/// </remarks>
public sealed class PrizeTable(IEnumerable<PrizeRange> ranges)
{
    // Kept as ranges, because one that reaches to the last possible place could not be written out.
    private readonly PrizeRange[] _ranges = [.. ranges.Where(range => range.Min <= range.Max)];

    public bool IsEmpty => _ranges.Length == 0;

    /// <summary>The prizes of all places together.</summary>
    public long Total
    {
        get
        {
            long total = 0;
            for (var place = FirstEdge(); NextEdge(place) is { } next; place = next)
                total += (next - place) * (PrizeOf(place) ?? 0);
            return total;
        }
    }

    public int? PrizeOf(long place) => _ranges.FirstOrDefault(range => range.Covers(place))?.Amount;

    private long FirstEdge()
    {
        var first = long.MaxValue;
        foreach (var range in _ranges)
            first = Math.Min(first, range.Min);
        return first;
    }

    /// <summary>The next place after the given one where a range begins or ends, and with it the prize may change.</summary>
    private long? NextEdge(long place)
    {
        long? next = null;
        foreach (var range in _ranges)
            next = Earlier(Earlier(next, range.Min), range.Max + 1L);
        return next;

        long? Earlier(long? edge, long other) => other > place && (edge is null || other < edge) ? other : edge;
    }
}
