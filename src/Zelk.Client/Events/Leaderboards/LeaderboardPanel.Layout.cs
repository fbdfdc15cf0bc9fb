/*
 * Lays out the leaderboard page: title bar and tabs at the top, the podium below them, and the
 * list from the podium's foot to the bottom. A footer that invites the player to join lies under
 * the list and takes its space from it. The page opens with the monthly picture, and later the
 * chosen tab sets picture and colours.
 */
namespace Zelk.Client.Events;

partial class LeaderboardPanel
{
    /// <summary>
    /// Used both for the podium's foot and for the top of the list, so that the two meet.
    /// </summary>
    private const float PodiumBottom = 1200;

    /// <summary>
    /// Near white, since the tabs get their colour from a tint.
    /// </summary>
    private static readonly Plate TabPlate = new(SKColors.White, SKColors.LightGray) { Radius = Plate.Round };

    private readonly Fill _bgImage = new(Theme.Felt);
    private readonly Image _backgroundMaterial = new("events/stage-monthly");
    private readonly Button _buttonClose = Kit.IconButton("close");
    /// <summary>
    /// The order must match the numbers of LeaderboardTabState, because the panel finds a tab by
    /// casting the state to an index.
    /// </summary>
    private readonly TintedTabBar _tabs = new(TabPlate, "leaderboard-weekly", "leaderboard-monthly", "leaderboard-global");
    /// <summary>
    /// Index 0 is first place. The layout puts it in the middle and tallest at 434, second place on
    /// the left at 370 and third on the right at 330.
    /// </summary>
    private readonly PodiumSlot[] _podium = [new(place: 1), new(place: 2), new(place: 3)];
    private readonly ListView<DataContainer> _listScrollView = new(rowHeight: 140, spacing: 0);
    /// <summary>
    /// Hidden until an answer says that the player is not on the board.
    /// </summary>
    private readonly Node _joinLeaderboard = new Node().Tall(EventsKit.FooterHeight).Hidden();
    private readonly Button _joinOkButton = Kit.PrimaryButton("events-ok");

    protected override Node Layout() => _bgImage.Blocking().With(
        _backgroundMaterial.Docked(Anchor.Top),
        new Image("events/bunting").Docked(Anchor.Top, y: -340),
        Kit.TitleBar(Kit.Label("leaderboard-title", Theme.Title), action: _buttonClose),
        _tabs.Spanning(Space.Medium).Docked(Anchor.Top, y: -Kit.PageHeaderHeight - Space.Tiny),
        new Image("events/podium").Pivoted(Anchor.Bottom).At(Anchor.Top, y: -PodiumBottom).With(
            _podium[1].At(Anchor.Bottom, x: -415).Tall(370),
            _podium[2].At(Anchor.Bottom, x: 415).Tall(330),
            _podium[0].At(Anchor.Bottom).Tall(434)),
        new Fill(Theme.Night).Filling(0, PodiumBottom, 0, 0).With(
            new Column().With(
                new Node().Flexible().With(_listScrollView.Filling()),
                _joinLeaderboard.With(EventsKit.Footer(
                    Kit.Paragraph("leaderboard-join").Tall(150).Flexible(),
                    _joinOkButton.Wide(300))))));
}
