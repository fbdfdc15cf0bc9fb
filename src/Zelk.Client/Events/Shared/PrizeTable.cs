namespace Zelk.Client.Events;

/// <summary>The gold that each place wins. Where ranges overlap, the first one that covers a place gives its prize.</summary>
public sealed class PrizeTable(IEnumerable<(int Min, int Max, int Amount)> ranges)
{
    // Kept as ranges, because one that reaches to the last possible place could not be written out.
    private readonly List<(int Min, int Max, int Amount)> _ranges = [.. ranges.Where(range => range.Min <= range.Max)];

    public bool IsEmpty => _ranges.Count == 0;

    /// <summary>The prizes of all places together.</summary>
    public long Total
    {
        get
        {
            var edges = _ranges.SelectMany(range => new[] { range.Min, range.Max + 1L }).Order().ToList();
            return edges.Zip(edges.Skip(1), (first, next) => (next - first) * (PrizeOf(first) ?? 0)).Sum();
        }
    }

    public int? PrizeOf(long place) =>
        _ranges.Where(range => range.Min <= place && place <= range.Max).Select(range => (int?)range.Amount).FirstOrDefault();
}
