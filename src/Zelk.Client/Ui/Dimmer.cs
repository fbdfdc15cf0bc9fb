namespace Zelk.Client.Ui;

/// <summary>Darkens what lies behind it and keeps the pointer from it.</summary>
public sealed class Dimmer : Fill
{
    private const float FadeDuration = 0.25f;

    public Dimmer()
        : base(Theme.Night) => Alpha = 0;

    public bool IsOn
    {
        get => CatchesPointer;
        set
        {
            if (CatchesPointer == value)
                return;

            CatchesPointer = value;
            this.FadeTo(value ? 1 : 0, FadeDuration);
        }
    }
}
