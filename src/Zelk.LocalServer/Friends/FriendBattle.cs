using System.Text.Json.Serialization;

namespace Zelk.LocalServer;

/// <summary>A series of games between two friends, won by the first to take <see cref="EndScore"/> of them.</summary>
public sealed class FriendBattle
{
    public required int Id { get; init; }

    public required string Title { get; init; }

    public required int CreatorId { get; init; }

    public required int EndScore { get; init; }

    public BattleStatus Status { get; set; } = BattleStatus.New;

    /// <summary>The games won, by user id.</summary>
    public Dictionary<int, int> Wins { get; init; } = [];

    [JsonIgnore]
    public bool IsOpen => Status is BattleStatus.New or BattleStatus.Running;

    public int WinsOf(int userId) => Wins.GetValueOrDefault(userId);

    public bool IsWonBy(int userId) => WinsOf(userId) >= EndScore;

    public void CountWin(int userId)
    {
        Wins[userId] = WinsOf(userId) + 1;
        Status = IsWonBy(userId) ? BattleStatus.Decided : BattleStatus.Running;
    }
}
