namespace Zelk.Client.Store;

public sealed class LuckyCardView : ItemView
{
    public void Initialize(List<List<GetMagicCardResponseBody>> prizes, Action<int>? onFinished) => Active = false;

    protected override Node Layout() => new();
}
