/*
 * Builds the content of the two tabs in the rules panel: Rules gives one array of pages, Scores
 * the other. Page joins a picture to a heading and a text found by the page's name, and the small
 * builders below it compose the pictures from cards, suits and point values. Each call makes new
 * nodes, which the panel then owns, shows and slides. The order in the arrays is the order of
 * leafing.
 */
namespace Zelk.Client.Table;

/// <summary>The pages of the rules panel: each a heading, a picture made of cards, and a text.</summary>
internal static class RulesPages
{
    public static Node[] Rules() =>
    [
        Page("deal", Kit.Line(440, Space.Medium, Fan("back", "back", "back", "back", "back"), Card("hearts-10", 230))),
        Page("bazar", Kit.Line(440, Space.Large, Card("diamonds-jack", 230), Suits("hearts", "spades", "diamonds", "clubs"))),
        Page("tricks", Kit.Line(440, Space.Large * 2, Trick("clubs-king", "clubs-ace"), Trick("spades-ace", "hearts-7"))),
        Page("declarations", Kit.Line(
            460,
            Space.Medium,
            Captioned(Fan("spades-8", "spades-9", "spades-10"), "rules-bonus-tierce"),
            Captioned(Fan("hearts-queen", "hearts-king"), "rules-bonus-zelk"))),
    ];

    /// <summary>
    /// The points are literals for display, as nothing here reads them from the scoring code; a
    /// change to the game's values has to be repeated here. The five pages also use up the five
    /// dots that the panel has.
    /// </summary>
    public static Node[] Scores() =>
    [
        Page("trumps", CardValues(
            "hearts", ("jack", 20), ("9", 14), ("ace", 11), ("10", 10), ("king", 4), ("queen", 3), ("8", 0), ("7", 0))),
        Page("plain", CardValues(
            "clubs", ("ace", 11), ("10", 10), ("king", 4), ("queen", 3), ("jack", 2), ("9", 0), ("8", 0), ("7", 0))),
        Page("bonus", Kit.Stack(
            Space.Small,
            Bonus("rules-bonus-tierce", 20, "spades-8", "spades-9", "spades-10"),
            Bonus("rules-bonus-quarte", 50, "diamonds-10", "diamonds-jack", "diamonds-queen", "diamonds-king"),
            Bonus("rules-bonus-zelk", 20, "hearts-queen", "hearts-king"),
            Bonus("rules-bonus-last-trick", 10, "clubs-7", "clubs-ace"))),
        Page("round", Kit.Stack(Space.Small, Rounding(points: 85), Rounding(points: 86))),
        Page("victory", new Node().Tall(560).With(Kit.Glory(new Image("results/win"), side: 380))),
    ];

    /// <summary>
    /// The name makes both text keys: "deal" looks up rules-deal-title and rules-deal-text, so a
    /// new page needs both. Pages start hidden, since the panel activates only the one being shown.
    /// </summary>
    private static Node Page(string name, Node picture) => new Node().Named($"page-{name}").Hidden().With(
        new Column(Space.Medium) { Gather = 0 }.Filling(Space.Medium + Space.Tiny, Space.Medium).With(
            Kit.Label($"rules-{name}-title", Theme.Title),
            picture,
            Kit.Paragraph($"rules-{name}-text", Theme.Body with { Size = 56, LineHeight = 1.2f }).Flexible()));

    /// <summary>
    /// The height follows from the width at 1.4 to 1, so a card 200 wide is 280 high.
    /// </summary>
    private static Image Card(string card, float width) => Kit.Picture($"cards/{card}", width, width * 1.4f);

    private static Node Fan(params string[] cards) => new Node().Sized(240 + (cards.Length * 72), 320).With(
    [
        .. cards.Select((card, index) =>
        {
            // Steps are counted from the middle of the fan. Three cards get -1, 0 and 1: x of -72,
            // 0 and 72, the outer two 5 lower, turned by 7, 0 and -7. Dividing by 2f keeps the
            // half steps of an even count, so two cards stand at -36 and 36.
            var step = index - ((cards.Length - 1) / 2f);
            return Card(card, 200).At(step * 72, -5 * step * step).Turned(step * -7);
        }),
    ]);

    private static Grid Suits(params string[] suits) =>
        new Grid(columns: 2, cell: new Vector2(150), spacing: new Vector2(Space.Small)).Wide(330).With(
            [.. suits.Select(suit => new Image(Theme.Paper).With(Kit.Picture($"suits/{suit}", 100)))]);

    /// <summary>
    /// The crown has a fixed place on the right, where Fan puts the second card, so the winner must
    /// be passed last.
    /// </summary>
    private static Node Trick(string led, string winner) =>
        Fan(led, winner).With(Kit.Picture("common/crown", 110).At(130, 140).Turned(-18));

    private static Column Captioned(Node picture, string key) => Kit.Stack(0, picture, Kit.Label(key, Theme.Figure)).Wide(460);

    /// <summary>
    /// Eight cards fill two rows of four. A card 210 wide is 294 high, which with the value's 90
    /// makes 384 and just fits the cell's 390.
    /// </summary>
    private static Grid CardValues(string suit, params (string Rank, int Points)[] cards) =>
        new Grid(columns: 4, cell: new Vector2(210, 390), spacing: new Vector2(Space.Small)).With(
        [
            .. cards.Select(card => new Node().With(
                Card($"{suit}-{card.Rank}", 210).Docked(Anchor.Top),
                Kit.Value(Theme.Figure, $"{card.Points}").Tall(90).Docked(Anchor.Bottom))),
        ]);

    /// <summary>
    /// The text keeps 440 free on the left for the cards and 170 on the right for the points, which
    /// are 150 wide. The row's negative spacing makes the cards overlap, to keep a run of four
    /// within its part.
    /// </summary>
    private static Image Bonus(string key, int points, params string[] cards) => new Image(Theme.Tile).Tall(210).With(
        new Row(-Space.Tiny) { Gather = 0 }.Filling(Space.Small).With(
            [.. cards.Select(card => new Image($"cards/small/{card}"))]),
        Kit.Paragraph(key, Theme.Strong.Left).Filling(440, 0, 170, 0),
        Kit.Value(Theme.Figure, $"+{points}").Wide(150).Docked(Anchor.Right, x: -Space.Small));

    /// <summary>
    /// The right-hand figure comes from the same method that the round result's view offers, so the
    /// example follows the game's own rounding when that changes.
    /// </summary>
    private static Image Rounding(int points) => new Image(Theme.Tile).Sized(640, 190).With(
        Kit.Value(Theme.Display.In(Theme.Cream), $"{points}").Wide(220).At(-170, 0),
        Kit.Icon("forward", 80, Theme.Sage).At(20, 0),
        Kit.Value(Theme.Display, $"{RoundSideView.GetScoreTextInBrackets(points)}").Wide(160).At(180, 0));
}
