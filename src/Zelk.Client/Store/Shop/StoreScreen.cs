namespace Zelk.Client.Store;

public sealed class StoreScreen : BaseScreen
{
    public void Initialize(TabState state) => Active = true;

    protected override Node Layout() => new();
}
