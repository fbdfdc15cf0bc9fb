namespace Zelk.LocalServer.Events;

/// <summary>What each place from the first to the last of a range wins.</summary>
internal sealed record PrizeRange(int First, int Last, int Gold, int Xp = 0, int VipDays = 0)
{
    public int Total => Gold * (Last - First + 1);

    public bool Covers(int place) => First <= place && place <= Last;
}
