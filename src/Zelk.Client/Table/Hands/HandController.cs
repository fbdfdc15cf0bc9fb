namespace Zelk.Client.Table;

/// <summary>The logic behind one hand: it tells its view of the table's messages, and sends what is played.</summary>
public sealed partial class HandController(
    NetworkService network,
    UserService user,
    GamePlayService gamePlay,
    PanelsManager panels,
    SoundManager sounds,
    DeckAsset deck,
    EmojiAsset emojis,
    ScreenManager screens,
    PopupsManager popups,
    ILog log) : Controller
{
    private const float FirstTurnDelay = 3;
    private const float OwnTurnDelay = 0.6f;

    /// <summary>The suit that the own hand puts first.</summary>
    public int sortingSuit;

    /// <summary>The hand is being rebuilt from a reconnect state.</summary>
    public bool _isReconnectState;

    private UserInfo _userInfo = new();
    private int _state;
    private bool _fourPass;
    private bool _isRoundEnd;
    private bool _isNewRound = true;
    private int _newCardsCount;
    private Sequence? _unblocking;

    /// <summary>The card that was sent and that the server has not echoed yet.</summary>
    private string? _cardPlayed;

    public Notice<ValidCardsBody> ShowValidCards { get; } = new();
    public Notice<List<string>, int> ShowValidCardsReconnect { get; } = new();
    public Notice HideValidCards { get; } = new();
    public Notice EnableCards { get; } = new();
    public Notice DisableCards { get; } = new();

    /// <summary>A card, or none for a back; its index; and whether it comes from a reconnect state.</summary>
    public Notice<CardData?, int, bool> AddCardAsync { get; } = new();

    public Notice<CardData, int> AddCardSync { get; } = new();

    /// <summary>The opponent's card; none if the deck does not know it.</summary>
    public Notice<CardData?> PlayCard { get; } = new();

    /// <summary>The card that the server chose, whether it did so for the own player, and the play state.</summary>
    public Notice<CardData?, bool, int> OnBotPlayed { get; } = new();

    public Notice<CardData> ReplaceCard { get; } = new();
    public Notice FourPass { get; } = new();
    public Notice RemoveCardsOnNewRound { get; } = new();
    public Notice<int, bool> SetLevel { get; } = new();

    public bool IsCardPending => _cardPlayed is not null;

    /// <summary>The cards being dealt are the next round's first, which wait for the result to be shown.</summary>
    public bool DealFollowsRoundResult => _isRoundEnd && _newCardsCount >= TableProtocol.FirstDealSize && !_fourPass;

    public bool DealFollowsBazar => !_isNewRound || _fourPass;

    private bool IsOwnHand => IsOwn(_userInfo.userId);

    public void Initialize(UserInfo userInfo)
    {
        _userInfo = userInfo;
        network.RequestStatuses(user, gamePlay, log, onListed: () => Listen(gamePlay.StatusData, AddStatuses));
        // The reconnect state comes first: the deal and the card that the streams still hold have followed it.
        Listen(network.Stream<ReconnectGameStateBody>(WebSocketEvents.ReconnectGameState), OnReconnectGameState);
        Listen(network.Stream<GetCardsBody>(WebSocketEvents.GetCards), OnGetCards);
        Listen(network.Stream<PlayedCardBody>(WebSocketEvents.PlayedCard), OnPlayedCard);
        Listen(network.Stream<TalkValidateBody>(WebSocketEvents.Talk), OnTalk);
        Listen(network.Stream<TakeEmojiBody>(WebSocketEvents.TakeEmoji), OnEmoji);
        Listen(network.Stream<StatusSocketData>(WebSocketEvents.SendStatus), OnStatus);
        Listen(network.Stream<DeclareAnnouncementReceiveBody>(WebSocketEvents.DeclareAnnouncements), OnDeclaration);
        Listen(network.Stream<PlayersInfoBody>(WebSocketEvents.PlayersInfo), players => ShowLevels(players.data?.usersInfo));
    }

    public void InitializeForPlayer() => Listen(network.Stream<ValidCardsBody>(WebSocketEvents.ValidCards), OnValidCards);

    public void OnUserAction(string cardCode)
    {
        // Answering the declaration frees the hand early, and a card played then must leave it blocked.
        _unblocking?.Stop();
        HideValidCards.Raise();
        network.SendRoomChannelEvent(
            WebSocketEvents.Play,
            new PlaySendBody { card = cardCode, roomId = network.RoomId, state = _state, userId = user.UserId });
        _cardPlayed = cardCode;
    }

    /// <summary>Rebuilds the table, for a hand that has found itself out of step with the server.</summary>
    public void RefreshGameplay()
    {
        if (screens.CurrentScreenState != ScreenState.Gameplay)
            return;

        network.CloseRoomChannels();
        panels.HidePanel<SelectSuitPanel>();
        if (gamePlay._gameEnded)
        {
            screens.GameToLobbyTransition();
            popups.HidePopup();
            return;
        }

        // A table opened from the welcome has no join-room message to subscribe its room again, and the state may come there.
        network.SubscribeRoomChannel(gamePlay.RoomId);
        network.SayHelloReconnect(user, gamePlay);
        screens.LoadGameplayScreen();
    }

    public void ReloadSceneIfError() => RefreshGameplay();

    private static int IndexIn(List<string>? hand, string code) =>
        hand?.FindIndex(held => held.Contains(code, StringComparison.Ordinal)) ?? -1;

    private bool IsOwn(int userId) => userId == user.UserId;

    private void OnGetCards(GetCardsBody deal)
    {
        var newCards = deal.newCards ?? [];
        _newCardsCount = newCards.Count;
        var isFirstDeal = deal.cards?.Count == TableProtocol.FirstDealSize || _fourPass;
        AddBacks(isFirstDeal ? TableProtocol.FirstDealSize : TableProtocol.SecondDealSize, isReconnect: false);
        if (!IsOwnHand)
            return;

        foreach (var code in newCards)
            AddCardAsync.Raise(deck.GetDataByCardCode(code), IndexIn(deal.cards, code), false);
    }

    private void AddBacks(int count, bool isReconnect)
    {
        for (var index = 0; index < Math.Min(count, TableProtocol.FullHand); index++)
            AddCardAsync.Raise(null, index, isReconnect);
    }

    private void OnTalk(TalkValidateBody talk)
    {
        var finish = talk.bazarFinish;
        (_state, _isNewRound, _fourPass) = (talk.state, false, finish?.fourPass == true);
        sortingSuit = finish?.contractSuit ?? sortingSuit;
        if (finish is not null && !_fourPass)
            ShowMyTurnTooltip.Raise(IsOwn(talk.nextUser));
        if (IsOwn(talk.nextUser))
            EnableCards.Raise();
        if (_fourPass)
            FourPass.Raise();
        ShowTalkingClouds.Raise(
            new Bid(finish?.contractSuit ?? talk.suit, IsOwn(talk.userId), _fourPass, finish?.wantIt ?? Bid.NotTaken));
    }

    private void OnValidCards(ValidCardsBody turn)
    {
        if (turn.mode != TableProtocol.PlayMode)
            return;

        Run(async () =>
        {
            if (turn.cards?.Count == TableProtocol.FullHand)
                await Wait(FirstTurnDelay);
            ShowValidCards.Raise(turn);
            OfferDeclaration(turn.announcements);
        });
    }

    private void OnPlayedCard(PlayedCardBody played)
    {
        var (card, isOwn) = (deck.GetDataByCardCode(played.card), IsOwn(played.userId));
        if (played.isBot && !IsCardPending)
            OnBotPlayed.Raise(card, isOwn, played.playState);
        if (isOwn && card is not null && card.cardCode != _cardPlayed)
            ReplaceCard.Raise(card);
        _cardPlayed = null;

        DisableCards.Raise();
        if (IsOwn(played.nextUser))
            _unblocking = After(OwnTurnDelay, EnableCards.Raise);
        HideValidCards.Raise();
        (_state, _isRoundEnd) = (played.playState, played.roundEndData is not null);
        if (!isOwn && !played.isBot)
            PlayCard.Raise(card);
        ShowDeclarationsOf(played);
        if (!_isRoundEnd)
            return;

        (sortingSuit, _isNewRound) = (0, true);
        RemoveCardsOnNewRound.Raise();
    }

    private void OnReconnectGameState(ReconnectGameStateBody message)
    {
        if (message.data is not { } game)
            return;

        popups.HidePopup();
        // A state may be older than the card that was sent last: the card's echo must then take it from the hand.
        (_isReconnectState, _cardPlayed) = (true, null);
        sortingSuit = game.suit == SuitImage.NoSuit ? 0 : game.suit;
        _state = IsOwnHand ? game.playState : game.playState + 1;
        // The answer to a repeated greeting finds the hand filled already.
        RemoveCardsOnNewRound.Raise();
        if (IsOwnHand)
            RestoreOwnCards(game.userCards ?? []);
        else
            AddBacks(game.usersInfo?.Find(player => player.userId == _userInfo.userId)?.cardsCount ?? 0, isReconnect: true);
        ShowLevels(game.usersInfo);
        if (!IsOwn(game.nextUser))
            return;

        ShowValidCardsReconnect.Raise(game.validCards ?? [], game.playState);
        EnableCards.Raise();
    }

    private void RestoreOwnCards(List<string> codes)
    {
        foreach (var card in codes.Select(deck.GetDataByCardCode).OfType<CardData>())
            AddCardSync.Raise(card, IndexIn(codes, card.cardCode));
    }

    private void ShowLevels(List<UserInfo>? players) =>
        players?.ForEach(player => SetLevel.Raise(player.level, IsOwn(player.userId)));
}
