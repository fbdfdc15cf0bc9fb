/*
 * Lays out a name plate with the name, level and experience bar, and a square picture button at
 * its left end. The plate is itself the toggle that opens the profile, and it carries the shade
 * that the other half enlarges meanwhile.
 */
namespace Zelk.Client.Lobby;

partial class PlayerAvatarPanel
{
    private const float AvatarSide = 250;

    private readonly Node _playerAvatarPanel = new();
    private readonly Button _avatarButton = new() { Name = "avatar" };
    private readonly Toggle _toggle = new() { Name = "name-plate", Swells = false };
    /// <summary>
    /// Invisible at rest; with the profile open its 400 units are scaled by 10 and 20, to 4000 by
    /// 8000.
    /// </summary>
    private readonly Node _toggleBg = new Fill(Theme.Night).Blocking().Faded(0);
    private readonly Text _userName = Kit.Value(Theme.Heading.Left);
    private readonly Row _fillBarContainer = new(Space.Small);
    private readonly ProgressBar _levelFillBar = new();
    private readonly Text _fillBarLevelText = Kit.Value(Theme.Figure).Named("level");
    private readonly Node _levelInCircleBg = new Image(Theme.Knob).Hidden();
    private readonly Text _levelInCircleText = Kit.Value();

    /// <summary>
    /// The outer node's -182 cancels the inner node's 182, so the panel rests at its own origin.
    /// Sliding to 690 therefore lifts it by 508.
    /// </summary>
    protected override Node Layout() => new Node().At(0, -RestingY).With(_playerAvatarPanel.At(0, RestingY).With(
        _toggle.Filling(AvatarSide / 2, 30, 0, 30).With(
            _toggleBg.Sized(400),
            new Image(Theme.Well),
            _userName.Filling(150, 14, Space.Medium, 100),
            _fillBarContainer.Filling(146, 100, Space.Medium, 20).With(
                Kit.Amount("common/star", _fillBarLevelText),
                _levelFillBar.Flexible())),
        _avatarButton.Sized(AvatarSide).Docked(Anchor.Left).With(
            avatarImageView.WithSide(AvatarSide),
            _levelInCircleBg.Sized(90).Docked(Anchor.BottomRight).With(_levelInCircleText))));
}
