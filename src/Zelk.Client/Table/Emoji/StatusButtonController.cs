namespace Zelk.Client.Table;

/// <summary>Reports a chosen status to the web interface, once for each button.</summary>
public sealed class StatusButtonController(PanelsManager panels, UserService userService, NetworkService network) : Controller
{
    private bool _isReported;

    public void ButtonListener(string? id)
    {
        if (!_isReported)
        {
            var report =
                new PostStatusSendRequestBody { userId = userService.UserId, statusId = id, lang = userService.Language };
            network.Post<PostStatusSendResponseBody>(RequestType.StatusSend, report, _ => { });
        }

        _isReported = true;
        panels.HidePanel<EmojiPanel>();
    }
}
