/*
 * Lays out letters in a rectangle and draws them as shadow, outline and fill. The constructor does
 * the whole layout: it breaks the letters into lines, measures them, tries smaller sizes until
 * they fit, and at the smallest size cuts off the excess. Advances are for a size of 1, so widths
 * count in sizes until multiplied by the chosen size. Reach and PaintLines place the block by the
 * same alignment and centring, so a change to one needs its match in the other.
 */
using System.Runtime.InteropServices;

namespace Zelk.Engine;

/// <summary>A text broken into lines and fitted into a rectangle, ready to paint.</summary>
internal sealed class TextBlock : Sprite
{
    private const float ShrinkStep = 2;
    /// <summary>
    /// Both the wrapping width and the fit test allow this excess, so that a line broken to the
    /// limit also passes the test.
    /// </summary>
    private const float Slack = 0.5f;

    // Half the height of a capital letter: the distance from a line's middle to its baseline, in sizes.
    private const float MiddleToBaseline = 0.36f;

    private readonly TextStyle _style;
    private readonly float _curveRadius;
    private readonly float _size;
    /// <summary>
    /// Holds at least one line, as an empty text gives one empty line; Measure needs that to take a
    /// maximum.
    /// </summary>
    private readonly List<List<Letter>> _lines;

    /// <param name="room">A side is infinite where the text may be as large as it likes.</param>
    /// <param name="curveRadius">Above 0, the radius of the circle that the line is bent onto.</param>
    public TextBlock(List<Letter> letters, TextStyle style, Vector2 room, float curveRadius)
    {
        (_style, _curveRadius, _size) = (style, curveRadius, style.Size);
        while (true)
        {
            // Words are split only at the smallest size, so a word too wide for the room shrinks
            // the text first.
            var smallest = _size <= style.MinSize;
            _lines = Break(letters, style.Wraps ? (room.X + Slack) / _size : float.PositiveInfinity, splitWords: smallest);
            Measure();
            if (Fits(room))
                return;
            if (smallest)
                break;
            // A size of 41 with a minimum of 36 is tried at 41, 39, 37 and 36.
            _size = Math.Max(_size - ShrinkStep, style.MinSize);
        }

        Cut(room);
        Measure();
    }

    /// <summary>Whether some of the text had to be left out.</summary>
    public bool IsCut { get; private set; }

    public Vector2 Extent { get; private set; }

    internal override bool IsFleeting => true;

