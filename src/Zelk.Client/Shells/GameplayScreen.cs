namespace Zelk.Client.Table;

public sealed class GameplayScreen : BaseScreen
{
    public void Initialize() => Name = Name;

    protected override Node Layout() => new();
}
