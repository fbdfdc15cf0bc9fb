/*
 * Places the title bar at the top, the tabs under it and the card list between the tabs and the
 * space of the footer, with the message for an empty list on the same page.
 */
namespace Zelk.Client.Events;

partial class TournamentLobbyView
{
    private const float ListTop = Kit.PageHeaderHeight + TintedTabBar.Height + Space.Small;

    private readonly LockingTabBar _tabs = new("tournament-tab-active", "tournament-tab-ended", "tournament-tab-upcoming");
    private readonly ScrollView _listScrollView = Kit.List();

    /// <summary>
    /// Hidden until a list arrives, so that waiting for the answer does not look like an empty
    /// list.
    /// </summary>
    private readonly Node _noTournamentText = Kit
        .Stack(Space.Medium, new Image("events/hourglass"), Kit.Paragraph("tournament-none"))
        .Spanning(Space.Large)
        .Hidden();

    protected override Node Layout() => new Node().With(
        Kit.TitleBar(Kit.Label("tournament-title", Theme.Title)),
        _tabs.Spanning(Space.Medium).Docked(Anchor.Top, y: -Kit.PageHeaderHeight - Space.Tiny),
        _listScrollView.Filling(0, ListTop, 0, EventsKit.FooterHeight - Space.Small),
        _noTournamentText);
}
