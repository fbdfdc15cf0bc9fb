namespace Zelk.Client.Store;

/// <summary>An entry of which three fit in a row.</summary>
public sealed class StoreItemSmall(StoreItemController controller) : StoreItem(controller)
{
    protected override Node Layout() => Upright();
}

/// <summary>An entry of which two fit in a row.</summary>
public sealed class StoreItemMedium(StoreItemController controller) : StoreItem(controller)
{
    protected override Node Layout() => Upright();
}

/// <summary>An entry as wide as the store.</summary>
public sealed class StoreItemBig(StoreItemController controller) : StoreItem(controller)
{
    protected override Node Layout() => Sideways();
}
