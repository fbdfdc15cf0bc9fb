/*
 * Connects the tab bar to the controller and rebuilds the cards whenever the controller raises a
 * list. A press runs the handler at the tab's index; the records come back through
 * InstantiateTournamentItem, which clears the old cards, corrects the marked tab and creates a
 * card for each record. Initialize must run first, as it makes both connections.
 */
namespace Zelk.Client.Events;

/// <summary>The running, ended and upcoming tournaments, as cards under three tabs.</summary>
public sealed partial class TournamentLobbyView(TournamentLobbyController controller) : SlidingItem
{
    /// <summary>
    /// Must match the order of the tab keys and of tabHandlers, because the three are joined by
    /// index alone: index 1 is the ended tab in each.
    /// </summary>
    private static readonly TournamentActiveState[] TabOrder =
        [TournamentActiveState.Active, TournamentActiveState.Ended, TournamentActiveState.Upcoming];

    public void Initialize()
    {
        Action[] tabHandlers = [controller.OnActiveClick, controller.OnEndedClick, controller.OnUpcomingClick];
        _tabs.Pressed += tab => tabHandlers[tab]();
        // Subscribed before the controller fetches, so that no list is raised unheard.
        controller.InstantiateTournamentItem.Subscribe(this, InstantiateTournamentItem);
        controller.Initialize();
    }

    public void GetTournamentActive()
    {
        _tabs.Press(Array.IndexOf(TabOrder, TournamentActiveState.Active));
        controller.Initialize();
    }

    public void InstantiateTournamentItem(List<TournamentItemView.DataContainer> records)
    {
        DestroyTournamentItems();
        MarkTheTabShown();
        _noTournamentText.Active = records.Count == 0;
        foreach (var record in records)
            _listScrollView.Content.Create<TournamentItemView>().Initialize(record, controller.tournamentActiveState);
    }

    public void DestroyTournamentItems() => _listScrollView.Content.DestroyChildren();

    public void DeInitialize() => controller.DeInitialize();

    protected override void OnDestroy() => DeInitialize();

    /// <summary>A tab pressed before the list came would otherwise stand over the running tournaments that it brings.</summary>
    private void MarkTheTabShown()
    {
        var shown = Array.IndexOf(TabOrder, controller.tournamentActiveState);
        // Mark does not raise Pressed, so correcting the tab starts no further ShowTab. When no
        // tab is on, the bar is left unmarked.
        if (_tabs.Tabs.Where((tab, index) => tab.IsOn && index != shown).Any())
            _tabs.Mark(shown);
    }
}
