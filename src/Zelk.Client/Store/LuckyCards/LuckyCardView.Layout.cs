/*
 * Places the parts of the card game's screen: a title ribbon, a hint, the board, and over the
 * board the empty node that receives the dealt cards.
 */
namespace Zelk.Client.Store;

partial class LuckyCardView
{
    /// <summary>
    /// Row by row, three to a row: row 1, column 2 is index 5, at (392, 0).
    /// </summary>
    private static readonly Vector2[] _cardPositions =
    [
        new(-392, 516), new(0, 516), new(392, 516),
        new(-392, 0), new(0, 0), new(392, 0),
        new(-392, -516), new(0, -516), new(392, -516),
    ];

    private readonly Node _frame = Kit.Room().Faded(0);
    private readonly Node _contentRectTransform = new();

    protected override Node Layout() => _frame.With(
        Kit.Ribbon(Kit.Label(LocalizationKeys.luckyCardsStore, Theme.Title)).At(0, 1000),
        Kit.Label("lucky-cards-hint").Spanning(Space.Large).At(0, 830),
        new Image(Theme.Board).Sized(1320, 1690).At(0, -100),
        _contentRectTransform.At(0, -100));
}
