/*
 * Lays out an empty screen; Initialize ignores the tab and reassigns Name.
 */
namespace Zelk.Client.Store;

public sealed class StoreScreen : BaseScreen
{
    public void Initialize(TabState state) => Name = Name;

    protected override Node Layout() => new();
}
