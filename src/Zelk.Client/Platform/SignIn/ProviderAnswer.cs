namespace Zelk.Client.Platform;

/// <summary>What a social network's own web interface answered: JSON text, or an error.</summary>
public sealed record ProviderAnswer(string Json, string? Error = null);
