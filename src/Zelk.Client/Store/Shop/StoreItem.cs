/*
 * Holds only the kinds of entry, numbered from 0 to 4.
 */
namespace Zelk.Client.Store;

public sealed class StoreItem
{
    public enum StoreItemType
    {
        Standard,
        Vip,
        Free,
        Lucky,
        Special,
    }
}
