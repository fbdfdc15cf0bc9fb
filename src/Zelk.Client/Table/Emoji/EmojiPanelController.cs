/*
 * Stands between the panel and the services. Initialize asks for the statuses in the user's
 * language; the answer is stored in the game service, whose StatusData then drives
 * UpdateStatusList, and that raises SetStatus with rows for the panel. Choices go out on the room
 * channel together with the user's id.
 */
namespace Zelk.Client.Table;

/// <summary>Fetches the statuses, and sends the chosen emoji or status to the room.</summary>
public sealed class EmojiPanelController(
    NetworkService network,
    UserService userService,
    GamePlayService gamePlay,
    SoundManager sounds,
    PanelsManager panels,
    EmojiAsset emojiAsset,
    ILog log) : Controller
{
    public IReadOnlyList<EmojiObjectData> Emojis => emojiAsset.All;

    public Notice<IReadOnlyList<EmojiPanel.DataContainer>> SetStatus { get; } = new();

    public Notice<bool> SetStatusButtonInteractableFalse { get; } = new();

    public void Initialize() => network.GetQuery<List<GetStatusListResponseBody>>(
        RequestType.StatusList, $"?lang={userService.Language}", OnGetStatusSuccess, OnGetStatusFail);

    public void EnableDimmer() => panels.EnableDimmer();

    public void DisableDimmer() => panels.DisableDimmer();

    public void HidePanel() => panels.HidePanel<EmojiPanel>();

    public void SendEmoji(int id)
    {
        sounds.PlaySFX(SoundType.Emoji);
        network.SendRoomChannelEvent(
            WebSocketEvents.TakeEmoji, new SendEmojiSendBody { emojiId = id, userId = userService.UserId });
    }

    public void SendStatus(string? id)
    {
        sounds.PlaySFX(SoundType.Emoji);
        network.SendRoomChannelEvent(
            WebSocketEvents.SendStatus, new SendStatusSendBody { userId = userService.UserId, statusId = id });
    }

    /// <summary>
    /// The list is stored before the listening starts, so the rows come from the game service's
    /// data and not from this answer directly. A failed request does not get here: it is only
    /// logged, and no rows follow from it.
    /// </summary>
    private void OnGetStatusSuccess(List<GetStatusListResponseBody> statuses)
    {
        gamePlay.SetStatusData(statuses);
        Listen(gamePlay.StatusData, UpdateStatusList);
    }

    private void OnGetStatusFail(int code, string text) => log.Error($"Status response failed with error {code}");

    /// <summary>
    /// Only the four fields of a status are copied; emojiToggle and userId keep their defaults in
    /// these rows.
    /// </summary>
    private void UpdateStatusList(List<GetStatusListResponseBody> statuses) => SetStatus.Raise(statuses.ConvertAll(status =>
        new EmojiPanel.DataContainer { _id = status._id, text = status.text, lang = status.lang, enabled = status.enabled }));
}
