namespace Zelk.LocalServer;

/// <summary>Everything that the server takes from the outside.</summary>
public sealed record ServerOptions(TimeProvider Time, Random Random)
{
    /// <summary>Where the accounts file lives. Without a folder, accounts last as long as the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The address under which clients reach the server; picture addresses start with it.</summary>
    public Uri Address { get; init; } = new("http://127.0.0.1/");

    /// <summary>Gives the PNG of a picture named like "gifts/roses", or null when there is none. Called on any thread.</summary>
    public Func<string, byte[]?> Pictures { get; init; } = _ => null;

    /// <summary>Takes the rare messages that are meant for whoever runs the server.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Whether a fault in a handler or timer is logged and survived; otherwise it reaches the caller.</summary>
    public bool SurvivesFaults { get; init; }
}
