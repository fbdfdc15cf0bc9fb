/*
 * Posts a score reset wish or the answer to one, depending on the state that the popup passes in.
 * A wish that is not refused raises OnScoreReset and leaves the popup open, while a confirmed
 * answer closes it.
 */
namespace Zelk.Client.Friends;

/// <summary>Sends the wish for a score reset, or the answer to one.</summary>
public sealed class NewFriendResetScorePopupController(PopupsManager popupsManager, NetworkService networkService)
    : FriendPopupController(popupsManager)
{
    public Notice OnScoreReset { get; } = new();

    public void OnResetClick(
        int friendId, int friendIdResponding, NewFriendResetScorePopup.ResetPopupBotState state, string? popupId)
    {
        if (state == NewFriendResetScorePopup.ResetPopupBotState.Send)
        {
            // The friend to be asked comes first and the other id is the fallback: friendId 0 with
            // friendIdResponding 12 asks friend 12.
            var wish = new PostResetFriendScoreRequestBody { friendId = friendId != 0 ? friendId : friendIdResponding };
            networkService.PostUnlessRefused(RequestType.NewFriendResetScore, wish, OnScoreReset.Raise);
        }
        else
        {
            // The order is reversed for an answer, which goes to the friend who asked.
            var askerId = friendIdResponding != 0 ? friendIdResponding : friendId;
            Respond(RequestType.NewFriendAcceptScoreResetting, popupId, askerId, Close);
        }
    }

    public void OnNoClick(string? popupId, NewFriendResetScorePopup.ResetPopupBotState state, int friendId)
    {
        // Closing does not wait for the server. Only an answer needs a rejection to be sent, since
        // in the Send state nothing has been asked yet.
        Close();
        if (state == NewFriendResetScorePopup.ResetPopupBotState.Respond)
            Respond(RequestType.NewFriendRejectScoreResetting, popupId, friendId);
    }

    public void OnOkClick() => Close();

    private void Respond(RequestType type, string? popupId, int friendId, Action? onDone = null) =>
        networkService.PostUnlessRefused(
            type, new PostNewFriendResetScoreBody { popupId = popupId, friendId = friendId }, onDone);
}
