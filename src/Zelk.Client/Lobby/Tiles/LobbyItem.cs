/*
 * Shows a lobby tile's state and passes its presses to the controller. OfType comes first and sets
 * the type, the pictures and the size; OnCreate then binds the press. Initialize sends each entry
 * to the setter for the tile's type, which ignores entries about other types. The friend game's
 * setter also hands its prices to the controller.
 */
namespace Zelk.Client.Lobby;

/// <summary>A lobby tile: a table type with its stake and its players, the friend game, or the store.</summary>
public sealed partial class LobbyItem(LobbyItemController controller, LobbyAsset asset) : Composite
{
    /// <summary>
    /// The last angle is 0, so the padlock comes to rest upright, after 0.2 + 0.3 + 0.4 = 0.9 in
    /// all.
    /// </summary>
    private static readonly (float Angle, float Duration)[] LockWobble = [(-30, 0.2f), (10, 0.3f), (0, 0.4f)];

    private LobbyItemType _type;
    private LobbyObjectData? _pictures;

    /// <summary>
    /// OnCreate and Layout both read _type, so this must be called before either of them runs.
    /// </summary>
    public LobbyItem OfType(LobbyItemType type)
    {
        (_type, Name, _pictures) = (type, type.ToString(), asset.GetLobbyObjectByType(type.ToString()));
        _itemImage.Sprite = _pictures?._sprite;
        // The tile takes the native size of its picture, and 0 by 0 when there is none.
        return this.Sized(_itemImage.Sprite?.NativeSize.X ?? 0, _itemImage.Sprite?.NativeSize.Y ?? 0);
    }

    /// <summary>Takes one entry of the table types; only the tile that it is about changes.</summary>
    public void Initialize(DataContainer data)
    {
        Action<DataContainer> apply = _type switch
        {
            LobbyItemType.junior => SetJuniorData,
            LobbyItemType.classic => SetClassicData,
            LobbyItemType.rich => SetRichData,
            LobbyItemType.store => SetStoreData,
            _ => SetFriendsData,
        };
        apply(data);
    }

    public void SetJuniorData(DataContainer data)
    {
        if (IsMine(data))
            ShowStake(data);
    }

    public void SetClassicData(DataContainer data) => SetLockableData(data);

    public void SetRichData(DataContainer data) => SetLockableData(data);

    public void SetFriendsData(DataContainer data)
    {
        // The friend tile takes entries under two names: a pvp tile accepts "pvp" and
        // "friendBattle" but drops "classic".
        if (!IsMine(data) && data.type != nameof(LobbyItemType.friendBattle))
            return;

        ShowStake(data);
        _ticketText.Value = $"{data.ticketCount}";
        _unseenMessageImg.Active = data.unseenMessage;
        // Both fields must be set before controller.Initialize, which copies them to the friend
        // game.
        controller.ticketsForFriendsGame = data.ticketCount;
        // The price is text: "500" gives 500, while null or anything that is not a whole number
        // gives 0.
        controller.coinsForFriendsGame = int.TryParse(data.price, out var coins) ? coins : 0;
        controller.Initialize();
    }

    public void SetStoreData(DataContainer data)
    {
        if (IsMine(data))
            _discountCheckmarkOnStore.Active = data.discount;
    }

    /// <summary>Makes a press of the locked tile rattle its lock, once however often this is called.</summary>
    public void SetLockerImg()
    {
        _lockedImg.Clicked -= RattleLock;
        _lockedImg.Clicked += RattleLock;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Bound before any entry arrives, so that the tiles work even when the table types fail. The lobby binds the store's.
        if (_type != LobbyItemType.store)
            PlayButton.Clicked += () => controller.ButtonHandler(_type);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private bool IsMine(DataContainer data) => data.type == _type.ToString();

    private void ShowStake(DataContainer data)
    {
        _priceText.Value = data.price ?? "";
        _playersText.Value = $"{data.playersCount}";
        _figures.Active = true;
    }

    private void SetLockableData(DataContainer data)
    {
        if (!IsMine(data))
            return;

        ShowStake(data);
        // Only the picture changes here; the tile keeps the size that OfType gave it.
        _itemImage.Sprite = data.isLocked ? _pictures?._lockedSprite : _pictures?._sprite;
        // Each part is set for both cases, so a later entry can unlock the tile again: isLocked
        // false turns the button and the players on and the cover off.
        PlayButton.Interactable = _playingUsersContainer.Active = !data.isLocked;
        _lockedImg.Active = data.isLocked;
        _lockedText.SetParameters([data.minLevel]);
        SetLockerImg();
    }

    private void RattleLock()
    {
        controller.PlayLockSound();
        // Each turn is awaited before the next begins; without that the three rotations would run
        // against each other.
        Run(async () =>
        {
            foreach (var (angle, duration) in LockWobble)
                await _lockerImg.RotateTo(angle, duration).Finished;
        });
    }

    /// <summary>
    /// One shape serves all tiles, and each setter reads only its part: the store the discount, the
    /// friend game the tickets and the unread mark, classic and rich the lock and its level.
    /// </summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public string? price;
        public int minLevel;
        public bool isLocked;
        public string? type;
        public bool discount;
        public int playersCount;
        public int ticketCount;
        public bool unseenMessage;
    }
}
