using System.Globalization;

namespace Zelk.Client.Ui;

public static class Names
{
    /// <summary>A name of too many UTF-16 units becomes its first few and "...". No character is split.</summary>
    public static string Shorten(string? name, int longest, int kept)
    {
        if (name is null || name.Length <= longest)
            return name ?? "";

        var end = StringInfo.ParseCombiningCharacters(name).Last(start => start <= kept);
        return $"{name[..end]}...";
    }
}
