namespace Zelk.Protocol;

/// <summary>The known values of <see cref="Battles.battleStatus"/>.</summary>
public enum BattleStatus
{
    New = 1,
    Completed = 2,
    Running = 3,

    /// <summary>It has a winner and waits to be marked completed.</summary>
    Decided = 4,
}
