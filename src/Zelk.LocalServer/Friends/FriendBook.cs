namespace Zelk.LocalServer;

public sealed partial class ServerData
{
    public FriendBook Friends { get; init; } = new();
}

/// <summary>All friendships, asked for or accepted, and the notices about them that are still to be seen.</summary>
public sealed class FriendBook
{
    public int LastId { get; set; }

    public List<Friendship> Friendships { get; init; } = [];

    public List<FriendNotice> Notices { get; init; } = [];

    /// <summary>An id for a friendship, battle, message or notice.</summary>
    public int NextId() => ++LastId;

    public IEnumerable<Friendship> FriendshipsOf(int userId) => Friendships.Where(pair => pair.IsAccepted && pair.Has(userId));

    public IEnumerable<Friendship> RequestsTo(int userId) =>
        Friendships.Where(pair => !pair.IsAccepted && pair.AskedId == userId);

    public IEnumerable<Friendship> RequestsFrom(int userId) =>
        Friendships.Where(pair => !pair.IsAccepted && pair.AskerId == userId);

    /// <summary>The friendship of two players, or the request that one of them has made.</summary>
    public Friendship? Between(int userId, int otherId) =>
        Friendships.Find(pair => pair.Has(userId) && pair.Other(userId) == otherId);

    public Friendship? FriendshipWith(int userId, int friendId) =>
        Between(userId, friendId) is { IsAccepted: true } pair ? pair : null;

    /// <summary>One of a player's own battles, with the friendship that it belongs to.</summary>
    public (Friendship Pair, FriendBattle Battle)? BattleOf(int userId, int battleId)
    {
        foreach (var pair in FriendshipsOf(userId))
        {
            if (pair.Battles.Find(battle => battle.Id == battleId) is { } found)
                return (pair, found);
        }

        return null;
    }

    public void Remove(Friendship pair)
    {
        Friendships.Remove(pair);
        Notices.RemoveAll(notice => notice.FriendshipId == pair.Id);
    }
}
