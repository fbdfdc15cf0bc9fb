namespace Zelk.Protocol;

/// <summary>Which body each event number of the server is read into.</summary>
public static class IncomingBodies
{
    /// <summary>The event's body class, or null for a number whose messages are dropped unread.</summary>
    public static Type? BodyType(this WebSocketEvents number) => number switch
    {
        WebSocketEvents.JoinRoom => typeof(JoinRoomBody),
        WebSocketEvents.GetCards => typeof(GetCardsBody),
        WebSocketEvents.ValidCards => typeof(ValidCardsBody),
        WebSocketEvents.RoundEnd => typeof(RoundEndBody),
        WebSocketEvents.PlayedCard => typeof(PlayedCardBody),
        WebSocketEvents.Play => typeof(PlayBody),
        WebSocketEvents.NewRound => typeof(NewRoundBody),
        WebSocketEvents.UpdateRoundeScore => typeof(UpdateRoundScoreBody),
        WebSocketEvents.CollectCards => typeof(CollectCardsBody),
        WebSocketEvents.LastHandCards => typeof(LastHandCards),
        WebSocketEvents.WelcomeUserCb => typeof(WelcomeUserCallbackBody),
        WebSocketEvents.TakeGameId => typeof(TakeGameIdBody),
        WebSocketEvents.PlayersInfo => typeof(PlayersInfoBody),
        WebSocketEvents.AnnouncementPublic => typeof(AnnouncementBody),
        WebSocketEvents.AllowPlay => typeof(AllowPlayBody),
        WebSocketEvents.SendGift => typeof(GiftsSocketData),
        WebSocketEvents.GameEndData => typeof(GameEndBody),
        WebSocketEvents.TakeEmoji => typeof(TakeEmojiBody),
        WebSocketEvents.ReconnectGameState => typeof(ReconnectGameStateBody),
        WebSocketEvents.requestGameState => typeof(ReconnectGameStateBody),
        WebSocketEvents.DeclareAnnouncements => typeof(DeclareAnnouncementReceiveBody),
        WebSocketEvents.UserRates => typeof(UserRatesBody),
        WebSocketEvents.Talk => typeof(TalkValidateBody),
        WebSocketEvents.CancelSearchResponse => typeof(CancelSearchBody),
        WebSocketEvents.CheckNotification => typeof(CheckNotificationBody),
        WebSocketEvents.SendInvitation => typeof(SendInvitationBody),
        WebSocketEvents.PlayWithFriend => typeof(PlayWithFriendBody),
        WebSocketEvents.SendFriendRequest => typeof(SendFriendRequestBody),
        WebSocketEvents.AcceptFriendRequest => typeof(AcceptFriendRequestBody),
        WebSocketEvents.NewFriendInvitationRequest => typeof(NewFriendRespondSocketData),
        WebSocketEvents.FRIEND_LIST_UPDATED => typeof(UpdateFriendListBody),
        WebSocketEvents.checkUserState => typeof(CheckUserStateBody),
        WebSocketEvents.SendStatus => typeof(StatusSocketData),
        WebSocketEvents.NewFriendGetInvitationToPlay => typeof(NewFriendGetInvitationToPlaySocketData),
        WebSocketEvents.NewChatMessage => typeof(NewChatMessageSocketData),
        WebSocketEvents.NewFriendAccept => typeof(NewFriendRespondSocketData),
        WebSocketEvents.NewFriendReject => typeof(NewFriendRespondSocketData),
        WebSocketEvents.setChatMessageToSeen => typeof(SetMessageToSeen),
        WebSocketEvents.NewFriendResetScore => typeof(NewFriendResetScoreSocketData),
        WebSocketEvents.NewFriendCancelWaiting => typeof(NewFriendCancelWaitingSocketData),
        WebSocketEvents.NewFriendCancelInviting => typeof(NewFriendCancelWaitingSocketData),
        WebSocketEvents.NewFriendRejectWaiting => typeof(NewFriendRejectWaitingSocketData),
        WebSocketEvents.IsConnected => typeof(IsConnectedToSocket),
        _ => null,
    };

    /// <inheritdoc cref="BodyType(WebSocketEvents)"/>
    public static Type? BodyType(this InnerEvents number) => number switch
    {
        InnerEvents.AdsReward => typeof(AdsRewardBody),
        InnerEvents.InnerLogin => typeof(InnerLoginBody),
        _ => null,
    };
}
