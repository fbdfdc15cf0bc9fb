/*
 * Shows one friendship and leaves the fetching to its controller. Initialize stores the page's
 * data, starts the controller, subscribes to its notices and wires the buttons. Each new answer
 * then clears the rows, sets the score and adds one row per battle. The current tab decides
 * whether the unread badge may show and whether the battle panel or a chat view is in the tab
 * area.
 */
namespace Zelk.Client.Friends;

/// <summary>One friend's page: the score between the two, their battles and their chat.</summary>
public sealed partial class NewFriendBattlePanel(NewFriendBattlePanelController controller) : FriendPanel
{
    private DataContainer _data = new();
    /// <summary>
    /// Null until the chat is first opened.
    /// </summary>
    private NewFriendChatView? _chatPanel;
    /// <summary>
    /// Starts as GameState, the enum's first value, which matches the battle panel being active at
    /// first.
    /// </summary>
    private BattleListStates _currentState;

    public enum BattleListStates
    {
        GameState,
        ChatState,
    }

    public override void Initialize(IViewDataContainer? data)
    {
        // Missing data, or data of another type, leaves the empty record in place, so the handlers
        // below never meet null.
        _data = data as DataContainer ?? _data;
        controller.Initialize(_data.friendId);
        controller.InstantiateBattleItem.Subscribe(this, InstantiateBattleItem);
        controller.SetGlobalScore.Subscribe(this, SetGlobalScore);
        controller.UpdateBattleData.Subscribe(this, UpdateBattleData);
        controller.OnCheckRedPoint.Subscribe(this, OnCheckRedPoint);
        controller.OnCheckResetButton.Subscribe(this, OnCheckResetButton);
        controller.OnBattlesAreEmpty.Subscribe(this, OnBattlesAreEmpty);
        _me.Show(PlayerCard.Shorten(_data.myName), _data.myUrl, controller.GetUserLevel(), controller.GetUserVipStatus());
        _friend.Show(PlayerCard.Shorten(_data.friendName), _data.friendUrl, _data.level, _data.isVip);
        _backButton.Clicked += controller.OnBackClick;
        _friendButton.Clicked += OpenFriendPanel;
        // The friendship id is read at the click, because it arrives only with the battles; a copy
        // taken here would still be 0. The same holds for roundsLimit below.
        _chatButton.Clicked += () => OpenChatPanel(controller.friendshipId, _data.friendId);
        _resetButton.Clicked += () => controller.OnResetClick(_data.friendName, _data.friendUrl, _data.friendId);
        _deleteFriendButton.Clicked += () =>
            controller.OnDeleteFriendClick(_data.friendName, _data.friendUrl, _data.isVip, _data.level);
        _newRoundButton.Clicked += () => CreateNewRound(controller.roundsLimit, _data.friendId);
    }

    /// <summary>
    /// OnBackClick calls DeInitialize too, so a page left by its back button comes through here a
    /// second time when it is destroyed.
    /// </summary>
    protected override void OnDestroy() => controller.DeInitialize();

    /// <summary>
    /// The row gets two records: item for the battle and _data for the players, whose names and
    /// pictures item does not carry.
    /// </summary>
    private void InstantiateBattleItem(DataContainer item, bool isConnected, int friendId)
    {
        _isConnectedItem.Active = isConnected;
        AddRowOnTop().Initialize(item, _data, friendId);
    }

    private void CreateNewRound(int limit, int friendId)
    {
        // The hint gives way to the form, which takes its place in the list area.
        _welcomeInfo.Active = false;
        AddRowOnTop().InitializeNewRound(limit, friendId);
    }

    /// <summary>
    /// Each row is put at the top, so the list shows the answer's order reversed: battles A, B, C
    /// appear as C, B, A. A form for a new battle lands above them all.
    /// </summary>
    private NewFriendBattleItemView AddRowOnTop() =>
        _battlesScrollView.Content.Create<NewFriendBattleItemView>().Set(row => row.SiblingIndex = 0);

    private void SetGlobalScore(int myScore, int friendScore) => _score.Value = $"{myScore} : {friendScore}";

    /// <summary>
    /// Removes an open form for a new battle as well, since that is a row like the others.
    /// </summary>
    private void UpdateBattleData() => _battlesScrollView.Content.DestroyChildren();

    private void OnCheckResetButton(bool active) => _resetButton.Interactable = active;

    private void OnBattlesAreEmpty() => _welcomeInfo.Active = true;

    /// <summary>
    /// With 3 unread messages the badge shows on the battles tab but not while the chat is open; a
    /// count of 0 hides it on both.
    /// </summary>
    private void OnCheckRedPoint(int unseenMessages) =>
        _redPoint.Active = _currentState == BattleListStates.GameState && unseenMessages > 0;

    private void OpenFriendPanel()
    {
        _currentState = BattleListStates.GameState;
        _friendPanel.Active = true;
        // The chat view is thrown away rather than hidden, and OpenChatPanel makes a new one.
        _chatPanel?.Destroy();
        controller.OpenFriendPanel();
    }

    private void OpenChatPanel(int friendshipId, int friendId)
    {
        // Set along with hiding the badge, so that later unread counts don't bring it back during
        // the chat.
        _currentState = BattleListStates.ChatState;
        _redPoint.Active = _friendPanel.Active = false;
        _chatPanel = _tabArea.Create<NewFriendChatView>();
        _chatPanel.Initialize(friendshipId, friendId);
    }

    /// <summary>The data of the page, which names the two players; and the record of one battle's row.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public int friendId;
        public string? myName;
        public string? friendName;
        public string? myUrl;
        public string? friendUrl;
        public int endScore;
        public int battleId;
        public string? title;
        public int battleStatus;
        public int myScoreInBattle;
        public int friendScoreInBattle;
        public bool isVip;
        public int level;
        public int myWin;
        public int friendWin;
        public int friendUserId;

        /// <summary>
        /// Fills in only what the page itself needs; the battle fields keep their defaults.
        /// </summary>
        public static DataContainer PageOf(AuthResponseBody me, int friendId, string? name, string? url, bool isVip, int level) =>
            new()
            {
                myName = me.name,
                myUrl = me.avatarURL,
                friendId = friendId,
                friendName = name,
                friendUrl = url,
                isVip = isVip,
                level = level,
            };
    }
}
