/*
 * Builds the seat's node tree and the plates it is drawn with. The halo lies lowest, then the name
 * line, the avatar button with its ring, and the message bubble on top. Parts that show only at
 * times start faded, empty or scaled to 0, and SeatView's timer and message methods bring them
 * out.
 */
namespace Zelk.Client.Table;

partial class SeatView
{
    /// <summary>How far the name lies from the avatar's middle, towards the edge of the table.</summary>
    public const float NameOffset = 52;

    private static readonly Plate LitName = new(Theme.EmeraldLight, Theme.Emerald)
    {
        Radius = Plate.Round,
        Border = (5, Theme.GoldLight, Theme.GoldDark),
        Shadow = (14, 0, Theme.Gold.WithOpacity(0.6f)),
    };

    private static readonly Plate RingTrack = new(Theme.WalnutDark)
    {
        Radius = Plate.Round,
        Border = (4, Theme.Brass, Theme.BrassDark),
        Shadow = (8, 6, Theme.Shade),
    };

    private readonly Button _userPanelButton = new Button().Named("avatar").Sized(220);
    private readonly Node _avatarContainer = new Node().Scaled(IdleScale);
    private readonly VipAvatarView _avatar = new(184, showsLevel: true);
    private readonly Node _loader = Kit.Spinner(90);
    /// <summary>
    /// Scales multiply through the holder. A VIP has 1.2 here and 1 on the ring, another player 1
    /// here and 1.2 on the ring. Either way 208 becomes about 250 and stays within the 260 track.
    /// </summary>
    private readonly Node _ringHolder = new();
    private readonly Image _timerImage = Kit.Picture("table/timer-ring", 208).Named("timer");
    private readonly Node _nameLine = new();
    /// <summary>
    /// Lies over the plain slot and under the text, so raising its opacity lights the name without
    /// moving it.
    /// </summary>
    private readonly Image _nameBg = new Image(LitName).Faded(0);
    private readonly Image _halo = Kit.Picture("table/glow", 420).Faded(0);
    private readonly Text _nameText = Kit.Value(Theme.Strong with { Size = 46, Shadow = (3, Theme.Shade) });
    private readonly Node _messageBubble =
        new Image(Theme.Paper).Sized(140, 110).With(Kit.Icon("chat", color: Theme.Ink)).Scaled(0);

    protected override Node Layout() => new Node().With(
        _halo,
        _nameLine.With(
            new Image(Theme.Slot).Sized(440, 92).At(280, 0).With(_nameBg, _nameText.Filling(76, 4, Space.Small, 4))),
        _userPanelButton.With(_avatarContainer.With(
            new Image(RingTrack).Sized(260),
            _ringHolder.With(_timerImage.Set(ring => (ring.FillMethod, ring.FillAmount) = (FillMethod.CounterClockwise, 0))),
            _avatar,
            _loader)),
        _messageBubble.At(-220, 0));
}
