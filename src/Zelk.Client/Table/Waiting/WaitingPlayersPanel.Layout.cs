/*
 * Builds the waiting room: a title, a fan of four cards behind a turning dial, the tips and the
 * cancel button. Countdown and dots share the dial's middle, and WaitingPlayersPanel shows the
 * dots once the countdown is over.
 */
namespace Zelk.Client.Table;

partial class WaitingPlayersPanel
{
    private static readonly string[] TipKeys =
    [
        "waiting-tip-jack", "waiting-tip-last-trick", "waiting-tip-zelk",
        "waiting-tip-taker", "waiting-tip-declare", "waiting-tip-capot",
    ];

    private readonly Text _countDownNumber = Kit.Value(Theme.Display with { Size = 230 }).Named("countdown");
    private readonly Button _cancelButton = Kit.DangerButton("waiting-cancel");
    private readonly Node[] _dots = [Dot(x: -85), Dot(x: 0), Dot(x: 85)];
    /// <summary>
    /// Box and tips start transparent. The tips lie on top of one another, so FadeTip brings up one
    /// at a time together with the box.
    /// </summary>
    private readonly Node _tipsBg = new Image(Theme.Well).Faded(0);
    private readonly Node[] _tips =
        [.. TipKeys.Select(key => Kit.Paragraph(key).Filling(190, Space.Small, Space.Medium, Space.Small).Faded(0))];

    protected override Node Layout() => Kit.Room().With(
        Kit.Label("waiting-title", Theme.Title).Spanning(Space.Large).At(0, 900),
        new Node().At(0, 130).With(
            FannedCard("cards/clubs-jack", 36),
            FannedCard("cards/diamonds-queen", 12),
            FannedCard("cards/spades-king", -12),
            FannedCard("cards/hearts-ace", -36),
            new Spinning(degreesPerSecond: -30).With(Kit.Picture("waiting/dial", 640)),
            _countDownNumber.Sized(320),
            new Node().With(_dots)),
        new Node().Sized(1240, 300).At(0, -480).With(
            _tipsBg.With(Kit.Icon("info", 100, Theme.GoldLight).Docked(Anchor.Left, x: 50)),
            new Node().With(_tips)),
        _cancelButton.Wide(640).At(0, -880).Hidden());

    /// <summary>
    /// The pivot lies below the card's lower edge. Turned around that common point by 36 to -36
    /// degrees, the cards spread into a fan.
    /// </summary>
    private static Image FannedCard(string card, float angle) => new Image(card).Pivoted(new Vector2(0.5f, -0.36f)).Turned(angle);

    private static Image Dot(float x) => new Image(Theme.GoldPill).Sized(56).At(x, 0).Hidden();
}
