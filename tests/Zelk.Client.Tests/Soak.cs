namespace Zelk.Client.Tests;

/// <summary>How long the seeded tests run: briefly as a rule, and in full when ZELK_FULL_SOAK is 1.</summary>
public static class Soak
{
    public static int Size(int brief, int full) => Environment.GetEnvironmentVariable("ZELK_FULL_SOAK") == "1" ? full : brief;

    public static TheoryData<int> Seeds(int brief, int full) => [.. Enumerable.Range(1, Size(brief, full))];
}
