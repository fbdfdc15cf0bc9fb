namespace Zelk.Client.Friends;

/// <summary>Fetches a chat's history one page at a time, and carries its new messages both ways.</summary>
public sealed class NewFriendChatController(NetworkService networkService, UserService userService) : Controller
{
    private const int PageLength = 15;
    private const float RetryPause = 2;
    private const float AnswerPatience = 10;

    private readonly HashSet<string> _shownIds = [];

    /// <summary>The first page that has not arrived.</summary>
    private int messagesPage = 1;

    /// <summary>Whether a page may be asked for.</summary>
    private bool reachedTheTopOfScrolling = true;
    private bool chatIsOver;
    private List<NewFriendChatView.DataContainer> updateListDatas = [];
    private Sequence? _retry;

    /// <summary>A message of the history, and the player's id.</summary>
    public Notice<NewFriendChatView.DataContainer, int> InstantiateChatItem { get; } = new();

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

    public void GetOldMessages(int friendshipId)
    {
        if (chatIsOver || !reachedTheTopOfScrolling)
            return;

        var page = messagesPage;
        HoldPaging(AnswerPatience);
        networkService.GetQuery<GetChatResponseBody>(
            RequestType.NewFriendChat,
            $"?friendshipId={friendshipId}&page={page}&limit={PageLength}",
            answer => ShowPage(page, answer.data ?? []),
            (_, _) => HoldPaging(RetryPause));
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

    private void HoldPaging(float seconds)
    {
        reachedTheTopOfScrolling = false;
        _retry?.Stop();
        _retry = After(seconds, () => reachedTheTopOfScrolling = true);
    }

    private void ShowPage(int page, List<ChatItem> messages)
    {
        if (page != messagesPage)
            return;

        _retry?.Stop();
        (messagesPage, reachedTheTopOfScrolling, chatIsOver) = (page + 1, true, messages.Count == 0);
        OnChatIsEmpty.Raise(chatIsOver);
        updateListDatas = [.. messages.Where(item => IsNew(item._id)).Select(RecordOf)];
        foreach (var record in updateListDatas)
            InstantiateChatItem.Raise(record, userService.UserId);
    }

    private static NewFriendChatView.DataContainer RecordOf(ChatItem item) =>
        new() { userId = item.userId, message = item.message, date = item.date, seen = item.seen };

    // Every new message moves the server's pages on, so a later page repeats the end of the one before.
    private bool IsNew(string? id) => string.IsNullOrEmpty(id) || _shownIds.Add(id);
}
