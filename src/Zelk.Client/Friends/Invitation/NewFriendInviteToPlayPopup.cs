namespace Zelk.Client.Friends;

public sealed class NewFriendInviteToPlayPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public int id;
        public int creatorId;
        public string? title;
        public string? username;
        public bool isVip;
        public string? avatar;
        public int battleId;
        public int endScore;
        public int status;
        public string? popupId;
        public int level;
    }
}
