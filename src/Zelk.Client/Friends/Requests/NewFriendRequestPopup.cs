namespace Zelk.Client.Friends;

public sealed class NewFriendRequestPopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public enum RequestState { acceptFriendRequest, rejectFriendRequest, friendInvitation, resetBattleScoreRequest, battleInvitation }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? _id;
        public string? type;
        public int userId;
        public string? username;
        public string? avatar;
        public string? popupId;
        public int friendshipId;
        public bool isVip;
        public int level;
        public int fBattleId;
        public RequestState requestState;
    }
}
