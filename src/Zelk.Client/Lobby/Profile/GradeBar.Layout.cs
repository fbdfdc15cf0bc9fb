/*
 * Draws the track on which SetGrade shows progress: the own circle at the start, a fill that
 * carries the level mark, and locked circles further along. SetGrade shows either
 * _gradeCurrentLevel or, at the top grade, the gold bar in _gradeMaximumLevel. The track and its
 * fill have no width until SetGrade gives them one.
 */
namespace Zelk.Client.Lobby;

partial class GradeBar
{
    private const float TrackStart = -358;
    private const float TrackScale = 1.2f;
    private const float CircleSide = 84;

    private readonly Image _ownCircle = new();
    private readonly Text _firstCircleText = Kit.Value(Theme.Heading).Named("grade");
    private readonly Text _levelTextInGrade = Kit.Value(Theme.Caption.In(Theme.Ink).Bold with { Size = 36 });
    private readonly Node _gradeCurrentLevel = new();
    private readonly Node _gradeMaximumLevel = new Node().Named("top-grade");
    private readonly Node _fullGradeRect = new Image(Theme.Slot).Sized(0, 44).Pivoted(Anchor.Left);
    private readonly Image _gradeFillBar = new Image().Named("grade-fill").Sized(0, 44).Pivoted(Anchor.Left);

    public GradeBar() => this.Tall(310);

    protected override Node Layout() => new Image(Theme.Well).With(
        Kit.Label("profile-grade", Theme.Caption).Docked(Anchor.Top, y: -Space.Tiny),
        new Node().Sized(0).At(TrackStart * TrackScale, -32).Scaled(TrackScale).With(
            _gradeCurrentLevel.With(_fullGradeRect, _gradeFillBar.With(LevelMark())),
            _gradeMaximumLevel.With(
                new Image(Theme.GoldPill).Sized(760, 72).Pivoted(Anchor.Left).With(
                    Kit.Label("profile-top-grade", Theme.Caption.In(Theme.Ink).Bold).Filling(80, 0, Space.Small, 0))),
            _ownCircle.Sized(116).With(_firstCircleText.Filling())));

    /// <summary>
    /// Anchored to the right end of the fill, so the mark moves along as SetGrade widens it.
    /// </summary>
    private Image LevelMark() =>
        new Image(Theme.GoldPill).Sized(72, 42).At(Anchor.TopRight, -18, 44).With(_levelTextInGrade.Filling());

    /// <summary>
    /// The grade is an index into FirstLevels, from 0 to 4; any other value throws.
    /// </summary>
    private static Sprite CirclePicture(int grade) => Assets.Picture($"avatar/level-{VipAvatarView.BandOf(FirstLevels[grade])}");

    /// <summary>
    /// Stands where the track up to its grade ends: at 432 for grade 1, at 532 for grade 2. The
    /// next grade is opaque, later ones are half faded.
    /// </summary>
    private static Node LockedCircle(int grade, bool isNext) =>
        new Node().Named("locked-grade").Sized(CircleSide).At(LengthUpTo(grade), 0).With(
            new Image(CirclePicture(grade)).Faded(isNext ? 1 : 0.5f).With(Kit.Icon("lock", CircleSide * 0.45f)),
            Kit.Value(Theme.Caption with { Size = 36 }, $"{FirstLevels[grade]}").At(0, -64));
}
