namespace Zelk.Client.Table;

/// <summary>Reports a chosen status to the web interface, once for each button.</summary>
public sealed class StatusButtonController(PanelsManager panels, UserService userService, NetworkService network) : Controller
{
    /// <summary>Set once the status has been reported, after which it is not sent again.</summary>
    public bool allowToSendStatus;

    public void ButtonListener(string? id)
    {
        if (!allowToSendStatus)
        {
            var report =
                new PostStatusSendRequestBody { userId = userService.UserId, statusId = id, lang = userService.Language };
            network.Post<PostStatusSendResponseBody>(RequestType.StatusSend, report, _ => { });
        }

        allowToSendStatus = true;
        panels.HidePanel<EmojiPanel>();
    }
}
