namespace Zelk.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text looks. One too large for its rectangle shrinks to <see cref="MinSize"/>, then is cut with "…".</summary>
public sealed record TextStyle(FontFace Font, float Size, SKColor Color)
{
    public float MinSize { get; init; } = 36;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>The distance between lines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public (float Width, SKColor Color) Outline { get; init; }

    public (float Drop, SKColor Color) Shadow { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Bold => this with { Font = Font.Bold };

    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(SKColor color) => this with { Color = color };

    // The members above derive new styles without end, so the generated printing would never return.
    public override string ToString() => $"{Size} {Color}";
}
