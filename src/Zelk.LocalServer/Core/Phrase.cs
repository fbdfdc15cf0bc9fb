namespace Zelk.LocalServer;

/// <summary>A text of the server's own in the four languages, in the order of their numbers.</summary>
public sealed record Phrase(string English, string Armenian, string French, string Russian)
{
    public string In(int language) => language switch
    {
        1 => Armenian,
        2 => French,
        3 => Russian,
        _ => English,
    };
}
