namespace Zelk.Client.Lobby;

/// <summary>The way from a player's grade to the next, with the grades that are still locked behind it.</summary>
public sealed partial class GradeBar : Composite
{
    private const float FirstGradeFillLength = 432;
    private const float GradeToGradeNum = 100;

    /// <summary>The level at which each grade begins.</summary>
    private static readonly int[] FirstLevels =
        [0, UserService.ToSecondGrade, UserService.ToThirdGrade, UserService.ToFourthGrade, UserService.ToFifthGrade];

    public void SetGrade(int level, UserGrades userGrade)
    {
        var grade = (int)userGrade;
        _ownCircle.Sprite = CirclePicture(grade);
        _firstCircleText.Value = $"{grade + 1}";
        _levelTextInGrade.Value = $"{level}";
        _gradeMaximumLevel.Active = userGrade == UserGrades.FifthYellow;
        _gradeCurrentLevel.Active = !_gradeMaximumLevel.Active;
        if (_gradeMaximumLevel.Active)
            return;

        for (var locked = grade + 1; locked < FirstLevels.Length; locked++)
            _gradeCurrentLevel.Add(LockedCircle(locked, isNext: locked == grade + 1));
        _fullGradeRect.Wide(LengthUpTo(grade + 1));
        _gradeFillBar.Sprite = Theme.GradePills[grade];
        _gradeFillBar.Wide(StartOffset(level) + (Math.Max(level, 0) * LengthUpTo(grade + 1) / FirstLevels[grade + 1]));
    }

    private static float LengthUpTo(int grade) => FirstGradeFillLength + (GradeToGradeNum * (grade - 1));

    /// <summary>The first levels get a head start, or their fill would not show from behind the circle.</summary>
    private static float StartOffset(int level) => level switch
    {
        <= 8 => 85,
        <= 14 => 45,
        _ => 0,
    };
}
