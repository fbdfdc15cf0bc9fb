/*
 * Lays out one task's row: the picture, then the description above its progress bar, then a cell
 * of 300 by 180 on the right. That cell stacks the prize that cannot be pressed, the collect
 * button and the check mark in one place, so ShowCase has to keep just one of them active. The
 * texts start out without content, and Initialize fills them from the task.
 */
namespace Zelk.Client.Events;

partial class DailyTasksItemView
{
    private readonly Image _picture = new Image().Sized(170);
    private readonly Text _description = Kit.Value(Theme.Strong.Left.Wrapping with { Size = 48, LineHeight = 1.1f });
    private readonly ProgressBar _progressBar = new(Theme.GreenPill);
    private readonly Text _progressText = Kit.Value(Theme.Strong with { Size = 40, Outline = (4, Theme.FeltDark) });
    private readonly Node _unclickableContent = new Image(Theme.Well);
    /// <summary>
    /// The prize is written twice, here for the cell that cannot be pressed and in
    /// _collectCountClickable for the button, so both texts must be set together.
    /// </summary>
    private readonly Text _collectCount = Kit.Value(Theme.Figure with { Size = 54 });
    private readonly LabelButton _collectButton = Kit.PrimaryButton("daily-tasks-collect");
    private readonly Text _collectCountClickable = Kit.Value(Theme.Strong.In(Theme.Ink));
    private readonly Node _checkMark = Kit.Picture("events/joined", 130).Named("collected");

    protected override Node Layout()
    {
        this.Tall(250);
        // The bottom inset of 100 keeps the label clear of the gold amount, which sits in the same
        // button 30 below its centre.
        _collectButton.Label.Filling(Space.Tiny, Space.Tiny, Space.Tiny, 100);
        _collectButton.Label.Style = _collectButton.Label.Style with { Size = 44, Wraps = false };
        return new Image(Theme.Tile).With(new Row(Space.Small).Filling(Space.Small).With(
            _picture,
            new Column(Space.Tiny).Flexible().With(_description.Tall(120), _progressBar.Tall(60).With(_progressText)),
            new Node().Sized(300, 180).With(
                _unclickableContent.With(EventsKit.GoldInCell(_collectCount, side: 64)),
                _collectButton.Filling().With(EventsKit.GoldInCell(_collectCountClickable, side: 60).At(0, -30)),
                _checkMark)));
    }

    // The server is free to make up types, so most tasks may well get the plain picture of cards.
    private static string PictureOf(string? type) =>
        type is "win" or "tournament" or "points" ? $"events/task-{type}" : "events/task-play";
}
