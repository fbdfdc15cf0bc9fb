/*
 * Finds a user by id and sends them a friend request in two separate steps. OnFound remembers the
 * user's id, and OnAddFriendClick uses it, so a successful search has to come first. The outcome
 * reaches the view through notices.
 */
namespace Zelk.Client.Friends;

/// <summary>Looks a user up and asks them for friendship.</summary>
public sealed class NewFriendSearchByIdController(
    UserService userService, FriendGameService friendGameService, NetworkService networkService) : Controller
{
    private int _friendId;

    public Notice OnWrongId { get; } = new();

    public Notice<NewFriendSearchByIdView.DataContainer> OnRightId { get; } = new();

    public Notice CloseAddingPanel { get; } = new();

    public Notice<int> FriendLimitReached { get; } = new();

    public void OnSearchClick(int id) =>
        networkService.GetQuery<GetSearchFriendByIdResponseBody>(RequestType.NewFriendFindById, $"?userId={id}", OnFound);

    public void OnAddFriendClick() => networkService.Post<PostStatusCodeSuccess>(
        RequestType.NewFriendCreateRequest, new PostCreateFriendRequestBody { friendId = _friendId }, OnRequested);

    private void OnFound(GetSearchFriendByIdResponseBody answer)
    {
        // The player's own id is treated like an unknown one: user 42 searching for 42 gets
        // OnWrongId, and _friendId is left as it was.
        if (answer.data is not { } user || user.userId == userService.UserId)
        {
            OnWrongId.Raise();
            return;
        }

        _friendId = user.userId;
        OnRightId.Raise(new()
        {
            userId = user.userId,
            avatarURL = user.avatarUrl,
            username = user.username,
            level = user.level,
            xp = user.xp,
            edge = user.edge,
        });
    }

    private void OnRequested(PostStatusCodeSuccess answer)
    {
        // Success refreshes the request data before the adding panel closes. A refusal that
        // carries data is reported as the friend limit, with its maxFriendsCount. An answer
        // without data raises neither notice.
        if (answer.data?.success == true)
        {
            friendGameService.UpdateNewFriendRequestsData(true);
            CloseAddingPanel.Raise();
        }
        else if (answer.data is { } refusal)
        {
            FriendLimitReached.Raise(refusal.maxFriendsCount);
        }
    }
}
