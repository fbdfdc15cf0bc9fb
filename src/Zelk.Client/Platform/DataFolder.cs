namespace Zelk.Client.Platform;

/// <summary>The per-user folder in which the app keeps its files.</summary>
public sealed record DataFolder(string Path);
