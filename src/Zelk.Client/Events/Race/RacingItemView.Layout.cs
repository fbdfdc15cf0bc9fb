namespace Zelk.Client.Events;

partial class RacingItemView
{
    // Placed by a point near its tail, the car stays on screen at both ends of the track.
    private readonly Node _avatarItem = new Node().Named("racer").Sized(184, 112).Pivoted(new Vector2(0.2f, 0));
    private readonly VipAvatarView _avatarImg = new(side: 140);
    private readonly Text _levelText = Kit.Value(Theme.Strong with { Size = 40 });
    private readonly Image _positionImg = new Image().Named("medal").Sized(76);
    private readonly Text _username = Kit.Value(Theme.Strong.Left);

    protected override Node Layout() => new Node().With(
        Kit.Line(76, Space.Tiny, _positionImg, _username.Flexible()).Spanning(230).Docked(Anchor.Top, y: -4),
        _avatarItem.At(Anchor.BottomLeft, StartX, 14).With(
            _avatarImg.At(Anchor.Top, -14, 14),
            new Image($"events/racer-{lane}"),
            new Image(Theme.Knob).Sized(72).At(Anchor.Top, 58, 54).With(_levelText.Filling(4))));
}
