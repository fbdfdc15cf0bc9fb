/*
 * Fills and animates one player's column. Show writes the figures and sets the trump, the picture
 * and the flag; ShowAnnouncement fills single lines; SlideFiguresIn brings the texts in from the
 * side. The steps do not wait for each other, so their order and timing rest with the caller.
 */
namespace Zelk.Client.Table;

/// <summary>One player's column of the round result.</summary>
/// <param name="direction">-1 for the left column and 1 for the right; its figures slide in from that edge.</param>
public sealed partial class RoundSideView(int direction, Text name) : Composite
{
    private const float ScoreX = 177;
    private const float AnnouncementX = 195;
    private const float ScoreSlideDuration = 0.4f;
    private const float AnnouncementSlideDuration = 0.45f;
    private const float RoundScoreSlideDuration = 0.5f;
    private const float FlagY = -85;
    private const float FlagDuration = 0.4f;

    /// <summary>The points in tens, rounded up from a last digit of six.</summary>
    public static int GetScoreTextInBrackets(int score) => (score / 10) + (Math.Abs(score % 10) > 5 ? 1 : 0);

    public void Show(RoundSide side)
    {
        // A score of 86 reads "86(9)" and one of 85 reads "85(8)".
        _scoreText.Value = $"{side.CollectedScore}({GetScoreTextInBrackets(side.CollectedScore)})";
        _roundScoreText.Value = $"{side.RoundScore}";
        // The badge appears only if there is a suit and TryShow accepts its number.
        _trump.Active = side.ContractSuit is { } suit && _trumpImg.TryShow(suit);
        (_win.Active, _lose.Active) = (side.Won, !side.Won);
        // For the winner the flag drops by 85 while it unrolls from no height to full; for the
        // loser it goes back to flat.
        _winFlag.MoveLocalYTo(side.Won ? FlagY : 0, FlagDuration);
        _winFlag.ScaleTo(new Vector2(1, side.Won ? 1 : 0), FlagDuration);
    }

    public void ShowAnnouncement(int line, string? type)
    {
        var key = type switch
        {
            "tierce" => LocalizationKeys.roundEndTierce,
            "quarte" => LocalizationKeys.roundEndQuatre,
            "zelk" => LocalizationKeys.roundEndZelk,
            _ => null,
        };
        // An unknown or missing type leaves the line hidden and the dash for no announcements in
        // place.
        if (key is null)
            return;

        _announcementTexts[line].SetLocalizationKey(key);
        (_announcementTexts[line].Active, _noAnnouncements.Active) = (true, false);
    }

    /// <summary>
    /// All start together but last 0.4, 0.45 and 0.5 seconds, so they settle from top to bottom.
    /// </summary>
    public void SlideFiguresIn()
    {
        _scoreText.MoveLocalXTo(direction * ScoreX, ScoreSlideDuration, Ease.OutBack);
        foreach (var line in _announcementTexts)
            line.MoveLocalXTo(direction * AnnouncementX, AnnouncementSlideDuration, Ease.OutBack);
        _roundScoreText.MoveLocalXTo(direction * ScoreX, RoundScoreSlideDuration, Ease.OutBack);
    }
}
