namespace Zelk.Client.Store;

/// <summary>Says how long it is until a free offer comes back. Hidden until it is started.</summary>
public sealed class CooldownText : Image
{
    private readonly CountdownText _time = new CountdownText(Theme.Heading, "00:00:00").Named("time");

    public CooldownText()
        : base(Theme.Well) => this.Tall(LabelButton.Height).Hidden().With(
        Kit.Label("store-available-in", Theme.Caption).Spanning(Space.Small).At(0, 36),
        _time.Spanning(Space.Small).At(0, -28));

    public void Start(long seconds)
    {
        Active = true;
        _time.Start(seconds);
    }
}
