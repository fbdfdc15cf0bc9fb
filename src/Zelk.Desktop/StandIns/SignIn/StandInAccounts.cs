namespace Zelk.Desktop;

/// <summary>
/// The made-up accounts of this data folder, one for each network. They have a file of their own because a phone's accounts
/// outlast a log-out of the game.
/// </summary>
public sealed class StandInAccounts(DataFolder folder, ILog log)
{
    private readonly KeyValueFile _file = new(Path.Combine(folder.Path, "stand-in-accounts.json"), log);

    /// <summary>The token that goes with an account. No provider checks it, so it only has to stay the same.</summary>
    public static string TokenOf(string accountId) => $"stand-in-token-{accountId}";

    /// <summary>The id of the network's account, or null while the player has never signed in to it.</summary>
    public string? Find(string network) => _file.Get(network);

    /// <summary>The id of the network's account, which is made up the first time.</summary>
    public string Open(string network)
    {
        var id = Find(network) ?? Guid.NewGuid().ToString("N");
        _file.Set(network, id);

        // The next scene reads the file anew.
        _file.Flush();
        return id;
    }
}
