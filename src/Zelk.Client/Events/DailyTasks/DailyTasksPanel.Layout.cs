/*
 * Lays out the daily tasks as a dialog: the scrolling list of rows on top, below it a tile with a
 * chest and the prize for all tasks, and one button to close it.
 */
namespace Zelk.Client.Events;

partial class DailyTasksPanel
{
    private readonly ScrollView _listScrollView = Kit.List();
    /// <summary>
    /// The dash stands until SetTotalReward is raised, which does not happen if the answer has no
    /// entry of the total type.
    /// </summary>
    private readonly Text _totalRewardCount = Kit.Value(Theme.Title, "-");
    private readonly Button _okButton = Kit.PrimaryButton("events-ok");

    // The currency bar stays in sight for the coins that fly to it, but cannot be pressed.
    protected override Node Layout() => new Node().Blocking().With(
        Kit.Dialog(
            title: "daily-tasks-title",
            width: 1400,
            body: Kit.Stack(
                Space.Small,
                new Node().Tall(1130).Spanning(-Space.Medium).With(_listScrollView.Filling()),
                new Image(Theme.ChosenTile).Tall(280).With(new Row(Space.Medium).Filling(Space.Medium, 0).With(
                    Kit.Picture("common/chest", 240),
                    Kit.Stack(
                        Space.Tiny, Kit.Paragraph("daily-tasks-total", Theme.Strong), EventsKit.Gold(_totalRewardCount, side: 90))
                        .Flexible()))),
            buttons: [_okButton]).At(0, -110));
}
