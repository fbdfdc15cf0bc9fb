using System.Collections.Concurrent;
using System.Text;

namespace Zelk.Engine;

/// <summary>One character as a font draws it. The advance is for a size of 1. A colour glyph is a picture, not an outline.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsColour);

/// <summary>
/// A list of the system's font families. Each character takes the first that has it; failing that, any. An emoji takes a
/// colour emoji font first, when the system has one.
/// </summary>
public sealed class FontFace(bool bold, params string[] families)
{
    private const float MeasuringSize = 100;

    // The script code of emoji: it asks the font manager for an emoji font rather than a text font that has the character too.
    private const string EmojiLanguage = "und-Zsye";

    // The tables that hold colour glyphs: bitmaps, layers, pictures and vector documents.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix"), Tag("SVG ")];
    private static readonly ConcurrentDictionary<SKTypeface, bool> Colourful = new();

    private readonly ConcurrentDictionary<(Rune, bool), Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface[]> _typefaces = new(() =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold))).OfType<SKTypeface>()]);

    public FontFace Bold => field ??= bold ? this : new FontFace(true, families);

    /// <summary>Finds and opens the fonts now, on any thread, so that no frame has to.</summary>
    public void Preload(string sample) => _ = Letter.Plain(sample, this, SKColors.White);

    /// <param name="asEmoji">Whether the character is to look like an emoji, in colour, where a colour font has it.</param>
    internal Glyph GlyphOf(Rune character, bool asEmoji = false) =>
        _glyphs.GetOrAdd((character, asEmoji), static (key, face) => face.Measure(key.Item1, key.Item2), this);

    internal static SKFont FontOf(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static uint Tag(string name) => name.Aggregate(0u, (tag, letter) => (tag << 8) | letter);

    private static bool IsColour(SKTypeface typeface) =>
        Colourful.GetOrAdd(typeface, static typeface => typeface.GetTableTags().Intersect(ColourTables).Any());

    private Glyph Measure(Rune character, bool asEmoji)
    {
        var typeface = (asEmoji ? ColourFontOf(character) : null)
            ?? _typefaces.Value.FirstOrDefault(candidate => Has(candidate, character))
            ?? SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character.Value)
            ?? SKTypeface.Default;
        using var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize, IsColour(typeface));
    }

    // Without a colour emoji font on the system, an emoji is drawn by whichever text font has it, or as the missing glyph.
    private SKTypeface? ColourFontOf(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [EmojiLanguage], character.Value) is { } typeface
        && IsColour(typeface) && Has(typeface, character)
            ? typeface
            : null;

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = FontOf(typeface, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }
}
