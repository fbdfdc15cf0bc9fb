namespace Zelk.Client.Friends;

/// <summary>
/// The conversation with one friend. It starts at the newest message and loads older ones as the player scrolls up.
/// </summary>
public sealed partial class NewFriendChatView(NewFriendChatController controller) : SlidingItem
{
    /// <summary>The share of the way down within which the list counts as scrolled to its top.</summary>
    private const float TopZone = 0.05f;

    /// <summary>The history's bubbles, with the newest page lowest: pages stay in order however their answers cross.</summary>
    private readonly List<(NewFriendChatItem Bubble, int Page)> _history = [];

    private int _friendshipId;
    private int _friendId;
    private (int Bubbles, float Height) _floorFits;

    private Column Bubbles => (Column)_scrollView.Content;

    private bool HasBubbles => Bubbles.Children.Any(child => child is NewFriendChatItem);

    public void Initialize(int friendshipId, int friendId)
    {
        (_friendshipId, _friendId) = (friendshipId, friendId);
        controller.Initialize(friendshipId);
        controller.InstantiateChatItem.Subscribe(this, InstantiateChatItem);
        controller.InstantiateCurrentChatItem.Subscribe(this, InstantiateCurrentChatItem);
        controller.OnChatIsEmpty.Subscribe(this, isEmpty => _welcomeInfo.Active = isEmpty && !HasBubbles);
        _sendButton.Clicked += Send;
    }

    protected override void Update(float deltaTime)
    {
        if (_floorFits != (Bubbles.Children.Count, _scrollView.Size.Y))
            RaiseFloor();
        if (_scrollView.Offset <= _scrollView.MaxOffset * TopZone)
            controller.OnReachedTop(_friendshipId);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void Send()
    {
        controller.SendMessage(_inputField.Value, _friendshipId);
        _inputField.Value = "";
    }

    // What the player is reading stays in place while older messages are put above it.
    private void InstantiateChatItem(DataContainer record, int page, int myId)
    {
        var hiddenBelow = _scrollView.MaxOffset - _scrollView.Offset;
        var bubble = Bubbles.Add(new NewFriendChatItem { IsOwn = record.userId == myId });
        _history.RemoveAll(entry => entry.Bubble.IsDestroyed);
        bubble.SiblingIndex = _floor.SiblingIndex + 1 + _history.Count(entry => entry.Page > page);
        _history.Add((bubble, page));
        bubble.Initialize(record);
        RaiseFloor();
        _scrollView.Offset = _scrollView.MaxOffset - hiddenBelow;
    }

    private void InstantiateCurrentChatItem(NewChatMessageSocketData message, int myId)
    {
        if (message.from != myId && message.from != _friendId)
            return;

        Bubbles.Add(new NewFriendChatItem { IsOwn = message.from == myId }).InitializeCurrentMessage(message.message);
        RaiseFloor();
        _scrollView.ScrollToEnd();
        if (message.from != myId)
            controller.SetMessageSeen(_friendshipId, message.id);
    }

    // A short conversation sits just above the field in which the next message is written.
    private void RaiseFloor()
    {
        _floor.Active = false;
        _scrollView.UpdateLayout();
        var room = _scrollView.Size.Y - Bubbles.Size.Y - Bubbles.Spacing;
        (_floor.Active, _floor.SizeDelta) = (room > 0, _floor.SizeDelta with { Y = Math.Max(room, 0) });
        _scrollView.UpdateLayout();
        _floorFits = (Bubbles.Children.Count, _scrollView.Size.Y);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int userId;
        public string? message;
        public DateTime date;
        public bool seen;
        public string? _id;
    }
}
