namespace Zelk.Client.Events;

public sealed class GiftsPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public Toggle? giftToggle;
    }
}
