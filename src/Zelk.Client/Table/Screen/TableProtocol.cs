namespace Zelk.Client.Table;

/// <summary>The fixed values of the table's messages, and the requests that several of its controllers make.</summary>
internal static class TableProtocol
{
    public const int FirstDealSize = 5;
    public const int SecondDealSize = 3;
    public const int FullHand = FirstDealSize + SecondDealSize;

    /// <summary>The play state while the bazar runs; after it, the state counts the cards played.</summary>
    public const int BazarState = -1;

    public const int LastCardState = 2 * FullHand;

    /// <summary>The mode of a turn in which a card is played, and no bid made.</summary>
    public const string PlayMode = "play";

    extension(NetworkService network)
    {
        public void RefreshBalances(UserService user, Action? then = null) => network.Post<UserUpdateResponseBody>(
            RequestType.UpdateUserInfo,
            new GetUserUpdateRequestBody { userId = user.UserId, jwt = user.AuthData.jwt },
            answer =>
            {
                user.UpdateUserData(answer);
                then?.Invoke();
            });

        public void RequestStatuses(UserService user, GamePlayService gamePlay, ILog log) =>
            network.GetQuery<List<GetStatusListResponseBody>>(
                RequestType.StatusList,
                $"?lang={user.Language}",
                gamePlay.SetStatusData,
                (status, _) => log.Error($"Status response failed with error {status}"));

        public void SayHelloReconnect(UserService user, GamePlayService gamePlay) => network.SendRoomChannelEvent(
            WebSocketEvents.SayHelloReconnect, new SayHelloReconnectBody { userId = user.UserId, roomId = gamePlay.RoomId });
    }
}
