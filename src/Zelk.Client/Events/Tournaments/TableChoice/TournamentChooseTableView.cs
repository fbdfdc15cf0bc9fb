/*
 * Lists the table types under a title bar, creating one item view for each record the controller
 * raises.
 */
namespace Zelk.Client.Events;

/// <summary>The tables at which a tournament game can be played.</summary>
public sealed class TournamentChooseTableView(TournamentChooseTableController controller) : Composite
{
    private readonly ScrollView _scrollView = Kit.List(Space.Medium);

    public void Initialize()
    {
        // Subscribed before the request starts, so the answer cannot be missed.
        controller.InstantiateGameItem.Subscribe(this, InstantiateGameItem);
        controller.Initialize();
    }

    /// <summary>
    /// Appends to the list without emptying it, so raising the records twice would show them twice.
    /// </summary>
    public void InstantiateGameItem(List<TournamentTableItemView.DataContainer> records) =>
        records.ForEach(record => _scrollView.Content.Create<TournamentTableItemView>().Initialize(record));

    protected override Node Layout() => new Node().With(
        Kit.TitleBar(Kit.Label("tournament-choose-table", Theme.Title)),
        _scrollView.Filling(0, Kit.PageHeaderHeight, 0, EventsKit.FooterHeight - Space.Small));
}
