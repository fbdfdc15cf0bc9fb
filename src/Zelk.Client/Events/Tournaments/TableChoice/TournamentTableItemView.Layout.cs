/*
 * Lays out one table type: the picture with a lock sign on the left, and on the right the title,
 * the score and experience, and the play button with its bet. The title and picture set here are
 * defaults, which stay for a type that LookOf does not know. The lock sign is hidden until Lock
 * shows it.
 */
namespace Zelk.Client.Events;

partial class TournamentTableItemView
{
    /// <summary>
    /// Serves as both the picture's width and the left inset of the text column, so the two stay
    /// side by side.
    /// </summary>
    private const float IconWidth = 500;

    private readonly Image _iconImg = new("events/tournament-logo");
    private readonly Node _locked = new Node().Named("locked").Hidden();
    private readonly LocalizedText _fromLevelText = Kit.Label("tournament-from-level", Theme.Strong);
    private readonly LocalizedText _title = Kit.Label("tournament-other-game", Theme.Title.Left with { Size = 68 });
    private readonly LocalizedText _score = Kit.Label("tournament-table-score", Theme.Figure);
    private readonly Node _tooltipPoints = Kit.Paragraph("tournament-table-hint", Theme.Caption).Tall(106);
    private readonly Text _xp = Kit.Value(Theme.Strong.Wrapping);
    private readonly Text _bet = Kit.Value(Theme.Strong.In(Theme.Ink) with { Size = 56 });
    private readonly LabelButton _playButton = Kit.PrimaryButton("tournament-play");

    protected override Node Layout()
    {
        this.Tall(640);
        // Leaves 360 free on the right of the label for the gold with the bet, which lies on the
        // same button.
        _playButton.Label.Filling(Space.Small, 6, 360, 16);
        return new Image(Theme.Tile).With(
            new Node().Wide(IconWidth).Docked(Anchor.Left).With(
                _iconImg,
                _locked.With(
                    new Image("lobby/padlock").At(0, 10),
                    new Image(Theme.Rail).Sized(440, 96)
                        .Docked(Anchor.Bottom, y: Space.Medium)
                        .With(_fromLevelText.Filling(Space.Small, 0)))),
            new Column(Space.Small).Filling(IconWidth, Space.Small, Space.Medium, Space.Medium).With(
                _title.Tall(110),
                Kit.Line(
                    230,
                    Space.Small,
                    new Image(Theme.Well).Flexible().With(new Column().Filling(Space.Small, 0).With(_score, _tooltipPoints)),
                    new Image(Theme.Well).Wide(200).With(_xp)),
                _playButton.Spanning().With(EventsKit.Gold(_bet).At(Anchor.Right, -200, 5))));
    }
}
