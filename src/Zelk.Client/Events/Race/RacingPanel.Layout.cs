/*
 * Builds the race page: a header with prize, countdown and goal level above a track of five lanes.
 * Everything that depends on the race starts hidden or as dashes, and RacingResponse in the other
 * half of the class fills it.
 */
namespace Zelk.Client.Events;

partial class RacingPanel
{
    private const int Lanes = 5;
    private const float LaneHeight = 300;
    /// <summary>
    /// Five lanes of 300 make 1500, which the header leaves free at the bottom and the column of
    /// lanes fills.
    /// </summary>
    private const float TrackHeight = Lanes * LaneHeight;

    private readonly Button _closeButton = Kit.IconButton("close").Set(button => button.GreysWhenOff = false);
    private readonly LocalizedText _descriptionText = Kit.Paragraph(LocalizationKeys.racingBeatLvlDescriptionText, Theme.Heading);
    private readonly CountdownText _timerText = new(Theme.Figure, "--:--:--");
    /// <summary>
    /// Shares the clock's place with the timer; the panel hides one when it shows the other.
    /// </summary>
    private readonly Node _finishedText = Kit.Label(LocalizationKeys.racingFinished, Theme.Figure).Wide(0).Hidden();
    private readonly Text _finishLevelText = Kit.Value(Theme.Title, "-");
    private readonly Node _giftImage = new Image("events/race-prize");
    /// <summary>
    /// Lanes count from 1 because the number also picks the car picture, from racer-1 to racer-5.
    /// Rows stay hidden until a racer is assigned.
    /// </summary>
    private readonly RacingItemView[] _racingItem =
        [.. Enumerable.Range(1, Lanes).Select(lane => new RacingItemView(lane).Hidden())];

    /// <summary>
    /// The page gets no back action, so leaving goes through _closeButton and its bounce.
    /// </summary>
    protected override Node Layout() => Kit.Page(LocalizationKeys.racingTitle, back: null, Course(), _closeButton);

    private Node Course() => new Node().With(
        new Node().Filling(0, 0, 0, TrackHeight).With(
            new Image("events/bunting").Docked(Anchor.Top, y: -Space.Tiny),
            new Image("events/race-flags").Scaled(0.9f).At(0, 160),
            _descriptionText.Sized(920, 190).At(0, -120).Hidden(),
            new Image(Theme.Rail).Tall(150).Spanning(Space.Small).Docked(Anchor.Bottom, y: Space.Small).With(
                new Row(Space.Small).Filling(Space.Medium, 0).With(
                    EventsKit.Clock(_timerText.Wide(0), _finishedText),
                    Kit.Label(LocalizationKeys.racingLevelText, Theme.Body.Right).Flexible(),
                    _finishLevelText.Wide(140))),
            _giftImage.Sized(200, 222).Pivoted(Anchor.Bottom).At(Anchor.BottomRight, -124, 160)),
        new Column().Tall(TrackHeight).Docked(Anchor.Bottom).With(
            [.. _racingItem.Select(row => new Image("events/race-lane").With(row))]));
}
