namespace Zelk.Client.Lobby;

public sealed class UserPanel : ScalingPanel
{
    public override void Initialize(IViewDataContainer? data) => Active = true;

    protected override Node Layout() => new();

    public sealed class DataContainer : IViewDataContainer
    {
        public AuthResponseBody? userInfo;
        public UserInfo? opponentInfo;
        public Sprite? avatar;
        public bool showEditWindow;
    }
}
