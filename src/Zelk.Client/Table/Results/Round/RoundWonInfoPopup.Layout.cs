/*
 * Lays out the round's result: a board with three wells, the two players' columns over them, a
 * title ribbon and the capot stamp in front. The columns sit in a clipped node 708 wide, which
 * hides the figures that RoundSideView parks at its OutsideX of 640 until they slide in.
 */
namespace Zelk.Client.Table;

partial class RoundWonInfoPopup
{
    private static readonly TextStyle StampStyle = Theme.Title.In(Theme.Ruby) with { Size = 110, Shadow = default };

    private readonly Node _container = new Node().Scaled(0);
    private readonly Node _title = new();
    private readonly LocalizedText _titleText =
        Kit.Paragraph("round-end-title", Theme.Title with { Size = 56, LineHeight = 1.05f });
    private readonly Text _opponentName = Kit.Value(Theme.Heading);
    private readonly RoundSideView _me = new RoundSideView(direction: -1, Kit.Label("result-you", Theme.Heading)).Named("me");
    private readonly Node _capotImage = new Node().Named("capot").Scaled(StampRestingScale).Faded(0);

    /// <summary>
    /// Made on first use because it needs _opponentName, and a field initializer cannot refer to
    /// another instance field.
    /// </summary>
    private RoundSideView You => field ??= new RoundSideView(direction: 1, _opponentName).Named("you");

    // Tall and narrow, because the score beside it counts up while the popup is still there.
    protected override Node Layout() => new Node().With(
        _container.With(
            new Image(Theme.Board).Sized(764, 1560).With(
                Section("round-end-points", y: 85, height: 230),
                Section("round-end-declarations", y: -214, height: 320),
                Section("round-end-score", y: -559, height: 322),
                new Node().Filling(28).Clipped().With(_me, You)),
            new Node().At(0, 770 - TitleY).With(
                _title.At(0, 760).With(Kit.Ribbon(_titleText).Set(_ => _titleText.Tall(90))))),
        _capotImage.With(new Node().Scaled(1 / StampedScale).Turned(8).With(
            Kit.Picture("results/capot", 700, 620),
            Kit.Label("round-end-capot", StampStyle).Sized(560, 140).At(0, 6))));

    /// <summary>
    /// Heights and places have to agree with RoundSideView: the points well spans -30 to 200 around
    /// the figure at 50, and the score well -720 to -398 around the one at -595.
    /// </summary>
    private static Image Section(string key, float y, float height) => new Image(Theme.Well).Sized(684, height).At(0, y).With(
        Kit.Label(key, Theme.Body.In(Theme.Sage)).Tall(70).Docked(Anchor.Top, y: -Space.Tiny));
}
