namespace Zelk.Client.Events;

/// <summary>A tournament's prizes, one row for each range of places.</summary>
public sealed class RewardsPage : BasePage
{
    private readonly ListView<TournamentScoreboardView.DataContainer> _list = new(rowHeight: 200, Space.Small);

    public void ShowRows(List<TournamentScoreboardView.DataContainer> records) =>
        _list.Show(records, (slot, record) => slot.Add(new TournamentRewardsView()).Initialize(record));

    protected override Node Layout() => _list.Filling(0, Space.Tiny, 0, 0);
}
