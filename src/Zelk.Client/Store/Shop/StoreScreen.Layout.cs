namespace Zelk.Client.Store;

partial class StoreScreen
{
    private const float ListTop = 500;
    private const float ListBottom = 250;

    private readonly Node _container = new();
    private readonly ScrollView _scrollView = Kit.List(Space.Medium);
    private readonly Button _homeBtn = Kit.SecondaryButton("store-home", "home");

    private readonly Node _loader = new Fill(Theme.Night).Named("buying").Blocking().Hidden().With(
        Kit.Box(Theme.Rail, Kit.Spinner(), Kit.Label("store-buying", Theme.Strong)).Wide(900));

    // The way home lies above the buying indicator, so it is there whatever the server does. The whole store slides away
    // when it closes, and uncovers the lobby.
    protected override Node Layout() => new Node().With(
        _container.With(Kit.Room().With(
            _scrollView.Filling(0, ListTop, 0, ListBottom),
            new Image("store/awning").Docked(Anchor.Top),
            Kit.Ribbon(Kit.Label("store-title", Theme.Title)).Docked(Anchor.Top, y: -290),
            _loader,
            _homeBtn.Wide(640).Docked(Anchor.Bottom, y: Space.Large))),
        luckyCardView);
}
