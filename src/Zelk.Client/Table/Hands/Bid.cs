namespace Zelk.Client.Table;

/// <summary>A talk of the bazar, as its speech cloud shows it.</summary>
/// <param name="TakeTrump"><see cref="NotTaken"/> for a talk that does not end the bazar.</param>
public readonly record struct Bid(int Suit, bool IsOwn, bool FourPass, int TakeTrump)
{
    public const int NotTaken = -1;

    public bool IsPass => Suit == SuitImage.NoSuit || FourPass;
}
