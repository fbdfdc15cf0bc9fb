namespace Zelk.Client.Events;

/// <summary>One racer: a car that drives along its lane, a name and, for the first three, a medal.</summary>
public sealed partial class RacingItemView(int lane) : SlidingItem
{
    private const float StartX = 50;
    private const float DriveDuration = 1.3f;
    private const float MedalPopDuration = 0.4f;
    private const float MedalPopScale = 1.3f;

    private static readonly float TrackLength = Scene.CanvasSize.X - 300;
    private static readonly float GoalX = Scene.CanvasSize.X - 150;

    public void SetAvatar(string? url, int level, string? username, bool isVip)
    {
        _avatarImg.Show(url, level, isVip);
        _levelText.Value = $"{level}";
        _username.Value = username;
    }

    /// <param name="minLevel">The racer's level when the race began.</param>
    public void MoveAvatar(int xp, int edge, int minLevel, int currentLevel, int goal)
    {
        if (xp == 0 && currentLevel == minLevel)
            return;

        var levelLength = Ratio(TrackLength, goal - minLevel);
        var x = currentLevel < goal
            ? (levelLength * (currentLevel - minLevel)) + StartX + (levelLength * Ratio(xp, edge))
            : GoalX;
        _avatarItem.MoveXTo(x, DriveDuration);
    }

    /// <summary>A race without levels to gain, or a level without experience to fill, moves the car no further.</summary>
    private static float Ratio(float part, int whole) => whole > 0 ? part / whole : 0;

    public void SetPosition(int position)
    {
        _positionImg.Sprite = Medals.Of(position);
        _positionImg.Active = _positionImg.Sprite is not null;
        _positionImg.ScaleTo(MedalPopScale, MedalPopDuration, Ease.OutBack)
            .Delayed(DriveDuration)
            .Then(() => _positionImg.ScaleTo(1, MedalPopDuration, Ease.OutBack));
    }
}
