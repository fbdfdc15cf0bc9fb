/*
 * Shows one open request and sends the player's decision about it. Initialize wires the buttons
 * and the removal of the row, then either InitializeIncoming or InitializeOutgoing fills it and
 * reveals the buttons that fit.
 */
namespace Zelk.Client.Friends;

/// <summary>The row of an open friend request, which goes once the request is answered or cancelled.</summary>
public sealed partial class NewFriendRequestItemView(NewFriendRequestController controller) : FriendRow
{
    /// <summary>
    /// Read when a button is clicked, not when it is wired, so Initialize may run before Fill has
    /// set it.
    /// </summary>
    private int _friendshipId;

    public void Initialize()
    {
        controller.CloseRequest.Subscribe(this, Destroy);
        _acceptButton.Clicked += () => controller.OnClickAccept(_friendshipId, RequestType.NewFriendAccept);
        _rejectButton.Clicked += () => controller.OnClickAccept(_friendshipId, RequestType.NewFriendReject);
        _cancelButton.Clicked += () => controller.OnClickAccept(_friendshipId, RequestType.NewFriendCancel);
    }

    public void InitializeIncoming(NewFriendListItemView.DataContainer request)
    {
        Fill(request, "friends-request-incoming");
        _acceptButton.Active = _rejectButton.Active = true;
    }

    public void InitializeOutgoing(NewFriendListItemView.DataContainer request)
    {
        Fill(request, "friends-request-outgoing");
        _cancelButton.Active = true;
    }

    private void Fill(NewFriendListItemView.DataContainer request, string captionKey)
    {
        _friendshipId = request.friendshipId;
        _username.Value = request.username;
        _caption.SetLocalizationKey(captionKey);
        // The URL that the avatar view settles on is written back into the caller's record, which
        // therefore changes here.
        request.avatarURL = _avatarUrl.ShowOrDefault(request.avatarURL, request.level, request.isVip);
    }
}
