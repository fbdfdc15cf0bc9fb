/*
 * Lays out the welcome dialog: the player's avatar before the race flags, the name, a description
 * and the time left.
 */
namespace Zelk.Client.Events;

partial class RacingWelcomePopup
{
    private readonly VipAvatarView _avatar = new(side: 280, showsLevel: true);
    private readonly Text _nameText = Kit.Value(Theme.Heading);
    /// <summary>
    /// The zeros are a placeholder until Initialize starts the countdown with the race's remaining
    /// seconds.
    /// </summary>
    private readonly CountdownText _timerText = new(Theme.Figure, "00:00:00");
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    protected override Node Layout() => Kit.Dialog(
        title: "racing-welcome-title",
        body: Kit.Stack(
            Space.Small,
            new Node().Tall(470).With(Kit.Picture("events/race-flags", 720, 456), _avatar.At(0, -90)),
            _nameText,
            Kit.Paragraph("racing-welcome-description"),
            new Image(Theme.Slot).Sized(620, 120).With(EventsKit.Clock(_timerText.Wide(0)))),
        buttons: [_okButton]);
}
