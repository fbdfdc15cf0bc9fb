/*
 * Lays out one prize row: medal, range of places, then experience or the VIP mark, and gold.
 */
namespace Zelk.Client.Events;

partial class TournamentRewardsView
{
    private readonly Image _medal = Kit.Picture("common/star", 150);
    /// <summary>
    /// The dash stays when Initialize returns early, which it does for a range with a 0 bound.
    /// </summary>
    private readonly Text _minMax = Kit.Value(Theme.Heading.Left, "-");
    private readonly Text _xp = Kit.Value(Theme.Strong).Wide(0).Hidden();
    private readonly Node _vipContainer = EventsKit.VipMark().Hidden();
    private readonly Text _amount = Kit.Value(Theme.Figure, "-");

    protected override Node Layout() => new Image(Theme.Tile).Filling(Space.Medium, 0).With(
        new Row(Space.Small).Filling(Space.Medium, 0).With(
            _medal,
            Kit.Stack(0, Kit.Label("tournament-place", Theme.Caption.Left), _minMax).Flexible(),
            _xp,
            _vipContainer,
            EventsKit.Gold(_amount)));
}
