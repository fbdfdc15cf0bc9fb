namespace Zelk.Client.Friends;

/// <summary>Fetches a chat's history one page at a time, and carries its new messages both ways.</summary>
public sealed class NewFriendChatController(NetworkService networkService, UserService userService) : Controller
{
    private const int PageLength = 15;

    private readonly HashSet<string> _shownIds = [];

    /// <summary>The number of the last page asked for.</summary>
    private int messagesPage = 1;

    /// <summary>Whether a further page may be asked for.</summary>
    private bool reachedTheTopOfScrolling = true;
    private bool chatIsOver;
    private List<NewFriendChatView.DataContainer> updateListDatas = [];

    /// <summary>A message of the history, the number of its page, and the player's id.</summary>
    public Notice<NewFriendChatView.DataContainer, int, int> InstantiateChatItem { get; } = new();

    /// <summary>A new message, and the player's id.</summary>
    public Notice<NewChatMessageSocketData, int> InstantiateCurrentChatItem { get; } = new();

    public Notice<bool> OnChatIsEmpty { get; } = new();

    public void Initialize(int friendshipId)
    {
        networkService.ClearRoomChannelStream(WebSocketEvents.NewChatMessage);
        GetOldMessages(friendshipId);
        Listen(networkService.Stream<NewChatMessageSocketData>(WebSocketEvents.NewChatMessage), message =>
        {
            if (IsNew(message.id))
                InstantiateCurrentChatItem.Raise(message, userService.UserId);
        });
    }

    public override void DeInitialize()
    {
        networkService.ClearRoomChannelStream(WebSocketEvents.NewChatMessage);
        base.DeInitialize();
    }

    /// <summary>The list is scrolled to its top: the next page is asked for, unless one is under way.</summary>
    public void OnReachedTop(int friendshipId)
    {
        if (!reachedTheTopOfScrolling)
            return;

        messagesPage++;
        GetOldMessages(friendshipId);
        reachedTheTopOfScrolling = false;
    }

    public void GetOldMessages(int friendshipId)
    {
        if (chatIsOver)
            return;

        var page = messagesPage;
        networkService.GetQuery<GetChatResponseBody>(
            RequestType.NewFriendChat,
            $"?friendshipId={friendshipId}&page={page}&limit={PageLength}",
            answer => ShowPage(page, answer.data));
    }

    public void SendMessage(string message, int friendshipId)
    {
        if (message.Length == 0)
            return;

        OnChatIsEmpty.Raise(false);
        networkService.SendUserChannelEvent(
            WebSocketEvents.NewChatMessage, new SendMessageBody { message = message, friendshipId = friendshipId });
    }

    public void SetMessageSeen(int friendshipId, string? id) => networkService.SetMessageSeen(friendshipId, id);

    private void ShowPage(int page, List<ChatItem>? messages)
    {
        reachedTheTopOfScrolling = true;
        updateListDatas = [];
        OnChatIsEmpty.Raise(messages is not { Count: > 0 });
        if (messages is not { Count: > 0 })
        {
            chatIsOver = true;
            return;
        }

        updateListDatas = [.. messages.Where(item => IsNew(item._id)).Select(RecordOf)];
        foreach (var record in updateListDatas)
            InstantiateChatItem.Raise(record, page, userService.UserId);
    }

    private static NewFriendChatView.DataContainer RecordOf(ChatItem item) =>
        new() { userId = item.userId, message = item.message, date = item.date, seen = item.seen };

    // Every new message moves the server's pages on, so a later page repeats the end of the one before; and a message
    // can come both live and in a page. Each is shown once.
    private bool IsNew(string? id) => string.IsNullOrEmpty(id) || _shownIds.Add(id);
}
