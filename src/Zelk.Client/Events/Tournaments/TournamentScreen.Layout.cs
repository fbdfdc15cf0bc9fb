/*
 * Lays out the hall picture, the container for the hosted view and the footer with its two
 * way-back buttons.
 */
namespace Zelk.Client.Events;

partial class TournamentScreen
{
    /// <summary>
    /// Starts a canvas height away; show slides it to 0.
    /// </summary>
    private readonly Node _container = new Node().At(0, Scene.CanvasSize.Y);
    private readonly Node _footer = new();
    private readonly Button _homeButton = Kit.SecondaryButton("tournament-home", "home").Wide(640);
    private readonly Button _chooseGameBackButton = Kit.SecondaryButton("tournament-back", "back").Wide(640);

    protected override Node Layout() => Kit.Room().With(
        new Image("events/hall").Docked(Anchor.Top),
        _container,
        _footer.With(EventsKit.Footer(_homeButton, _chooseGameBackButton)));
}
