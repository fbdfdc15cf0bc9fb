using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelk.Engine;

/// <summary>One character of a text with the look that the markup around it gives it.</summary>
internal readonly partial record struct Letter(Rune Character, Glyph Glyph, SKColor Color)
{
    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';

    // Characters from here on are emoji unless asked to look like text; those below are text unless asked to look like emoji.
    private const int FirstEmojiPlane = 0x1F000;
    private const int TextStyle = 0xFE0E;
    private const int EmojiStyle = 0xFE0F;

    public static List<Letter> Plain(string text, FontFace font, SKColor color)
    {
        var characters = text.EnumerateRunes().ToArray();
        var letters = new List<Letter>(characters.Length);
        for (var i = 0; i < characters.Length; i++)
        {
            var character = characters[i];
            if (character.Value == '\n')
            {
                letters.Add(new Letter(character, font.GlyphOf(new Rune(' ')), color));
                continue;
            }

            if (IsUnseen(character, i > 0 ? characters[i - 1] : null))
                continue;

            var next = i + 1 < characters.Length ? characters[i + 1].Value : 0;
            var asEmoji = next == EmojiStyle || (next != TextStyle && character.Value >= FirstEmojiPlane);
            letters.Add(new Letter(character, font.GlyphOf(character, asEmoji), color));
        }

        return letters;
    }

    /// <summary>Reads the tags b and color=#rrggbb; anything else is text.</summary>
    public static List<Letter> Rich(string text, TextStyle style)
    {
        var letters = new List<Letter>();
        var (font, color) = (style.Font, style.Color);
        foreach (var piece in Tag().Split(text))
        {
            if (!Tag().IsMatch(piece))
                letters.AddRange(Plain(piece, font, color));
            else if (piece is "<b>" or "</b>")
                font = piece == "<b>" ? style.Font.Bold : style.Font;
            else
                color = piece == "</color>" ? style.Color : SKColor.Parse(piece["<color=".Length..^1]);
        }

        return letters;
    }

    /// <summary>
    /// Characters that only steer how their neighbours are drawn: controls, joiners, variation selectors, and a skin tone
    /// after the emoji that it would colour. Letters are drawn one by one, so such a sequence shows its emoji side by side.
    /// </summary>
    private static bool IsUnseen(Rune character, Rune? previous) =>
        Rune.IsControl(character)
        || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F
        || (character.Value is >= 0x1F3FB and <= 0x1F3FF && previous is { } before && !Rune.IsWhiteSpace(before));

    [GeneratedRegex("(</?b>|<color=#[0-9a-fA-F]{6}>|</color>)")]
    private static partial Regex Tag();
}