    public override SKRect Reach(SKSize size)
    {
        var extent = Extent;
        var ink = SKRect.Create(LeftOf(extent.X, size.Width), (size.Height - extent.Y) / 2, extent.X, extent.Y);
        var margin = (_size / 4) + _style.Outline.Width + _style.Shadow.Drop;
        if (_curveRadius > 0)
            ink = SKRect.Inflate(ink, _size, 0) with { Bottom = ink.Bottom + Math.Min(extent.X / 2, 2 * _curveRadius) };
        return SKRect.Inflate(ink, margin, margin);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Half of a stroke falls inside the letter's edge, so twice the width leaves the full
        // outline showing outside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = _style.Outline.Width * 2,
        };
        // The shadow is stroked too, so that it has the shape of the outlined letter.
        paint.Style = _style.Outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (_style.Shadow.Drop > 0)
            PaintLines(canvas, size, paint, _style.Shadow.Color, _style.Shadow.Drop);
        if (_style.Outline.Width > 0)
            PaintLines(canvas, size, paint, _style.Outline.Color, 0);
        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, size, paint, null, 0);
    }

    private static float WidthOf(List<Letter> letters)
    {
        var width = 0f;
        foreach (var letter in letters)
            width += letter.Glyph.Advance;
        return width;
    }

    private static List<List<Letter>> Break(List<Letter> letters, float width, bool splitWords)
    {
        List<List<Letter>> lines = [[]];
        foreach (var letter in letters)
        {
            var line = lines[^1];
            // An empty line takes even a letter that is wider than the room.
            var overflows = float.IsFinite(width) && line.Count > 0 && WidthOf(line) + letter.Glyph.Advance > width;
            if (letter.IsLineBreak || (overflows && letter.IsSpace))
            {
                lines.Add([]);
                continue;
            }

            var lastBreak = overflows ? line.FindLastIndex(other => other.IsSpace || other.Character.Value == '-') : -1;
            if (lastBreak > 0)
            {
                // The unfinished word moves down before its old line is shortened. With "ab cd"
                // full, an "e" leaves "ab" and starts "cde"; a hyphen would stay above, while the
                // space is dropped.
                lines.Add(line[(lastBreak + 1)..]);
                CollectionsMarshal.SetCount(line, line[lastBreak].IsSpace ? lastBreak : lastBreak + 1);
            }
            else if (overflows && splitWords)
            {
                lines.Add([]);
            }

            lines[^1].Add(letter);
        }

        return lines;
    }

    private void Measure() => Extent = new Vector2(_lines.Max(WidthOf), _lines.Count * _style.LineHeight) * _size;

    // A single line may stand in a rectangle that is only as high as its letters.
    private bool Fits(Vector2 room) => Extent.X <= room.X + Slack && (_lines.Count == 1 ? _size : Extent.Y) <= room.Y + Slack;

    private void Cut(Vector2 room)
    {
        // An infinite height saturates and is clamped to the line count. A height of 100 at size
        // 36 and line height 1.25 keeps 100.5 / 45, so 2 lines.
        var kept = Math.Clamp(int.CreateSaturating((room.Y + Slack) / (_size * _style.LineHeight)), 1, _lines.Count);
        var linesDropped = kept < _lines.Count;
        _lines.RemoveRange(kept, _lines.Count - kept);
        foreach (var line in _lines.Where(line => WidthOf(line) * _size > room.X + Slack || (linesDropped && line == _lines[^1])))
        {
            IsCut = true;
            line.AddRange(Letter.Plain("…", _style.Font, _style.Color));
            // The last letter is the "…", so the one before it goes each time, until the line fits
            // or only the "…" remains.
            for (double width = WidthOf(line); line.Count > 1 && width * _size > room.X; line.RemoveAt(line.Count - 2))
                width -= line[^2].Glyph.Advance;
        }
    }

    /// <summary>
    /// Relies on the enum's order, 0 to 2: a width of 40 in a room of 100 starts at 0, 30 or 60.
    /// </summary>
    private float LeftOf(float width, float room) => (room - width) * (int)_style.Align / 2;

    private void PaintLines(SKCanvas canvas, SKSize size, SKPaint paint, SKColor? color, float drop)
    {
        var lineHeight = _size * _style.LineHeight;
        // The middle of the first line: two lines of 50 in a height of 200 lie at 75 and 125.
        var middle = ((size.Height - Extent.Y + lineHeight) / 2) + drop;
        foreach (var line in _lines)
        {
            var x = LeftOf(WidthOf(line) * _size, size.Width);
            foreach (var letter in line)
            {
                var advance = letter.Glyph.Advance * _size;

                // A colour glyph is a picture: it has no outline to stroke, and its shadow is its silhouette.
                if (letter.Glyph.IsColour && color is not null && drop == 0)
                {
                    x += advance;
                    continue;
                }

                paint.Color = color ?? letter.Color;
                using var silhouette = letter.Glyph.IsColour && color is { } shade
                    ? SKColorFilter.CreateBlendMode(shade, SKBlendMode.SrcIn)
                    : null;
                paint.ColorFilter = silhouette;
                canvas.Save();
                if (_curveRadius > 0)
                    Bend(canvas, size, x + (advance / 2));
                using var font = FontFace.FontOf(letter.Glyph.Typeface, _size);
                canvas.DrawText(
                    letter.Character.ToString(), x, middle + (_size * MiddleToBaseline), SKTextAlign.Left, font, paint);
                canvas.Restore();
                // The passes share the paint, and this filter is disposed of with the letter.
                paint.ColorFilter = null;
                x += advance;
            }

            middle += lineHeight;
        }
    }

    /// <summary>Brings the letter at <paramref name="x"/> to the top of the circle and turns it clockwise by its arc.</summary>
    private void Bend(SKCanvas canvas, SKSize size, float x)
    {
        var arc = x - (size.Width / 2);
        // The translation, though called last, acts on the letter first.
        canvas.RotateRadians(arc / _curveRadius, size.Width / 2, (size.Height / 2) + _curveRadius);
        canvas.Translate(-arc, 0);
    }
}
