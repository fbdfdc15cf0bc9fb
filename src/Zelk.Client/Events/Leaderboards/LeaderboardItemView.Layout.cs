/*
 * Lays out a leaderboard row from left to right: place, dividing line, VIP crown, name, arrow,
 * score and prize. The name takes the width that the fixed columns leave. The backgrounds come
 * before these columns, so the text lies on top of them. Paint later tints the parts for the board
 * and for the player's own row.
 */
namespace Zelk.Client.Events;

partial class LeaderboardItemView
{
    // Grey, so that cream letters stay readable on whatever colour it is given.
    private static readonly Plate OwnRow = new(new SKColor(0xFFA8A8A8), new SKColor(0xFF787878))
    {
        Radius = 28,
        Border = (5, SKColors.White, SKColors.White),
    };

    /// <summary>
    /// A faint white, at an opacity of 0.05, so that it lightens any board's background without a
    /// colour of its own.
    /// </summary>
    private readonly Node _oddBg = new Fill(SKColors.White.WithOpacity(0.05f));
    private readonly Image _selected = new Image(OwnRow).Named("own-row");
    private readonly Text _position = Kit.Value(Theme.Heading);
    /// <summary>
    /// White is just the start for both lines, as Paint sets their colours for each row.
    /// </summary>
    private readonly Fill _lineVertical = new(SKColors.White);
    private readonly Fill _lineHorizontal = new(SKColors.White);
    private readonly Node _vipItem = Kit.Picture("common/crown", 60).Named("vip");
    private readonly Text _name = Kit.Value(Theme.Strong.Left);
    /// <summary>
    /// It sits in a node 36 wide that stays when the arrow is hidden, so the score keeps its column
    /// in the player's own row.
    /// </summary>
    private readonly Image _firstArrow = new("events/chevron");
    private readonly Image _secondArrow = new("events/chevron");
    private readonly Text _score = Kit.Value(Theme.Strong);
    private readonly Node _reward = new Node().Wide(290);
    private readonly Text _rewardCoins = Kit.Value(Theme.Figure with { Size = 50 });

    protected override Node Layout() => new Node().With(
        _oddBg,
        _lineHorizontal.Tall(3).Spanning(Space.Medium).Docked(Anchor.Bottom).Faded(0.5f),
        _selected.Filling(Space.Small, 4),
        new Row(Space.Small).Filling(Space.Medium, 0).With(
            _position.Wide(130),
            _lineVertical.Sized(4, 80),
            _vipItem,
            _name.Flexible(),
            new Node().Wide(36).With(_firstArrow),
            _score.Wide(230),
            _reward.With(
                _secondArrow.Docked(Anchor.Left),
                EventsKit.GoldInCell(_rewardCoins, side: 56).Filling(Space.Large, 0, 0, 0).Set(cell => cell.Gather = 0))));
}
