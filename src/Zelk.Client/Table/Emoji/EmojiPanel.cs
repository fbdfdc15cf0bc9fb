namespace Zelk.Client.Table;

public sealed class EmojiPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public Toggle? emojiToggle;
    }
}
