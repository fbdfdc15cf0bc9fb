/*
 * Lays out the result dialog: a picture, the tournament's name, three figures and the prize. The
 * nodes _rewarded and _nonRewarded stand in the same stack, and Initialize keeps just one of them
 * active, by whether gold was won. The two borders are switched on with the gold and tinted by
 * Celebrate with the colour that ColorsOf gives for the place.
 */
namespace Zelk.Client.Events;

partial class TournamentResultPopup
{
    /// <summary>
    /// White and without a fill, so that the tint for the place colours the frame alone. Both
    /// border images share this plate, but each carries its own tint.
    /// </summary>
    private static readonly Plate Border =
        new(SKColors.Transparent) { Radius = 32, Border = (6, SKColors.White, SKColors.White) };

    private readonly LocalizedText _headerTitle = Kit.Label("tournament-result-title", Theme.Title);
    private readonly Text _tournamentName = Kit.Value(Theme.Heading);
    private readonly Image _headerBorder = new Image(Border).Named("border");
    private readonly Image _contentBorder = new Image(Border).Named("border");
    private readonly Node _rewarded = Kit.Glory(Kit.Picture("common/trophy", 340), side: 380);
    private readonly Node _nonRewarded = Kit.Picture("events/tournament-logo", 340);
    private readonly Text _position = Kit.Value(Theme.Figure);
    private readonly Text _points = Kit.Value(Theme.Heading);
    private readonly Text _xp = Kit.Value(Theme.Heading);
    private readonly Text _prize = Kit.Value(Theme.Display);
    /// <summary>
    /// Holds the crown and its text together, so that the whole line goes when no VIP days were
    /// won.
    /// </summary>
    private readonly Node _vipRewardContainer = new Node().Tall(90);
    private readonly LocalizedText _vipText = Kit.Label(style: Theme.Figure);
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    protected override Node Layout() => Kit.Dialog(
        _headerTitle,
        body: Kit.Stack(
            Space.Small,
            _rewarded,
            _nonRewarded,
            new Image(Theme.Well).Tall(130).With(_headerBorder, _tournamentName.Filling(Space.Small, 0)),
            Kit.Line(
                190,
                Space.Tiny,
                EventsKit.Stat("tournament-place", _position),
                EventsKit.Stat("tournament-score", _points),
                EventsKit.Stat("tournament-result-experience", _xp)),
            new Column { Hugs = true, Padding = Space.Medium, Background = new Image(Theme.Well).With(_contentBorder) }.With(
                EventsKit.GoldPrize(_prize),
                _vipRewardContainer.With(Kit.Amount("common/crown", _vipText).At(0, -Space.Tiny)))),
        buttons: [_okButton]);

    /// <summary>
    /// The first three places have shades of their own; any other number, 0 included, falls to the
    /// last arm, so a prize for place 4 still gets colours.
    /// </summary>
    private static (SKColor Title, SKColor Border) ColorsOf(int place) => place switch
    {
        1 => (Theme.GoldLight, Shades.Of(1, 0.79f, 0)),
        2 => (Shades.Of(0.83f, 0.83f, 0.83f), Shades.Of(0.878f, 0.878f, 0.878f)),
        3 => (new SKColor(0xFFFFC48F), Shades.Of(1, 0.55f, 0.02f)),
        _ => (new SKColor(0xFFB5F3FA), Shades.Of(0.003f, 0.796f, 0.886f)),
    };
}
