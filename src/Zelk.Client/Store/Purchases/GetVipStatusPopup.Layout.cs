/*
 * Lays out the congratulation: the avatar with its spinner, the pack's description, and a line
 * with the gold and tickets gained. ShowGain hides a gain through its text's Parent, so putting
 * another node around either text changes what disappears.
 */
namespace Zelk.Client.Store;

partial class GetVipStatusPopup
{
    private readonly Congratulations _congratsText = new();
    private readonly VipAvatarView _avatarImg = new(420);
    private readonly Node _loader = Kit.Spinner();
    private readonly Text _goldText = Kit.Value(Theme.Figure with { Size = 84 });
    private readonly Text _ticketText = Kit.Value(Theme.Figure with { Size = 84 });
    private readonly LocalizedText _description = Kit.Paragraph(style: Theme.Strong);

    protected override Node Layout() => Kit.Dialog(
        title: _congratsText,
        body: Kit.Stack(
            Space.Medium,
            Kit.Glory(_avatarImg.With(_loader), side: 580, degreesPerSecond: 50),
            _description,
            Kit.Line(120, Space.Large).With(
                Kit.Amount("common/coin", _goldText, 110),
                Kit.Amount("common/ticket", _ticketText, 120))));
}
