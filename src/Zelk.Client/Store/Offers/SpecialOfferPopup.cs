namespace Zelk.Client.Store;

public sealed class SpecialOfferPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public int value;
        public string? price;
        public long remaining;
    }
}
