/*
 * Builds the card that Initialize fills in, with the logo on the left and three lines to its
 * right: the name, the two figures, and the countdown beside the button. What changes with the
 * data is kept in fields, so that Initialize and DressButton can fill, hide or dress it. The
 * button does not grey itself when it is off, which leaves its faded look to DressButton.
 */
namespace Zelk.Client.Events;

partial class TournamentItemView
{
    private const float LogoWidth = 400;

    private readonly TournamentLogo _tournamentImage = new();
    private readonly Node _joinedImage = new Image("events/joined").Named("joined");
    private readonly Node _joinedFlags = Kit.Picture("events/joined-flags", 360, 90);
    private readonly Text _name = Kit.Value(Theme.Title.Left with { Size = 64 });
    private readonly Node _vipContainer = EventsKit.VipMark();
    private readonly Text _fundText = Kit.Value(Theme.Figure);
    private readonly Text _maxGames = Kit.Value(Theme.Heading);
    private readonly CountdownText _remaining = new(Theme.Strong.Left, TournamentRules.NoTimeLeft);
    /// <summary>
    /// Wraps the whole clock, icon included, so that switching off this one node hides it all for
    /// an ended tournament.
    /// </summary>
    private readonly Node _timer = new();
    private readonly LabelButton _visitButton = Kit.PrimaryButton(LocalizationKeys.tournamentJoin).Named("visit");

    protected override Node Layout()
    {
        this.Tall(464);
        return new Image(Theme.Tile).With(
            _joinedFlags.At(Anchor.TopLeft, LogoWidth / 2, -52),
            _tournamentImage.Sized(340).At(Anchor.Left, LogoWidth / 2, -16),
            _joinedImage.At(Anchor.BottomLeft, 78, 78),
            new Column(Space.Tiny).Filling(LogoWidth, Space.Tiny, Space.Small, Space.Small).With(
                Kit.Line(84, Space.Tiny, _name.Flexible(), _vipContainer),
                Kit.Line(
                    190,
                    Space.Small,
                    EventsKit.Stat("tournament-fund", EventsKit.GoldInCell(_fundText)).Flexible(1.7f),
                    EventsKit.Stat("tournament-games", _maxGames)),
                Kit.Line(
                    130,
                    Space.Small,
                    new Node().Flexible().With(
                        _timer.With(EventsKit.Clock(_remaining.Wide(0)).Wide(0).Docked(Anchor.Left, x: Space.Tiny))),
                    _visitButton.Sized(470, 124).Set(button => button.GreysWhenOff = false))));
    }
}
