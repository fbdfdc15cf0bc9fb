using System.Collections.Concurrent;
using System.Text;

namespace Zelk.Engine;

/// <summary>One character as a font draws it. The advance is for a size of 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>A list of the system's font families. Each character takes the first that has it; failing that, any.</summary>
public sealed class FontFace(bool bold, params string[] families)
{
    private const float MeasuringSize = 100;

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface[]> _typefaces = new(() =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold))).OfType<SKTypeface>()]);

    public FontFace Bold => field ??= bold ? this : new FontFace(true, families);

    /// <summary>Finds and opens the fonts now, on any thread, so that no frame has to.</summary>
    public void Preload(string sample) => _ = Letter.Plain(sample, this, SKColors.White);

    internal Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (key, face) => face.Measure(key), this);

    internal static SKFont FontOf(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private Glyph Measure(Rune character)
    {
        var typeface = _typefaces.Value.FirstOrDefault(candidate => Has(candidate, character))
            ?? SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character.Value)
            ?? SKTypeface.Default;
        using var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = FontOf(typeface, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }
}
