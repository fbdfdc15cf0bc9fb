/*
 * Shows three fixed steps of the race; its button passes the race id to the controller, which
 * posts that the info was seen and hides the popup.
 */
namespace Zelk.Client.Events;

/// <summary>Explains the race to a player who opens it for the first time.</summary>
public sealed class RacingInfoPopup(RacingInfoPopupController controller) : ScalingPopup
{
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    /// <summary>
    /// A missing or foreign container gives race id 0.
    /// </summary>
    public override void Initialize(IViewDataContainer? data) =>
        _okButton.Clicked += () => controller.OnOkButtonClick((data as DataContainer)?.racingId ?? 0);

    protected override Node Layout() => Kit.Dialog(
        title: "racing-info-title",
        body: Kit.Stack(
            Space.Small,
            Step("events/task-play", "racing-info-play"),
            Step("events/racer-1", "racing-info-move"),
            Step("common/trophy", "racing-info-win")),
        buttons: [_okButton]);

    /// <summary>
    /// Builds one row of picture and text. The text is flexible, so it takes the width that the
    /// 184-wide picture leaves.
    /// </summary>
    private static Image Step(string picture, string key) => new Image(Theme.Well).Tall(240).With(
        new Row(Space.Medium).Filling(Space.Small).With(
            Kit.Picture(picture, 184),
            Kit.Paragraph(key, Theme.Body.Left).Tall(200).Flexible()));

    public sealed class DataContainer : IViewDataContainer
    {
        public int racingId;
    }
}
