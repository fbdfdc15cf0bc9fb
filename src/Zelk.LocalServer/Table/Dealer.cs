using Zelk.LocalServer.Rules;

namespace Zelk.LocalServer;

/// <summary>Shuffles for all the rooms, and holds the deals that were stacked from backstage.</summary>
internal sealed class Dealer(Random random)
{
    private readonly List<(int UserId, Deal Deal)> _stacked = [];

    /// <summary>The deal's first seat stands for the given player, wherever they sit.</summary>
    public void Stack(int userId, Deal deal) => _stacked.Add((userId, deal));

    public Deal DealFor(IReadOnlyList<Account> players)
    {
        var index = _stacked.FindIndex(entry => players.Any(player => player.Id == entry.UserId));
        if (index < 0)
            return Deal.Shuffled(random);

        var (userId, deal) = _stacked[index];
        _stacked.RemoveAt(index);
        return players[0].Id == userId ? deal : deal.WithSeatsSwapped();
    }
}
