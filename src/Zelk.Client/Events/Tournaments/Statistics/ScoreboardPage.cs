/*
 * Puts fixed column titles over a list of player rows, both laid out by
 * TournamentScoreboardView.Columns, so that a width changed there moves titles and rows together.
 */
namespace Zelk.Client.Events;

/// <summary>The players of a tournament by their places.</summary>
public sealed class ScoreboardPage : BasePage
{
    /// <summary>
    /// Used both as the height of the titles and as the top inset of the list, so the first row
    /// starts right below them.
    /// </summary>
    private const float TitlesHeight = 70;

    private readonly ListView<TournamentScoreboardView.DataContainer> _list = new(rowHeight: 150, Space.Tiny);

    public void ShowRows(List<TournamentScoreboardView.DataContainer> records, PrizeTable prizes, int myUserId) =>
        _list.Show(records, (slot, record) => slot.Create<TournamentScoreboardView>().Initialize(record, prizes, myUserId));

    protected override Node Layout() => new Node().With(
        TournamentScoreboardView
            .Columns(Title("tournament-place"), Title("tournament-player"), Title("tournament-score"), Title("tournament-prize"))
            .Named("column-titles")
            .Filling(Space.Medium, 0)
            .Tall(TitlesHeight)
            .Docked(Anchor.Top),
        _list.Filling(0, TitlesHeight, 0, 0));

    private static LocalizedText Title(string key) => Kit.Label(key, Theme.Caption.In(Theme.CreamDark));
}
