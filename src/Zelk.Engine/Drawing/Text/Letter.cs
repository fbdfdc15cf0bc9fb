using System.Text;
using System.Text.RegularExpressions;

namespace Zelk.Engine;

/// <summary>One character of a text with the look that the markup around it gives it.</summary>
internal readonly partial record struct Letter(Rune Character, Glyph Glyph, SKColor Color)
{
    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';

    public static List<Letter> Plain(string text, FontFace font, SKColor color) =>
    [
        .. text.EnumerateRunes()
            .Where(character => character.Value == '\n' || !Rune.IsControl(character))
            .Select(character => new Letter(character, font.GlyphOf(character.Value == '\n' ? new Rune(' ') : character), color)),
    ];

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

    [GeneratedRegex("(</?b>|<color=#[0-9a-fA-F]{6}>|</color>)")]
    private static partial Regex Tag();
}
