namespace Zelk.Client.Ui;

public static class Names
{
    /// <summary>A name of too many UTF-16 units becomes its first few and "...". A pair of surrogates is never split.</summary>
    public static string Shorten(string? name, int longest, int kept)
    {
        if (name is null || name.Length <= longest)
            return name ?? "";

        // Half a pair is no character at all: the emoji that it began is left out whole.
        var end = char.IsHighSurrogate(name[kept - 1]) ? kept - 1 : kept;
        return $"{name[..end]}...";
    }
}
