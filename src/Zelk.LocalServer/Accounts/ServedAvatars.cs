namespace Zelk.LocalServer;

/// <summary>The avatars that the server offers, numbered from 1. Those with odd numbers are men, the others women.</summary>
internal static class ServedAvatars
{
    private const int Count = 18;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public static string PictureOf(int number) => $"avatars/avatar-{number:00}";

    /// <summary>The avatars in turn, starting over after the last.</summary>
    public static string InTurn(int index) => PictureOf((index % Count) + 1);
}
