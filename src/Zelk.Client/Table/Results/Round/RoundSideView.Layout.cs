/*
 * Places one player's column, from the flag at the top to the round's score at the bottom. Each x
 * is multiplied by direction, so one layout serves both sides as mirror images. The figures that
 * slide start far out at OutsideX and wait there for SlideFiguresIn.
 */
namespace Zelk.Client.Table;

partial class RoundSideView
{
    private const float OutsideX = 640;

    private static readonly TextStyle AnnouncementStyle = Theme.Strong.In(Theme.GoldLight);

    private readonly Text _scoreText = Kit.Value(Theme.Heading with { Size = 80 }).Named("points");
    private readonly Text _roundScoreText = Kit.Value(Theme.Display with { Size = 170 }).Named("score");
    /// <summary>
    /// There is one hidden label for each possible announcement, which limits the line that
    /// ShowAnnouncement accepts to 0 to 2.
    /// </summary>
    private readonly LocalizedText[] _announcementTexts =
        [.. Enumerable.Range(0, RoundSide.MostExtraScores).Select(_ => Kit.Label(style: AnnouncementStyle).Hidden())];
    private readonly Node _noAnnouncements = new Fill(Theme.Sage).Faded(0.5f);
    private readonly Node _win = Kit.Picture("results/win", 330, 291).Named("win").Hidden();
    private readonly Node _lose = Kit.Picture("results/lose", 284, 250);
    private readonly Node _winFlag = Kit.Picture("results/win-flag", 96, 140).Set(flag => flag.Scale = Vector2.UnitX);
    private readonly Node _trump = Kit.Picture("results/trump-badge", 140).Named("trump").Hidden();
    private readonly SuitImage _trumpImg = new(magnification: 1);

    protected override Node Layout() => new Node().With(
        new Node().At(direction * ScoreX, 765).With(_winFlag),
        new Node().At(direction * ScoreX, 465).With(_lose, _win, _trump.At(direction * 105, -85).With(_trumpImg)),
        name.Sized(310, 80).At(direction * ScoreX, 265),
        _scoreText.Sized(330, 110).At(direction * OutsideX, 50),
        Announcements().At(direction * (ScoreX - AnnouncementX), -250),
        _noAnnouncements.Sized(56, 8).At(direction * ScoreX, -250),
        _roundScoreText.Sized(330, 210).At(direction * OutsideX, -595));

    /// <summary>
    /// The column itself stands at 177 - 195 = -18 times direction, so lines that slide to 195
    /// within it end at 177, in line with the other figures.
    /// </summary>
    private Column Announcements() => new Column().Named("declarations").With(
        [.. _announcementTexts.Select(line => line.Sized(300, 70).At(direction * OutsideX, 0))]);
}
