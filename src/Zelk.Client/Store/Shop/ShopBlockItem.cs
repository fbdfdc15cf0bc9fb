/*
 * Lays out one block of the shop in three boxes, one for each entry size. Initialize keeps the
 * block and passes the free entries that HasPlace accepts to Place, which creates the item in its
 * box and fills it. The boxes start hidden and are shown by their first entry, so an unused size
 * takes no room.
 */
namespace Zelk.Client.Store;

/// <summary>One block of the shop. It places the free entries alone, each in the box for its size.</summary>
public sealed class ShopBlockItem : Column
{
    public const float Width = 1320;

    private const float BigHeight = 441;

    private readonly Grid _smallBox = Box(columns: 3, height: 700);
    private readonly Grid _mediumBox = Box(columns: 2, height: 900);
    private readonly Column _bigBox = new Column(Space.Small) { Gather = 0 }.Hidden();
    private DataContainer _block = new();

    public ShopBlockItem()
        : base(Space.Small)
    {
        Hugs = true;
        this.With(_smallBox, _mediumBox, _bigBox);
    }

    public enum StoreBlockSize
    {
        SmallItem,
        MediumItem,
        BigItem,
    }

    public void Initialize(DataContainer block)
    {
        // Must come before the loop, as HasPlace and CreateBig read the list from this field and
        // Place hands it to each item.
        _block = block;
        foreach (var entry in block.itemData.Where(HasPlace))
            Place(entry);
    }

    /// <summary>Adds an entry of any kind. One of an unknown size is left out.</summary>
    public void Place(StoreItems entry)
    {
        StoreItem? item = (StoreBlockSize)entry.size switch
        {
            StoreBlockSize.SmallItem => CreateIn<StoreItemSmall>(_smallBox),
            StoreBlockSize.MediumItem => CreateIn<StoreItemMedium>(_mediumBox),
            StoreBlockSize.BigItem => CreateBig(),
            _ => null,
        };
        item?.Initialize(entry, _block);
    }

    /// <summary>
    /// Small entries also need an order from 1 to the number of entries in the block: among five,
    /// order 5 is placed and order 6 is not. Medium and big ones are placed whatever their order.
    /// </summary>
    private bool HasPlace(StoreItems entry) => entry.type == (int)StoreItem.StoreItemType.Free
        && (entry.size != (int)StoreBlockSize.SmallItem || (entry.order >= 1 && entry.order <= _block.itemData.Count));

    private StoreItemBig CreateBig()
    {
        var item = CreateIn<StoreItemBig>(_bigBox).Sized(Width, BigHeight);
        // Counted after the new item is in, so the box is resized with every big entry; a single
        // one makes it 441 tall.
        var count = _bigBox.Children.Count;
        _bigBox.Tall((count * BigHeight) + (count > 1 ? _block.itemData.Count * _bigBox.Spacing : 0));
        return item;
    }

    private static T CreateIn<T>(Node box)
        where T : StoreItem
    {
        box.Active = true;
        return box.Create<T>();
    }

    /// <summary>
    /// The extra gap in the sum makes the cells and the gaps between them fill Width exactly. If
    /// the gap were 20, three columns would be 1340 / 3 - 20 = 426.67 wide, and three of those plus
    /// two gaps give 1320.
    /// </summary>
    private static Grid Box(int columns, float height) =>
        new Grid(columns, new Vector2(((Width + Space.Small) / columns) - Space.Small, height), new Vector2(Space.Small))
            .Hidden();

    /// <summary>A block, and the actions that lead from its entries back to the store.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public string? title;
        public string? color;
        public int order;
        public List<StoreItems> itemData = [];
        public int itemsCount;
        public VipBonuses? bonuses;
        public StoreBlockSize storeBlockSize;
        public Action<string>? onGoldBuyClick;
        public Action<string>? onTicketBuyClick;
        public Action<string>? onVipBuyClick;
        public Action? onPlayClick;
        public Action<string?>? onWatchClick;
    }
}
