/*
 * Shows one avatar as a toggle with a border and a tick. Initialize stores the avatar's data and
 * links the toggle to the controller, which writes the choice into the user service. The player's
 * present avatar is marked through ShowAsChosen instead, which leaves the user service alone.
 */
namespace Zelk.Client.Lobby;

/// <summary>One avatar to choose from.</summary>
public sealed class AvatarItemView(AvatarItemController controller) : SlidingItem
{
    private readonly Image _avatarImg = new() { CornerRadius = Plate.Round, Stretches = true };
    private readonly Node _border = new Image(Theme.GoldPill).Hidden();
    private readonly Node _tick = new Image(Theme.GreenPill).Sized(84).Docked(Anchor.BottomRight).Hidden();
    private (string? Id, bool IsSocial, string? Url) _avatar;

    public Toggle Toggle { get; } = new() { Name = "choice" };

    /// <summary>
    /// Each call adds a handler to the toggle, so an item should be initialized once.
    /// </summary>
    public void Initialize(Sprite? sprite, string? id, bool isSocial, string? currentUrl)
    {
        (_avatarImg.Sprite, _avatar, Name) = (sprite, (id, isSocial, currentUrl), $"avatar-{id}");
        Toggle.Changed += isOn =>
        {
            _border.Active = _tick.Active = isOn;
            controller.SetUserAvatarIdToUserService(_avatar.Id, _avatar.IsSocial, _avatar.Url);
        };
    }

    /// <summary>Marks the player's present avatar, which is not chosen anew by being shown.</summary>
    public void ShowAsChosen()
    {
        // Without notification the Changed handler does not run, so the border and tick have to be
        // switched on by hand.
        Toggle.SetIsOnWithoutNotify(true);
        _border.Active = _tick.Active = true;
    }

    protected override Node Layout() => Toggle.With(
        new Image(Theme.Knob).Filling(8),
        _border,
        _avatarImg.Filling(16),
        _tick.With(Kit.Icon("check", 52)));

    protected override void OnDestroy() => controller.DeInitialize();
}
