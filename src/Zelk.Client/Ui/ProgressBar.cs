namespace Zelk.Client.Ui;

/// <summary>A sunken bar that fills from the left. Set or tween the fill amount of its <see cref="Bar"/>.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(Sprite? fill = null)
        : base(Theme.Slot)
    {
        Bar = new Image(fill ?? Theme.GoldPill) { FillAmount = 0, Stretches = true };
        this.Tall(52).With(Bar.Filling(6));
    }

    public Image Bar { get; }

    /// <summary>The share that a part is of a whole, within 0 to 1; 0 where there is no whole.</summary>
    public static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;
}
