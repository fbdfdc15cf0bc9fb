/*
 * Shows a fixed message; its one button claims the pending popup by id through the shared
 * ClosePopup, which also hides it.
 */
namespace Zelk.Client.Events;

/// <summary>Tells that a race has ended without a prize for the player.</summary>
public sealed class RacingEndedPopup(RacingEndedPopupController controller) : ScalingPopup
{
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    protected override Ease ShowEase => Ease.OutSine;

    /// <summary>
    /// The id is read from data at the click. Without a fitting container it is null, and the claim
    /// is posted with that.
    /// </summary>
    public override void Initialize(IViewDataContainer? data) =>
        _okButton.Clicked += () => controller.ClosePopup((data as DataContainer)?._popupId);

    protected override Node Layout() => Kit.Dialog(
        title: "racing-ended-title",
        body: Kit.Stack(Space.Medium, new Image("events/race-flags"), Kit.Paragraph("racing-ended-description")),
        buttons: [_okButton]);

    public sealed class DataContainer : IViewDataContainer
    {
        public string? _popupId;
    }
}
