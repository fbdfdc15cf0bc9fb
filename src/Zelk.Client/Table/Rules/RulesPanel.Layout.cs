/*
 * Lays out the rules panel: a shade behind, and a dialog with two tab buttons, a clipped window of
 * pages, and a row with the dots between the back and next buttons. Each Tab bundles a button, its
 * plate and a container of pages, so that the panel's other half can switch tabs by handling two
 * such objects.
 */
namespace Zelk.Client.Table;

partial class RulesPanel
{
    // Bright, because the tabs are always shown with a grey tint.
    private static readonly Plate TabPlate = new(new SKColor(0xFFFFD27A), new SKColor(0xFFFFA648))
    {
        Radius = 32,
        Border = (5, SKColors.White, Theme.GoldLight),
    };

    private static readonly Plate PagePlate = new(Theme.FeltDark) { Radius = 32, Border = (4, Theme.Brass, Theme.BrassDark) };

    /// <summary>
    /// The shade starts transparent and the dialog at scale 0, because show only animates them up
    /// to 1.
    /// </summary>
    private readonly Node _bg = new Fill(Theme.Shade).Faded(0);
    private readonly Node _panelTransform = new Node().Scaled(0);
    private readonly Tab _rules = new("rules-tab-rules", RulesPages.Rules());
    private readonly Tab _scores = new("rules-tab-scores", RulesPages.Scores());
    /// <summary>
    /// Must be no fewer than the pages of the longest tab, now the five of the scores. SetDots
    /// hides the dots a shorter tab doesn't need.
    /// </summary>
    private readonly Image[] _dots = [.. Enumerable.Range(0, 5).Select(_ => new Image(Theme.GoldPill).Named("dot").Sized(36))];
    private readonly Button _nextButton = Kit.IconButton("forward");
    private readonly Button _backButton = Kit.IconButton("back");
    private readonly Button _closeButton = Kit.CloseButton();

    /// <summary>
    /// The scores start one page width to the right and transparent, just where ShowTab leaves a
    /// tab that isn't shown. The clipped node cuts off pages while they slide out.
    /// </summary>
    protected override Node Layout() => new Node().With(
        _bg,
        _panelTransform.At(0, -40).With(Kit.Dialog(
            title: "rules-title",
            body: Kit.Stack(
                Space.Medium,
                new Node().Tall(1700).With(
                    new Node().Tall(170).Docked(Anchor.Top).With(_rules.Toggle.At(-255, 0), _scores.Toggle.At(255, 0)),
                    new Image(PagePlate).Filling(0, 144, 0, 0).Blocking().With(new Node().Filling(4).Clipped().With(
                        _rules.Container,
                        _scores.Container.At(PageWidth, 0).Faded(0)))),
                Kit.Line(130, Space.Medium, _backButton, new Row(Space.Small).Flexible().With(_dots), _nextButton)),
            close: _closeButton,
            width: 1256)));

    private sealed class Tab
    {
        public Tab(string key, Node[] pages)
        {
            Pages = pages;
            Container = new Node().With(pages);
            // Greying is off because the panel tints the plates itself when the tabs change.
            Toggle = new Toggle { GreysWhenOff = false }.Named(key).Sized(490, 170).With(
                Plate, Kit.Label(key, Theme.Heading).At(0, 24));
        }

        public Image Plate { get; } = new(TabPlate);

        public Toggle Toggle { get; }

        public Node Container { get; }

        public IReadOnlyList<Node> Pages { get; }
    }
}
