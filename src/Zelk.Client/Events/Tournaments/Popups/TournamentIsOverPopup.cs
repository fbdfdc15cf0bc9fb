/*
 * Shows a dialog with two buttons and leaves their work to the controller, which either searches
 * for an ordinary game or returns to the lobby.
 */
namespace Zelk.Client.Events;

/// <summary>Offers an ordinary game to a player who can play no more in a tournament.</summary>
public sealed class TournamentIsOverPopup(TournamentIsOverPopupController controller) : ScalingPopup
{
    private readonly Button _cancelButton = Kit.SecondaryButton("tournament-cancel");
    private readonly Button _playButton = Kit.PrimaryButton("tournament-play");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Runs before the buttons are wired, so that the controller already listens for the
        // AllowPlay answer when play sends the search.
        controller.Initialize();
        _cancelButton.Clicked += controller.OnCancel;
        _playButton.Clicked += controller.OnPlay;
    }

    public override void DeInitialize() => controller.DeInitialize();

    protected override Node Layout() => Kit.Dialog(
        title: "tournament-is-over",
        body: Kit.Stack(Space.Medium, new Image("events/hourglass"), Kit.Paragraph("tournament-over-description")),
        buttons: [_cancelButton, _playButton]);
}
