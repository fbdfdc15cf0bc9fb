/*
 * Connects the search row to its controller. Search sends the typed number, and the controller's
 * notices then flash an error, show the found user or return to the id field. Initialize makes all
 * the subscriptions, so it must run before the row is used.
 */
namespace Zelk.Client.Friends;

/// <summary>The row in which the player finds a user by id and sends them a friend request.</summary>
public sealed partial class NewFriendSearchByIdView(NewFriendSearchByIdController controller) : SlidingItem
{
    private const float WrongIdDuration = 1.5f;
    private const float LevelFillDuration = 0.8f;

    public void Initialize()
    {
        controller.OnWrongId.Subscribe(this, OnWrongId);
        controller.OnRightId.Subscribe(this, OnRightId);
        controller.CloseAddingPanel.Subscribe(this, () => ShowAddingPanel(false));
        controller.FriendLimitReached.Subscribe(this, FriendLimitReached);
        _searchButton.Clicked += Search;
        _addFriendButton.Clicked += controller.OnAddFriendClick;
    }

    private void Search() => controller.OnSearchClick(_inputField.Number());

    private void OnWrongId()
    {
        // The rejected id is cleared, so the player starts the next try with an empty field.
        _inputField.Value = "";
        _wrongIdText.Flash(WrongIdDuration);
    }

    private void OnRightId(DataContainer user)
    {
        ShowAddingPanel(true);
        _username.Value = user.username;
        _levelFillBar.Bar.FillTo(ProgressBar.Share(user.xp, user.edge), LevelFillDuration);
        // The search result has no VIP flag, so the avatar is shown without one. The URL actually
        // used goes back into the record.
        user.avatarURL = _avatarUrl.ShowOrDefault(user.avatarURL, user.level, vip: false);
    }

    /// <summary>
    /// Exactly one of the two panels is visible after each call, so a new search is possible only
    /// once the adding panel has closed.
    /// </summary>
    private void ShowAddingPanel(bool shown) => (_addingPanel.Active, _idPanel.Active) = (shown, !shown);

    private void FriendLimitReached(int maxFriendsCount)
    {
        _maxFriendsTooltip.Active = true;
        _maxFriendsTooltipText.SetLocalizationKey(LocalizationKeys.friendLimitReached, maxFriendsCount);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int userId;
        public string? avatarURL;
        public string? username;
        public int level;
        public int xp;
        public int edge;
    }
}
