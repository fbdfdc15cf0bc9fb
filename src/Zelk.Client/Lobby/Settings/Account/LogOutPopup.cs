namespace Zelk.Client.Lobby;

/// <summary>Asks before the player logs out, or before a developer restarts on another server.</summary>
public sealed partial class LogOutPopup(LogOutPopupController controller, AvatarImageView avatar) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        var request = data as DataContainer ?? new DataContainer();
        if (request.isServerUrlChange)
            _question.SetLocalizationKey("log-out-server-question");
        _logOutButton.Clicked += () => controller.LogOut(request);
        _cancelButton.Clicked += controller.ClosePopup;
        _exitButton.Clicked += controller.ClosePopup;
        avatar.Download(controller.SetAvatarUrl(), controller.SetVipStatus(), controller.SetUserLevel());
    }

    public override void DeInitialize() => controller.DeInitialize();

    public sealed class DataContainer : IViewDataContainer
    {
        public bool isServerUrlChange;

        /// <summary>Stores the other server's addresses. Any sooner, a cancel would leave the session talking to it.</summary>
        public Action? changeServer;
    }
}
