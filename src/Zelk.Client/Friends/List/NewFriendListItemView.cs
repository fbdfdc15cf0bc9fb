/*
 * Copies a friend's record into the row and keeps that record for the click, which hands its
 * values to the controller.
 */
namespace Zelk.Client.Friends;

/// <summary>A friend's row, which leads to that friend's page.</summary>
public sealed partial class NewFriendListItemView(NewFriendListItemController controller) : FriendRow
{
    public void Initialize(DataContainer friend)
    {
        _unseenMessageImg.Active = friend.hasUnseenMessage;
        _username.Value = PlayerCard.Shorten(friend.username);
        _activeGames.Value = friend.activeGames;
        // The player's own score comes first: "3" and "5" give "3:5", and a null score leaves its
        // side blank.
        score.Value = $"{friend.myScore}:{friend.otherScore}";
        // The result goes back into the record because the click handler reads the record when it
        // runs, and so passes on the address chosen here.
        friend.avatarURL = _avatarUrl.ShowOrDefault(friend.avatarURL, friend.level, friend.isVip);
        _enterButton.Clicked += () =>
            controller.OnClickEnter(friend.friendUserId, friend.username, friend.avatarURL, friend.isVip, friend.level);
    }

    /// <summary>The record of a friend's row, and of a request's.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public string? avatarURL;
        public string? username;
        public int friendUserId;
        public int level;
        public string? activeGames;
        public string? myScore;
        public string? otherScore;
        public bool isVip;
        public int friendshipId;
        public string? popupId;
        public bool hasUnseenMessage;
    }
}
