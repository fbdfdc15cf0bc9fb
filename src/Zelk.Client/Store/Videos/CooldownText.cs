namespace Zelk.Client.Store;

/// <summary>Says how long it is until a free offer comes back. Hidden until it is started.</summary>
public sealed class CooldownText : Image
{
    private readonly Text _time = Kit.Value(Theme.Heading).Named("time");

    public CooldownText()
        : base(Theme.Well) => this.Tall(LabelButton.Height).Hidden().With(
        Kit.Label("store-available-in", Theme.Caption).Spanning(Space.Small).At(0, 36),
        _time.Spanning(Space.Small).At(0, -28));

    public void Start(long seconds)
    {
        Active = true;
        ShowTime(0);
        new CountDownTimer(seconds, interval: 1, this, ShowTime).Start();
    }

    private void ShowTime(float seconds) => _time.Value = $"{TimeSpan.FromSeconds((long)seconds)}";
}
