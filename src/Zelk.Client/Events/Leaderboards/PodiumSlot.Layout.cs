/*
 * Builds the nodes of one podium step, which Show and Dress in the other half of the class fill
 * and restyle. The texts start as the vacant dash, so a slot reads as empty until Show brings a
 * player.
 */
namespace Zelk.Client.Events;

partial class PodiumSlot
{
    private readonly Image _avatarBg = new("events/frame-monthly");
    private readonly Image _userUrl = new(VipAvatarView.DefaultPicture) { CornerRadius = Plate.Round, Stretches = true };
    private readonly Node _vipItem = Kit.Picture("common/crown", 130).Named("vip").Hidden();
    private readonly Text _userLevel = Kit.Value(Theme.Strong with { Size = 44 }, Vacant);
    private readonly Text _userPlace = Kit.Value(Theme.Title, Vacant);
    private readonly Text _userName = Kit.Value(Theme.Strong.Wrapping with { LineHeight = 1 }, Vacant);
    private readonly Text _userScore = Kit.Value(Theme.Figure with { Size = 52 }, Vacant);
    /// <summary>
    /// Wraps the gold cell, so that Dress can fade icon and number together through one Alpha.
    /// </summary>
    private readonly Node _prize = new();

    // The slot is as high as its step; the avatar stands on top of it.
    protected override Node Layout()
    {
        this.Wide(350).Pivoted(Anchor.Bottom);
        // The inset grows with the frame: 42 of 320 and 37 of 280 are both about 13 percent, so
        // first place is larger but framed alike.
        return new Node().With(
            _avatarBg.Sized(place == 1 ? 320 : 280).Pivoted(Anchor.Bottom).At(Anchor.Top, y: -Space.Tiny).With(
                _userUrl.Filling(place == 1 ? 42 : 37),
                _vipItem.At(Anchor.TopLeft, 50, -20).Turned(32),
                new Image(Theme.Knob).Sized(92).At(Anchor.TopRight, -30, -50).With(_userLevel.Filling(8))),
            new Image(Theme.Knob).Sized(110).At(Anchor.Top, y: -34).With(_userPlace.Filling()),
            new Column().Filling(0, 90, 0, 68).With(
                _userName.Tall(90),
                _prize.Tall(64).With(EventsKit.GoldInCell(_userScore, side: 56))));
    }
}
