/*
 * Shows the number of bonus points that the controller reads from the configurations, and closes
 * through the controller when its button is pressed.
 */
namespace Zelk.Client.Events;

/// <summary>Tells a VIP player who joins a tournament about the bonus points.</summary>
public sealed class TournamentVipPointsPopup(TournamentVipPointsPopupController controller) : ScalingPopup
{
    private readonly LocalizedText _descriptionPointsTxt = Kit.Paragraph(LocalizationKeys.tournamentVipPoints);
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    public override void Initialize(IViewDataContainer? data)
    {
        // The paragraph is built from its key alone; the number is put in here, when the popup is
        // initialised.
        _descriptionPointsTxt.SetParameters(controller.GetPoints());
        _okButton.Clicked += controller.HidePopup;
    }

    protected override Node Layout() => Kit.Dialog(
        title: "popup-vip-tournament-title",
        body: Kit.Stack(Space.Medium, Kit.Glory(Kit.Picture("common/crown", 340)), _descriptionPointsTxt),
        buttons: [_okButton]);
}
