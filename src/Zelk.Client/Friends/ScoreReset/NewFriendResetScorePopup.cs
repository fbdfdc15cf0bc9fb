namespace Zelk.Client.Friends;

public sealed class NewFriendResetScorePopup : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public enum ResetPopupBotState { Send, Respond }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? username;
        public int userId;
        public string? avatar;
        public string? popupId;
        public int friendId;
        public int myScore;
        public int friendScore;
        public ResetPopupBotState resetState;
    }
}
