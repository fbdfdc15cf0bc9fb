/*
 * Fills the two pages and turns between them. Initialize connects the controller's notices, the
 * tabs and the pointer; the emoji buttons are made at once, the status buttons when SetStatus
 * brings their rows. Tabs and swipes both end in TurnPage, which ignores requests while _canSwipe
 * is false. A chosen emoji or status goes to the controller, which sends it and then hides the
 * panel.
 */
namespace Zelk.Client.Table;

/// <summary>Two pages to choose from, emoji and statuses, which the tabs or a swipe switch between.</summary>
public sealed partial class EmojiPanel(EmojiPanelController controller) : TableSheet(new Vector2(-1660, 0), leavesTheTable: true)
{
    private const float PageWidth = 1332;
    private const float EmojiTabX = -462;
    private const float StatusTabX = -286;
    private const float TurnDuration = 0.3f;
    private const float TurnPause = 0.4f;
    private const float SwipeZoneShare = 3 / 8f;
    private const float SteepestSwipe = 0.5f;

    /// <summary>
    /// False from the start of a turn until TurnPause is over; it holds back the tabs as well as
    /// swipes.
    /// </summary>
    private bool _canSwipe = true;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.SetStatus.Subscribe(this, SetStatus);
        controller.SetStatusButtonInteractableFalse.Subscribe(this, SetStatusButtonInteractableFalse);
        Scene.Input.Released.Subscribe(this, DetectSwipe);
        _emojiButton.Clicked += SwipeLeft;
        _statusButton.Clicked += SwipeRight;
        TableToggle = (data as DataContainer)?.emojiToggle;
        foreach (var (id, emoji) in controller.Emojis.Index())
        {
            var button = _emojis.Add(new EmojiButton(emoji));
            button.Initialize(id);
            button.OnClick += ShowEmoji;
        }
    }

    /// <summary>
    /// Named for the side of the tab it leads to. A finger dragged to the left does the opposite
    /// and opens the statuses.
    /// </summary>
    public void SwipeLeft() => TurnPage(toStatuses: false);

    public void SwipeRight() => TurnPage(toStatuses: true);

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        controller.DisableDimmer();
        return base.show(beforeShow, afterShow);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void SetStatus(IReadOnlyList<DataContainer> rows)
    {
        foreach (var row in rows)
        {
            var button = _listScrollView.Content.Create<StatusButton>();
            button.Initialize(row);
            button.OnClick += ShowStatus;
        }
    }

    /// <summary>
    /// The value goes straight to the tab: false blocks it and, despite the name, true frees it.
    /// </summary>
    private void SetStatusButtonInteractableFalse(bool enable) => _statusButton.Interactable = enable;

    private void ShowEmoji(int id)
    {
        controller.SendEmoji(id);
        controller.HidePanel();
    }

    private void ShowStatus(string? id)
    {
        controller.SendStatus(id);
        controller.HidePanel();
    }

    private void TurnPage(bool toStatuses)
    {
        if (!_canSwipe)
            return;

        // The hidden page must be active before it slides in; on the way back it is hidden only
        // when its slide ends, so it stays visible while leaving.
        if (toStatuses)
            _statusContainer.Active = true;
        _emojisContainer.MoveLocalXTo(toStatuses ? -PageWidth : 0, TurnDuration);
        _switcher.MoveLocalXTo(toStatuses ? StatusTabX : EmojiTabX, TurnDuration);
        _statusContainer.MoveLocalXTo(toStatuses ? 0 : PageWidth, TurnDuration).Then(() => _statusContainer.Active = toStatuses);
        // The pause of 0.4 s outlasts the slide of 0.3 s, so a new turn does not meet the moves of
        // the last one.
        Run(PauseSwiping);
    }

    private async Task PauseSwiping()
    {
        _canSwipe = false;
        await Wait(TurnPause);
        _canSwipe = true;
    }

    private void DetectSwipe(PointerEvent release)
    {
        var swipe = release.Position - release.PressPosition;
        // Level means less than 30 degrees from the horizontal: a drag of (100, 50) passes, as 50
        // < 55.9, and (100, 60) fails, as 60 > 58.3. A tap without movement gives 0 < 0 and turns
        // nothing.
        var isLevel = Math.Abs(swipe.Y) < SteepestSwipe * swipe.Length();
        if (isLevel && release.Position.Y < Scene.CanvasSize.Y * SwipeZoneShare)
            TurnPage(toStatuses: swipe.X < 0);
    }

    /// <summary>Opens the panel with the table's toggle, or describes one status.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public Toggle? emojiToggle;
        public string? _id;
        public string? text;
        public int lang;
        public bool enabled;
        public int userId;
    }
}
