namespace Zelk.Client.Table;

/// <summary>
/// The flow of a game, from the joined room to the result. It opens the table's panels and popups and tells the table what to
/// show; the hands and the seats follow the same messages by themselves.
/// </summary>
public sealed partial class GameplayScreenController(
    NetworkService network,
    FriendGameService friends,
    TournamentService tournaments,
    UserService user,
    ScreenManager screens,
    GamePlayService gamePlay,
    DeckAsset deck,
    PanelsManager panels,
    PopupsManager popups,
    ConnectionChecker connectionChecker,
    SoundManager sounds,
    InputService inputService,
    Vibration vibration,
    Scene scene,
    TimeProvider clock) : Controller
{
    private const float UserStateCheckDelay = 5.5f;

    /// <summary>The mode of the last turn that the player was given: "talk" or "play".</summary>
    public string? playMode;

    private string? _opponentName;
    private int _roomsJoined;
    private bool _isSeated;

    /// <summary>The back button has opened the question whether to leave.</summary>
    private bool _isShowing;

    public Notice<string?> SetBgImage { get; } = new();
    public Notice SetNewGameState { get; } = new();
    public Notice<UserInfo> SetPlayerInfo { get; } = new();

    /// <summary>Each other player, numbered from 0 in the order of the seats.</summary>
    public Notice<UserInfo, int> SetOpponentInfo { get; } = new();

    /// <summary>The player's rate, and the total of the rates.</summary>
    public Notice<int, int> SetUserRates { get; } = new();

    public int OwnId => user.UserId;

    private bool IsAtTable => screens.CurrentScreenState == ScreenState.Gameplay;

    public void Initialize()
    {
        network.RefreshBalances(user);
        inputService.OnAndroidBackButtonClick += OnAndroidBackButtonClick;
        panels.SetMenuButtonActive(true);
        panels.SetMenuButton(true);
        sounds.PlayGameplayMusic();

        // A connection that came back while no table listened, in the lobby after the game's end, was seen to there: the
        // notice has gone, and the room that it would refresh is the last game's.
        if (network.OnLostConnection.Value == NetworkService.ConnectionBack)
            gamePlay.disconnectedPopup = false;
        if (gamePlay.disconnectedPopup)
            ShowDisconnectedPopup();
        else
            popups.HidePopup();
        network.RequestStatuses(user, gamePlay, scene.Log);
        RequestGifts();

        Listen(network.OnLostConnection, OnConnectionChanged);
        Listen(network.Stream<ValidCardsBody>(WebSocketEvents.ValidCards), OnValidCards);
        Listen(network.Stream<ReconnectGameStateBody>(WebSocketEvents.ReconnectGameState), OnReconnectGameState);
        Listen(network.Stream<JoinRoomBody>(WebSocketEvents.JoinRoom), OnJoinRoom);
        Listen(network.Stream<PlayersInfoBody>(WebSocketEvents.PlayersInfo), OnPlayersInfo);
        Listen(network.Stream<GiftsSocketData>(WebSocketEvents.SendGift), OnGift);
        Listen(network.Stream<UserRatesBody>(WebSocketEvents.UserRates), OnUserRates);
        Listen(network.Stream<NewRoundBody>(WebSocketEvents.NewRound), OnNewRound);
        Listen(network.Stream<TakeEmojiBody>(WebSocketEvents.TakeEmoji), _ => PauseEmoji());
        Listen(network.Stream<GetCardsBody>(WebSocketEvents.GetCards), OnGetCards);
        Listen(network.Stream<RoundEndBody>(WebSocketEvents.RoundEnd), OnForcedEnd);
        Listen(network.Stream<GameEndBody>(WebSocketEvents.GameEndData), _ => OnGameEndData());
        Listen(network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard), OnPlayedCard);
        Listen(network.Stream<TalkValidateBody>(WebSocketEvents.Talk), OnTalk);
        scene.Input.KeyPressed += OnKeyPressed;
        scene.PauseChanged += OnPauseChanged;
    }

    public override void DeInitialize()
    {
        inputService.OnAndroidBackButtonClick -= OnAndroidBackButtonClick;
        scene.Input.KeyPressed -= OnKeyPressed;
        scene.PauseChanged -= OnPauseChanged;
        base.DeInitialize();
    }

    public void OpenSettings() => panels.ShowPanel<SettingsPanel>();

    /// <summary>The deck's record of a card code.</summary>
    public CardData? A(string? cardCode) => deck.GetDataByCardCode(cardCode);

    private void OnJoinRoom(JoinRoomBody room)
    {
        _roomsJoined++;
        network.EnterRoom(room.roomId, user, gamePlay);
    }

    private void OnPlayersInfo(PlayersInfoBody players)
    {
        panels.SetMenuButtonActive(false);
        panels.HidePanel<WaitingPlayersPanel>();
        panels.HidePanel<UserPanel>();
        panels.HidePanel<WaitingFriendPanel>();
        panels.HidePanel<NewFriendWaitingPanel>();
        if (RefreshIfOvertaken(MovesReplayedAfterPlayers))
            return;

        SetNewGameState.Raise();
        After(UserStateCheckDelay, () =>
            network.SendUserChannelEvent(WebSocketEvents.checkUserState, new CheckUserStateSendBody()));
        SeatPlayers(players.data?.usersInfo ?? []);
        SetBgImage.Raise(players.roomType);
        RequestFriends();
    }

    private void SeatPlayers(List<UserInfo> players)
    {
        var own = players.FindIndex(player => player.userId == OwnId);
        if (own < 0)
        {
            // The cards that follow are the player's all the same, and need a hand to go to.
            scene.Log.Error("The players of the table do not include the player.");
            players = [new UserInfo { userId = OwnId, name = user.AuthData.name, level = user.Level.Value }, .. players];
            own = 0;
        }

        _isSeated = true;
        SetPlayerInfo.Raise(players[own]);
        for (var seat = 1; seat < players.Count; seat++)
        {
            var opponent = players[(own + seat) % players.Count];
            (_opponentName, gamePlay._opponentId) = (opponent.name, opponent.userId);
            SetOpponentInfo.Raise(opponent, seat - 1);
        }
    }

    private void RequestFriends() => network.Post<GetFriendListResponseBody>(
        RequestType.GetFriendList,
        new GetFriendListRequestBody { userId = OwnId, jwt = user.AuthData.jwt },
        answer =>
        {
            friends.SetFriendsData(answer);
            friends.SetFriendListCount(answer.friendList?.Count ?? 0);
        });

    private void OnUserRates(UserRatesBody rates) => SetUserRates.Raise(rates.userRate, rates.totalRates);

    private void OnValidCards(ValidCardsBody turn)
    {
        HideWaitingPanels();
        playMode = turn.mode;
        (playMode == TableProtocol.PlayMode ? SetEmojiButtonInteractableTrue : SetEmojiButtonInteractableFalse).Raise();
    }

    private void HideWaitingPanels()
    {
        panels.HidePanel<WaitingPlayersPanel>();
        panels.HidePanel<WaitingFriendPanel>();
    }

    private void OnAndroidBackButtonClick()
    {
        if (!IsAtTable || panels._currentPanel?.Name.Contains("Waiting", StringComparison.Ordinal) == true)
            return;

        if (_isShowing)
            popups.HidePopup();
        _isShowing = popups._currentPopup is null && popups._popupsQueue.Count == 0;
        if (_isShowing)
            popups.ShowPopup<ExitGamePopup>();
    }

    private void OnKeyPressed(Key key)
    {
        if (key == Key.A)
            network.ReloadScene();
        else if (key == Key.R)
            RefreshGameplay();
    }
}
