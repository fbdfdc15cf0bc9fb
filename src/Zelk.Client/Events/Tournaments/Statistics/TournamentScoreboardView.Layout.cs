/*
 * Builds a player's row: a disc with the place, the name over a bar of games played, the score and
 * the prize. Columns fixes the widths for the row and for the titles above the list. Initialize
 * fills these elements and picks the disc from PositionColors, while Tooltip is built only when
 * the prize hint is due.
 */
namespace Zelk.Client.Events;

partial class TournamentScoreboardView
{
    /// <summary>
    /// Indexed by place minus one: place 1 takes entry 0, place 4 takes entry 3. The last entry
    /// also serves a place that has no entry of its own, such as 12, so it must stay last.
    /// </summary>
    private static readonly Plate[] PositionColors =
    [
        Disc(Theme.GoldLight, Theme.Gold),
        Disc(SKColors.White, new SKColor(0xFFA4AFBD)),
        Disc(new SKColor(0xFFF6C08E), new SKColor(0xFFC9773A)),
        Disc(new SKColor(0xFFA9D6FC), Theme.SapphireLight),
        Disc(Theme.Sage, new SKColor(0xFF7FAE92)),
    ];

    private readonly Image _playerBg = new(Theme.Tile);
    private readonly Image _placeDisc = new Image().Sized(104);
    private readonly Text _place = Kit.Value(Theme.Strong.In(Theme.Ink));
    private readonly Text _name = Kit.Value(Theme.Strong.Left);
    private readonly Node _vipItem = Kit.Picture("common/crown", 56).Named("vip");
    private readonly ProgressBar _fillbar = new(Theme.GreenPill);
    private readonly Text _playedGames = Kit.Value(Theme.Caption.Left.In(Theme.CreamDark));
    private readonly Text _score = Kit.Value(Theme.Heading);
    private readonly Text _reward = Kit.Value(Theme.Figure with { Size = 52 });

    /// <summary>The four columns, which the titles over the scoreboard share with its rows, clear of the rows' round ends.</summary>
    public static Node Columns(Node place, Node player, Node score, Node prize) => new Row(Space.Tiny).With(
        new Node().Wide(170).With(place),
        new Node().Flexible().With(player),
        new Node().Wide(280).With(score),
        new Node().Wide(330).With(prize),
        Kit.Gap(Space.Tiny));

    protected override Node Layout() => _playerBg.Filling(Space.Medium, 0).With(Columns(
        _placeDisc.With(_place.Filling(6)),
        new Column().With(
            Kit.Line(68, Space.Tiny, _vipItem, _name.Flexible()),
            Kit.Line(54, Space.Small, _fillbar.Tall(34).Flexible(), _playedGames.Wide(180))),
        _score,
        EventsKit.GoldInCell(_reward, side: 60)));

    /// <summary>
    /// Starts transparent for ShowTooltip to fade in. Offsets count upwards, so -124 puts the hint
    /// under the row, as for place 1, and 124 puts it over the row.
    /// </summary>
    private static Image Tooltip(bool isBelow) => new Image(Theme.Paper)
        .Sized(760, 130)
        .Docked(Anchor.Right, -Space.Large, isBelow ? -124 : 124)
        .Faded(0)
        .With(Kit.Paragraph("tournament-prize-hint", Theme.Caption.Bold.In(Theme.Ink)).Filling(Space.Small, 4));

    private static Plate Disc(SKColor top, SKColor bottom) =>
        new(top, bottom) { Radius = Plate.Round, Gloss = 0.3f, Shadow = (4, 4, Theme.Shade) };
}
