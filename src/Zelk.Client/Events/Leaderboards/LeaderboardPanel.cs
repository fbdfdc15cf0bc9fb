/*
 * Shows the board of the chosen tab. A tab press clears the list and asks the controller for the
 * board; its State recolours the page, and its answer fills the podium and the list. The colours
 * therefore change at once, while the rows follow when the server has answered.
 */
namespace Zelk.Client.Events;

/// <summary>The weekly, monthly and all-time rankings: a podium, and the list around the player's own place.</summary>
public sealed partial class LeaderboardPanel(LeaderboardPanelController controller, UserService user) : ScalingPanel(Quickly)
{
    private const int RowsAbovePlayer = 4;

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // The subscriptions come before controller.Initialize, which already requests the first
        // board.
        controller.UpdateFirstPlacesData.Subscribe(this, UpdateFirstPlacesData);
        controller.IsInLeaderboard.Subscribe(this, isOnBoard => _joinLeaderboard.Active = !isOnBoard);
        controller.Initialize();
        Keep(controller.State.Subscribe(TabStateChange));
        BindTab(LeaderboardTabState.weekly, controller.WeeklyButtonHandler);
        BindTab(LeaderboardTabState.monthly, controller.MonthlyButtonHandler);
        BindTab(LeaderboardTabState.global, controller.GlobalButtonHandler);
        _buttonClose.Clicked += controller.HidePanel;
        _joinOkButton.Clicked += controller.HidePanel;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void BindTab(LeaderboardTabState tab, Action choose) => _tabs.Tabs[(int)tab].Changed += isOn =>
    {
        // Clears the list whether the tab goes on or off, so that the old board's rows do not
        // stand under the new colours while the request runs.
        ShowRows([], new PrizeTable([]));
        if (isOn)
            choose();
    };

    private void TabStateChange(LeaderboardTabState tab)
    {
        // Setting the tab with a notification would run the handler from BindTab, which clears the
        // rows and requests the board again.
        _tabs.Tabs[(int)tab].SetIsOnWithoutNotify(true);
        // Each tab is tinted anew, not just the chosen one, since the weekly tab's colour depends
        // on the selection.
        foreach (var board in Enum.GetValues<LeaderboardTabState>())
            _tabs.Graphics[(int)board].Tint = BoardColors.OfTab(board, selected: tab);
        _bgImage.Color = BoardColors.Of(tab).Background;
        _backgroundMaterial.Sprite = Assets.Picture($"events/stage-{tab}");
        Array.ForEach(_podium, slot => slot.Dress(tab));
    }

    private void UpdateFirstPlacesData(List<DataContainer> records, PrizeTable prizes, int myPosition)
    {
        SetFirstPlacesData(records, prizes);
        // At place 50 the list starts from place 46. At place 3, or at 0 for a player who is not
        // on the board, the limit is below 1 and the list starts from the top.
        ShowRows(records.FindAll(record => record.position >= myPosition - RowsAbovePlayer), prizes);
    }

    private void SetFirstPlacesData(List<DataContainer> records, PrizeTable prizes)
    {
        // A place that nobody holds hands null to its slot, so a short board still updates all
        // three slots.
        foreach (var slot in _podium)
            slot.Show(records.FindLast(record => record.position == slot.Place), prizes);
    }

    private void ShowRows(List<DataContainer> records, PrizeTable prizes) =>
        _listScrollView.Show(
            records, (slot, record) => slot.Create<LeaderboardItemView>().Initialize(record, prizes, user.UserId));

    public sealed class DataContainer : IViewDataContainer
    {
        public string? score;
        public int position;
        public int level;
        public int userId;
        public string? userName;
        public string? avatarURL;
        public bool vip;
    }
}
