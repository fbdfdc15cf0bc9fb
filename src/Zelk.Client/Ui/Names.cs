using System.Globalization;

namespace Zelk.Client.Ui;

public static class Names
{
    /// <summary>A name that is too long becomes its first few characters and "...". No character is split.</summary>
    public static string Shorten(string? name, int longest, int kept)
    {
        var characters = new StringInfo(name ?? "");
        return characters.LengthInTextElements > longest
            ? $"{characters.SubstringByTextElements(0, kept)}..."
            : characters.String;
    }
}
