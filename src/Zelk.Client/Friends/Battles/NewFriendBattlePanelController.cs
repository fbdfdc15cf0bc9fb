/*
 * Loads the battles when the page opens and listens for answers through the service, so a reload
 * started by a popup also reaches the page. For each answer it has the old rows removed, keeps the
 * values that later clicks need, and raises the notices that rebuild the page. Chat messages from
 * the socket only light the unread badge. Leaving the page marks the messages as seen and ends the
 * controller's work.
 */
namespace Zelk.Client.Friends;

/// <summary>Fetches the battles with one friend, rebuilds the page from each new list and opens the page's popups.</summary>
public sealed class NewFriendBattlePanelController(
    PanelsManager panelsManager,
    NetworkService networkService,
    UserService userService,
    FriendGameService friendGameService,
    PopupsManager popupsManager) : Controller
{
    /// <summary>
    /// This and friendshipId are 0 until the first answer; the page reads them at each click.
    /// </summary>
    public int roundsLimit;
    public int friendshipId;

    private List<NewFriendBattlePanel.DataContainer> updateListDatas = [];
    /// <summary>
    /// Both total scores are kept from the latest answer for the reset popup.
    /// </summary>
    private int myGlobalScoreNewFriend;
    private int friendGlobalScoreNewFriend;
    private int _friendId;

    /// <summary>A battle's record, whether the friend is connected, and the friend's id.</summary>
    public Notice<NewFriendBattlePanel.DataContainer, bool, int> InstantiateBattleItem { get; } = new();

    public Notice<int, int> SetGlobalScore { get; } = new();

    public Notice UpdateBattleData { get; } = new();

    public Notice<int> OnCheckRedPoint { get; } = new();

    public Notice<bool> OnCheckResetButton { get; } = new();

    public Notice OnBattlesAreEmpty { get; } = new();

    public void Initialize(int friendId)
    {
        _friendId = friendGameService.pageFriendId = friendId;
        networkService.LoadBattles(friendGameService, friendId);
        // The value held now belongs to an earlier page.
        Listen(friendGameService.BattlesData.Skip(1).WhereNotNull(), answer =>
        {
            // The old rows must go first, because UpdateData adds the new ones and clearing
            // afterwards would remove those too.
            UpdateBattleData.Raise();
            UpdateData(answer);
        });
        // A message from another friend is not one that this page's chat has left unread.
        Listen(networkService.Stream<NewChatMessageSocketData>(WebSocketEvents.NewChatMessage), message =>
        {
            // The 1 stands for "some" and not for a total, as the page only checks whether the
            // number is above zero.
            if (message.from == friendId)
                OnCheckRedPoint.Raise(1);
            // Done for messages from other friends as well, not just for those that light the
            // badge.
            networkService.ClearRoomChannelStream(WebSocketEvents.NewChatMessage);
        });
    }

    public void UpdateData(GetBattleWithFriendResponseBody answer)
    {
        // An answer without data is treated as a new, empty page, and one without battles as an
        // empty list.
        var page = answer.data ?? new();
        (roundsLimit, friendshipId) = (page.roundsLimit, page.friendshipId);
        (myGlobalScoreNewFriend, friendGlobalScoreNewFriend) = (page.myScore, page.friendScore);
        updateListDatas = page.battles?.ConvertAll(RecordOf) ?? [];
        if (updateListDatas.Count == 0)
            OnBattlesAreEmpty.Raise();
        SetGlobalScore.Raise(page.myScore, page.friendScore);
        // Raised in the answer's order; the page puts each row on top, so the last battle ends up
        // first.
        foreach (var battle in updateListDatas)
            InstantiateBattleItem.Raise(battle, page.connected, _friendId);
        OnCheckRedPoint.Raise(page.unseenMessages);
        OnCheckResetButton.Raise(page.availableResetRequest);
    }

    /// <summary>
    /// The messages are marked as seen while friendshipId still belongs to this page, before the
    /// panel changes and the controller shuts down.
    /// </summary>
    public void OnBackClick()
    {
        SetMessageSeen(friendshipId, "");
        panelsManager.BackToFriendsPage();
        DeInitialize();
    }

    /// <summary>
    /// Called when the player returns to the battles tab, so what was read in the chat no longer
    /// counts as unread.
    /// </summary>
    public void OpenFriendPanel() => SetMessageSeen(friendshipId, "");

    public void SetMessageSeen(int friendshipId, string id) => networkService.SetMessageSeen(friendshipId, id);

    /// <summary>
    /// The scores come from the latest answer, while the name, picture and id are those the page
    /// was opened with.
    /// </summary>
    public void OnResetClick(string? name, string? url, int friendId) =>
        popupsManager.ShowPopup<NewFriendResetScorePopup>(new NewFriendResetScorePopup.DataContainer
        {
            username = name,
            avatar = url,
            friendId = friendId,
            resetState = NewFriendResetScorePopup.ResetPopupBotState.Send,
            myScore = myGlobalScoreNewFriend,
            friendScore = friendGlobalScoreNewFriend,
        });

    public void OnDeleteFriendClick(string? name, string? url, bool isVip, int level) =>
        popupsManager.ShowPopup<NewFriendDeletePopup>(new NewFriendDeletePopup.DataContainer
        {
            name = name,
            avatarUrl = url,
            isVip = isVip,
            level = level,
            friendId = _friendId,
        });

    /// <summary>
    /// A player without level data counts as level 0.
    /// </summary>
    public int GetUserLevel() => userService.AuthData.playerLevel?.level ?? 0;

    public bool GetUserVipStatus() => userService.AuthData.vip;

    /// <summary>
    /// Sorts a battle's users into the player and the other one by comparing ids: with own id 7 and
    /// users 7 and 9, mine is 7 and theirs is 9. If a side or the whole user list is missing, an
    /// empty user fills in. Names and pictures are left out, since the page has them.
    /// </summary>
    private NewFriendBattlePanel.DataContainer RecordOf(Battles battle)
    {
        var mine = battle.users?.FindLast(user => user.userId == userService.UserId) ?? new();
        var theirs = battle.users?.FindLast(user => user.userId != userService.UserId) ?? new();
        return new()
        {
            battleId = battle.battleId,
            title = battle.title,
            battleStatus = battle.battleStatus,
            endScore = battle.endScore,
            myScoreInBattle = mine.score,
            myWin = mine.win,
            friendScoreInBattle = theirs.score,
            friendWin = theirs.win,
            friendUserId = theirs.userId,
        };
    }
}
