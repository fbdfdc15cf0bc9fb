namespace Zelk.Client.Table;

partial class RoundSideView
{
    private const float OutsideX = 640;

    private static readonly TextStyle AnnouncementStyle = Theme.Caption.Bold.In(Theme.GoldLight);

    // In the order of the server's suit numbers.
    private static readonly string[] TrumpPictures =
        ["suits/hearts", "suits/spades", "suits/diamonds", "suits/clubs", "suits/no-trump"];

    private readonly Text _scoreText = Kit.Value(Theme.Heading with { Size = 68 }).Named("points");
    private readonly Text _roundScoreText = Kit.Value(Theme.Display).Named("score");
    private readonly LocalizedText[] _announcementTexts =
        [.. Enumerable.Range(0, RoundSide.MostExtraScores).Select(_ => Kit.Label(style: AnnouncementStyle).Hidden())];
    private readonly Node _noAnnouncements = new Fill(Theme.Sage).Faded(0.5f).Hidden();
    private readonly Node _win = Kit.Picture("results/win", 290, 256).Named("win").Hidden();
    private readonly Node _lose = Kit.Picture("results/lose", 250, 220);
    private readonly Node _winFlag = Kit.Picture("results/win-flag", 96, 140).Set(flag => flag.Scale = Vector2.UnitX);
    private readonly Node _trump = Kit.Picture("results/trump-badge", 124).Named("trump").Hidden();
    private readonly Image _trumpImg = new();

    protected override Node Layout() => new Node().With(
        new Node().At(direction * 345, 500).With(_winFlag),
        new Node().At(direction * ScoreX, 300).With(_lose, _win, _trump.At(direction * 125, -70).With(_trumpImg.Sized(62))),
        name.Sized(330, 70).At(direction * ScoreX, 130),
        _scoreText.Sized(320, 90).At(direction * OutsideX, -30),
        Announcements(),
        _noAnnouncements.Sized(48, 6).At(direction * ScoreX, -235),
        _roundScoreText.Sized(320, 150).At(direction * OutsideX, -450));

    // The parent is set off so that the lines come to rest in the middle of the column.
    private Column Announcements() => new Column().Named("declarations").At(direction * (ScoreX - AnnouncementX), -235).With(
        [.. _announcementTexts.Select(line => line.Sized(340, 53).At(direction * OutsideX, 0))]);
}
