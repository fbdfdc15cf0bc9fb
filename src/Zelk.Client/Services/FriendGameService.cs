namespace Zelk.Client.Services;

/// <summary>The friends data on screen and the values of a friend game. Main thread only.</summary>
public sealed class FriendGameService
{
    /// <summary>A count of which no list has arrived yet.</summary>
    public const int UnknownCount = -1;

    /// <summary>The battle being played or waited for.</summary>
    public int friendBattleId;

    /// <summary>The friend on the other side of that battle.</summary>
    public (string? Name, string? AvatarUrl) battleFriend;

    /// <summary>The friend whose page was opened last.</summary>
    public int pageFriendId;

    /// <summary>The player has asked the current opponent to be friends.</summary>
    public bool _isFriendAdded;

    public int ticketsCountForFriendGame;
    public int coinsCountForFriendGame;

    public ReactiveProperty<GetNewFriendListResponseBody?> NewFriendsListData { get; } = new();

    public ReactiveProperty<GetNewFriendRequestResponseBody?> NewFriendsRequestData { get; } = new();

    /// <summary>The battles with the friend whose page is open.</summary>
    public ReactiveProperty<GetBattleWithFriendResponseBody?> BattlesData { get; } = new();

    /// <summary>The older friend list.</summary>
    public ReactiveProperty<GetFriendListResponseBody?> FriendsData { get; } = new();

    public ReactiveProperty<int> FriendListCount { get; } = new(UnknownCount);

    public ReactiveProperty<int> FriendRequestCount { get; } = new(UnknownCount);

    /// <summary>True from the moment a request was created until the friends page has caught up with it.</summary>
    public ReactiveProperty<bool> UpdateFriendData { get; } = new();

    /// <summary>The friend of a play-with-a-friend game.</summary>
    public int FriendId { get; private set; }

    public void SetNewFriendsListData(GetNewFriendListResponseBody? data) => NewFriendsListData.Value = data;

    public void SetNewFriendsRequestData(GetNewFriendRequestResponseBody? data) => NewFriendsRequestData.Value = data;

    public void SetBattlesData(GetBattleWithFriendResponseBody? data) => BattlesData.Value = data;

    public void SetFriendsData(GetFriendListResponseBody? data) => FriendsData.Value = data;

    public void SetFriendListCount(int count) => FriendListCount.Value = count;

    public void SetFriendRequestCount(int count) => FriendRequestCount.Value = count;

    public void UpdateNewFriendRequestsData(bool update) => UpdateFriendData.Value = update;

    public void SetFriendId(int friendId) => FriendId = friendId;
}
