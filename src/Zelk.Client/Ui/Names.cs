using System.Globalization;

namespace Zelk.Client.Ui;

public static class Names
{
    /// <summary>A name of more than <paramref name="longest"/> characters becomes its first few and "...". No character is split.</summary>
    public static string Shorten(string? name, int longest, int kept)
    {
        var characters = new StringInfo(name ?? "");
        return characters.LengthInTextElements > longest ? $"{characters.SubstringByTextElements(0, kept)}..." : characters.String;
    }
}
