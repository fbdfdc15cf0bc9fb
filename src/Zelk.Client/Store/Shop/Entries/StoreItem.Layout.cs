/*
 * Supplies the building blocks of a shop entry and two ways to arrange them, Upright and Sideways.
 * Both go through Framed for background and discount badge, and both use the same Artwork, Figures
 * and Action. These place the nodes held in the fields, so one entry can use only one arrangement.
 * Optional parts, such as the discount, gifts and VIP marks, start hidden and must be activated
 * when the entry has them.
 */
namespace Zelk.Client.Store;

partial class StoreItem
{
    private const int GiftSlots = 4;
    private const float GiftSide = 80;

    private static readonly TextStyle BonusStyle = Theme.Strong with { Size = 36 };

    private static readonly Plate Shelf = new(Theme.Felt, Theme.FeltDark)
    {
        Radius = 44,
        Border = (7, Theme.BrassLight, Theme.BrassDark),
        Shadow = (8, 6, Theme.Shade),
    };

    private readonly Image _background = new Image(Shelf).Named("shelf");
    private readonly Image _backgroundFromBackend = new() { Stretches = true };
    private readonly Image _mainImage = new Image("store/parcel").Named("picture").Filling();
    /// <summary>
    /// The negative inset lets the rays reach beyond the picture's area on each side.
    /// </summary>
    private readonly Node _mainImageWithoutBonuses = new Image("common/rays").Filling(-Space.Large).Faded(0.6f);
    private readonly Node _loader = Kit.Spinner(110).Named("loading");
    private readonly Image _discountImg = new();
    private readonly Text _mainTitle = Kit.Value(Theme.Title with { Size = 64 });
    private readonly Text _valueText = Kit.Value(Theme.Figure with { Size = 84 });
    private readonly Text _oldTitleDiscount = Kit.Value(Theme.Body.In(Theme.Sage));
    private readonly Text _newTitleDiscount = Kit.Value(Theme.Figure);
    private readonly Row _discountContainer = Kit.Line(84, Space.Small).Hidden();
    private readonly Row _upperPart = Kit.Line(64, Space.Tiny).Hidden();
    private readonly Node _lowerPart = new Node().Tall(GiftSide).Hidden();
    private readonly Row _giftPart = Kit.Line(GiftSide, Space.Tiny);
    private readonly Node _vipItem = new Image(Theme.GoldPill).Sized(110, 56).Hidden()
        .With(Kit.Label("gifts-vip-badge", BonusStyle.In(Theme.Ink)));
    private readonly Node _vipRibbon = new Image(Theme.RubyPill).Hidden();
    private readonly LocalizedText _vipRibbonText = Kit.Label(style: BonusStyle);
    private readonly BuyButton _buyButton = new();
    private readonly CooldownText _unavailableTxt = new();

    /// <summary>Everything in one column; the picture takes the room that the rest leaves.</summary>
    protected Node Upright() => Framed(new Column(Space.Tiny).Filling(Space.Small + 6).With(
        _mainTitle.Tall(80),
        Artwork().Flexible(),
        Figures(),
        Action()));

    /// <summary>The picture on the left of all the rest.</summary>
    protected Node Sideways() => Framed(
        Artwork().Wide(500).Tall(400).Docked(Anchor.Left, x: Space.Small),
        new Column(Space.Tiny).Filling(560, Space.Small, Space.Large, Space.Small).With(
            _mainTitle.Tall(80),
            Figures(),
            Action().Wide(520)));

    private static Row Bonus(string picture, string amount) => Kit.Amount(picture, Kit.Value(BonusStyle, amount), side: 44);

    private static Image GiftSlot() => new Image().Named("gift").Sized(GiftSide).Hidden();

    /// <summary>
    /// Order matters: the backgrounds go in first and the discount badge last, with the entry's own
    /// content between them.
    /// </summary>
    private Node Framed(params ReadOnlySpan<Node?> content) => new Node()
        .With(_background, _backgroundFromBackend)
        .With(content)
        .With(_discountImg.Sized(140).At(Anchor.TopRight, -46, -46));

    /// <summary>
    /// Sets no size itself. Upright gives it the spare height; Sideways makes it 500 wide and
    /// starts the text column at 560 to clear it, so those two numbers must change together.
    /// </summary>
    private Node Artwork() => new Node().With(
        _mainImageWithoutBonuses,
        _mainImage.With(_loader),
        _vipItem.Docked(Anchor.TopLeft),
        _vipRibbon.Tall(64).Docked(Anchor.Bottom).With(_vipRibbonText.Filling(4)));

    /// <summary>
    /// The old price is crossed out by a thin bar, 150 by 6 and turned by 10, laid over its text;
    /// it does not follow the text's length.
    /// </summary>
    private Column Figures() => Kit.Stack(
        0,
        _valueText.Tall(100),
        _discountContainer.With(
            _oldTitleDiscount.Flexible().With(new Fill(Theme.RubyLight).Sized(150, 6).Turned(10)),
            _newTitleDiscount.Flexible()),
        _upperPart,
        _lowerPart.With(_giftPart));

    /// <summary>
    /// Button and cooldown text share one box of fixed height, so the entry keeps its shape
    /// whichever of them is shown.
    /// </summary>
    private Node Action() => new Node().Tall(LabelButton.Height).With(_buyButton, _unavailableTxt);
}
