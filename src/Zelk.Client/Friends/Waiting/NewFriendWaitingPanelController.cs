namespace Zelk.Client.Friends;

/// <summary>Hears the friend's refusal, and ends the wait for a battle's game.</summary>
public sealed class NewFriendWaitingPanelController(
    PanelsManager panelsManager,
    NetworkService networkService,
    ScreenManager screenManager,
    UserService userService,
    GamePlayService gamePlayService,
    PopupsManager popupsManager,
    FriendGameService friendGameService)
    : FriendWaitingController(networkService, panelsManager, userService, gamePlayService, screenManager)
{
    /// <summary>The friend has refused, and the player has not pressed OK yet.</summary>
    private bool _emitFromFriend;

    /// <summary>The cancel-waiting request has failed: the search's answer is all that may still come.</summary>
    private bool _cancelWaitingFailed;

    /// <summary>The friend refused while the player's own cancellation was under way.</summary>
    private bool _refusalKeptBack;

    public Notice OnInvitationCanceled { get; } = new();

    /// <summary>The cancel-waiting answer may take the panel away before the search's answer comes, which alone leads to the lobby.</summary>
    protected override bool OutlivesPanel => true;

    public (string? Name, string? AvatarUrl) Friend => friendGameService.battleFriend;

    public void Initialize()
    {
        popupsManager.HidePopup();
        HideLobbyPanels();
        ScreenManager.StoreToLobbyTransition();
        ScreenManager.TournamentToLobbyTransition();

        // A refusal that came after the last wait had ended is no answer to this one.
        Network.ClearRoomChannelStream(WebSocketEvents.NewFriendRejectWaiting);
        Listen(Network.Stream<BaseSocketReceive>(WebSocketEvents.NewFriendRejectWaiting), _ => CancelWaitingCase());
        ListenForCancellation();
    }

    public override void DeInitialize()
    {
        Network.ClearRoomChannelStream(WebSocketEvents.NewFriendRejectWaiting);
        base.DeInitialize();
    }

    public void OnCancelClick(int battleId)
    {
        (_emitFromFriend, _cancelWaitingFailed, _refusalKeptBack) = (false, false, false);
        CancelSearch();
        Network.Post<PostStatusCodeSuccess>(
            RequestType.NewFriendCancelWaiting,
            new PostCancelWaitingRequestBody { fBattleId = battleId },
            _ => HidePanel(),
            (_, _) => OnCancelWaitingFailed());
    }

    public void CancelWaitingCase()
    {
        // The answer to the player's own cancellation is on its way, and must not be passed over.
        if (IsCancelling && !_cancelWaitingFailed)
        {
            _refusalKeptBack = true;
            return;
        }

        _emitFromFriend = true;
        OnInvitationCanceled.Raise();
        Network.CloseRoomChannels();
    }

    public override void CancelSearchResponse(CancelSearchBody answer)
    {
        if (!_emitFromFriend)
            Leave(answer.success);
        Network.CloseRoomChannels();
    }

    private void Leave(bool isCancelled)
    {
        if (!isCancelled)
        {
            Network.ReloadScene();
            return;
        }

        HidePanel();
        PanelsManager.HidePanel<WaitingPlayersPanel>();
        ScreenManager.GameToLobbyTransition();
    }

    // With the panel left up, the search's answer may never come: the friend's refusal at least leaves a way out.
    private void OnCancelWaitingFailed()
    {
        _cancelWaitingFailed = true;
        if (_refusalKeptBack && !IsDeInitialized)
            CancelWaitingCase();
    }

    // A late answer must not take away the panel of the next invitation.
    private void HidePanel()
    {
        if (!IsDeInitialized)
            PanelsManager.HidePanel<NewFriendWaitingPanel>();
    }
}
