/*
 * Lays out an empty panel; Initialize ignores its data and reassigns Name.
 */
namespace Zelk.Client.Events;

public sealed class DailyTasksPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Name = Name;

    protected override Node Layout() => new();
}
