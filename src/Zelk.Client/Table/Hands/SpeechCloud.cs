/*
 * Builds a bubble of fixed height whose width follows its content, with a tail at its top or
 * bottom edge. It starts at zero alpha, and FadeIn and FadeOut change nothing but that alpha.
 */
namespace Zelk.Client.Table;

/// <summary>A speech bubble that grows with what is in it. It is unseen until it fades in.</summary>
public sealed class SpeechCloud : Row
{
    private const float FadeTime = 0.8f;

    private static readonly Plate Bubble = new(Theme.Cream)
    {
        Radius = 56,
        Border = (5, Theme.Brass, Theme.Brass),
        Shadow = (12, 8, Theme.Shade),
    };

    public static readonly TextStyle Words = Theme.Strong.In(Theme.Ink) with { Size = 58 };

    public SpeechCloud(bool pointsUp, params ReadOnlySpan<Node?> content)
        : base(Space.Small)
    {
        var tail = new Image("table/bubble-tail").Turned(pointsUp ? 180 : 0);
        // The offset takes the sign of its edge, so the tail shifts 14 outwards on either side.
        Background = new Image(Bubble).With(pointsUp ? tail.At(Anchor.Top, y: 14) : tail.At(Anchor.Bottom, y: -14));
        (Hugs, Padding, Alpha) = (true, Space.Large, 0);
        this.Tall(130).With(content);
    }

    public void FadeIn() => this.FadeTo(1, FadeTime, Ease.OutExpo);

    public void FadeOut() => this.FadeTo(0, FadeTime, Ease.OutExpo);
}
