/*
 * Bundles server calls and socket messages as extension methods on the network service, so that
 * features share one way of sending them. The methods hold no state: the player comes from the
 * user service, the current room from the game-play service, and answers are written back there.
 * EnterRoom makes a room current; the search and reconnect messages then read that room's id.
 */
namespace Zelk.Client.Services;

/// <summary>The requests and messages that several features send.</summary>
internal static class SharedRequests
{
    extension(NetworkService network)
    {
        /// <summary>Asks for the player's level, statistics and balances.</summary>
        public void RequestUserUpdate(UserService user, Action<UserUpdateResponseBody> onAnswer) => network.Post(
            RequestType.UpdateUserInfo, new GetUserUpdateRequestBody { userId = user.UserId, jwt = user.AuthData.jwt }, onAnswer);

        public void RefreshBalances(UserService user, Action? then = null) => network.RequestUserUpdate(user, answer =>
        {
            // Stored before the callback, so that it reads the updated values, though the balances
            // on screen may still be counting towards them.
            user.UpdateUserData(answer);
            then?.Invoke();
        });

        /// <summary>The table types, or null once the failure has been logged.</summary>
        public Task<List<LobbyItemBody>?> RequestTableTypes(int userId, ILog log) => network
            .Post<List<LobbyItemBody>>(RequestType.GetRooms, new GetRoomsRequestBody { userId = userId })
            .OrLogged(log, "getRooms");

        public async Task RefreshTableTypes(UserService user, ILog log)
        {
            // A logged failure gives null and keeps the earlier table types; an empty list does
            // replace them.
            if (await network.RequestTableTypes(user.UserId, log) is { } tables)
                user.SetRoomsData(tables);
        }

        public void RequestStatuses(UserService user, GamePlayService gamePlay, ILog log, Action? onListed = null) =>
            network.GetQuery<List<GetStatusListResponseBody>>(
                RequestType.StatusList,
                $"?lang={user.Language}",
                statuses =>
                {
                    // Published first, so that the callback can read the list; an error is only
                    // logged and the callback does not run.
                    gamePlay.SetStatusData(statuses);
                    onListed?.Invoke();
                },
                (status, _) => log.Error($"Status response failed with error {status}"));

        /// <summary>Makes a room the current one, subscribes to its channel and says hello there.</summary>
        public void EnterRoom(string? roomId, UserService user, GamePlayService gamePlay)
        {
            // Set before subscribing, because the hello reads the room id from the service when
            // its callback runs, not from the argument.
            gamePlay.SetRoomId(roomId);
            network.SubscribeRoomChannel(roomId, () => network.SendRoomChannelEvent(
                WebSocketEvents.SayHello, new SayHelloSendBody { roomId = gamePlay.RoomId, userId = user.UserId }));
        }

        public void CancelSearch(UserService user, GamePlayService gamePlay) => network.SendUserChannelEvent(
            WebSocketEvents.CancelSearch, new UserLeaveSendBody { userId = user.UserId, roomId = gamePlay.RoomId });

        // Neither sets a room nor subscribes to one, so it relies on the room that is current
        // already.
        public void SayHelloReconnect(UserService user, GamePlayService gamePlay) => network.SendRoomChannelEvent(
            WebSocketEvents.SayHelloReconnect, new SayHelloReconnectBody { userId = user.UserId, roomId = gamePlay.RoomId });
    }
}
