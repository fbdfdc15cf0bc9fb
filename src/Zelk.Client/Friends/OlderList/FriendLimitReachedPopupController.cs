namespace Zelk.Client.Friends;

/// <summary>Closes the notice of a full friend list.</summary>
public sealed class FriendLimitReachedPopupController(PopupsManager popupsManager) : FriendPopupController(popupsManager);
