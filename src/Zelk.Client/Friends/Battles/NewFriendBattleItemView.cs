namespace Zelk.Client.Friends;

public sealed class NewFriendBattleItemView : ItemView
{
    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public int friendId;
        public string? myName;
        public string? friendName;
        public string? myUrl;
        public string? friendUrl;
        public int battleId;
    }
}
