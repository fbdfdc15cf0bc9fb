namespace Zelk.Client.Friends;

/// <summary>The requests that several friend views make, and the two ways in which their answers are read.</summary>
internal static class FriendRequests
{
    extension(NetworkService network)
    {
        /// <summary>Goes on only when the answer says that the server did it.</summary>
        public void PostIfGranted(RequestType type, object body, Action onGranted) =>
            network.Post<PostStatusCodeSuccess>(type, body, answer =>
            {
                if (answer.data?.success == true)
                    onGranted();
            });

        /// <summary>Takes any answer for a success, unless it says the opposite.</summary>
        public void PostUnlessRefused(RequestType type, object body, Action? onDone = null, Action? onFailed = null) =>
            network.Post<PostStatusCodeSuccess>(
                type,
                body,
                answer => (answer.data?.success == false ? onFailed : onDone)?.Invoke(),
                (_, _) => onFailed?.Invoke());

        /// <summary>Publishes the battles with a friend, unless another friend's page has been opened meanwhile.</summary>
        public void LoadBattles(FriendGameService friendGame, int friendId) => network.GetQuery<GetBattleWithFriendResponseBody>(
            RequestType.NewFriendBattleWithFriend,
            $"?friendId={friendId}",
            answer =>
            {
                if (friendGame.pageFriendId == friendId)
                    friendGame.SetBattlesData(answer);
            });

        public void FindBattleRoom(UserService user, int battleId)
        {
            const string RoomType = nameof(LobbyItemType.friendBattle);
            user.SetRoomsDictionary(RoomType);
            var search = new FindRoomSendBody { userId = user.UserId, roomType = RoomType, friendBattle = battleId };
            network.SendUserChannelEvent(WebSocketEvents.FindRoom, search);
        }

        /// <summary>An empty id stands for the whole chat.</summary>
        public void SetMessageSeen(int friendshipId, string? id) => network.SendUserChannelEvent(
            WebSocketEvents.setChatMessageToSeen, new SetMessageToSeenBody { friendshipId = friendshipId, id = id });

        public void GetOlderFriendList(UserService user, Action<GetFriendListResponseBody> onAnswer) => network.Post(
            RequestType.GetFriendList, new GetFriendListRequestBody { userId = user.UserId, jwt = user.AuthData.jwt }, onAnswer);

        public void FindFriendById(UserService user, int id, Action<FindFriendByIdResponseBody> onAnswer) => network.Post(
            RequestType.FindFriendById, new FindFriendByIdRequestBody { userId = id, jwt = user.AuthData.jwt }, onAnswer);

        public void AcceptOlderRequest(UserService user, int inviterId) => network.SendUserChannelEvent(
            WebSocketEvents.AcceptFriendRequest, new AcceptFriendRequestSendBody { userId = user.UserId, inviterId = inviterId });
    }
}
