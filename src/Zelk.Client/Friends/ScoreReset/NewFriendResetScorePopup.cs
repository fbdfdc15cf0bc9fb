/*
 * Serves both sides of a score reset, with resetState choosing the text and what the buttons send.
 * After a wish is sent, the controller raises OnScoreReset and the popup stays open with a waiting
 * text and OK. After an answer it simply closes.
 */
namespace Zelk.Client.Friends;

/// <summary>Asks a friend to reset the score between the two, or answers their wish to.</summary>
public sealed partial class NewFriendResetScorePopup(NewFriendResetScorePopupController controller)
    : FriendPopup<NewFriendResetScorePopupController>(controller)
{
    public enum ResetPopupBotState
    {
        /// <summary>
        /// The first member is the default, so a record without a state opens as a new wish.
        /// </summary>
        Send,
        Respond,
    }

    public override void Initialize(IViewDataContainer? data)
    {
        var reset = data as DataContainer ?? new();
        Controller.OnScoreReset.Subscribe(this, OnScoreReset);
        _friend.Show(reset.username, reset.avatar);
        // The player's own score comes first: myScore 3 and friendScore 5 show as "3 : 5".
        _score.Value = $"{reset.myScore} : {reset.friendScore}";
        _description.SetLocalizationKey(reset.resetState == ResetPopupBotState.Respond
            ? LocalizationKeys.newFriendResetScoreConfirm
            : LocalizationKeys.newFriendResetScore);
        // Both ids are passed on, because the controller decides by the state which one comes
        // first and uses the other when that one is 0.
        _resetButton.Clicked += () => Controller.OnResetClick(reset.friendId, reset.userId, reset.resetState, reset.popupId);
        _noButton.Clicked += () => Controller.OnNoClick(reset.popupId, reset.resetState, reset.userId);
        _okButton.Clicked += Controller.OnOkClick;
    }

    private void OnScoreReset()
    {
        (_resetButtonPanel.Active, _okButtonPanel.Active) = (false, true);
        _description.SetLocalizationKey(LocalizationKeys.newFriendResetScoreWaiting);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? username;

        /// <summary>The friend who has asked.</summary>
        public int userId;
        public string? avatar;
        public string? popupId;

        /// <summary>The friend who is to be asked.</summary>
        public int friendId;
        public int myScore;
        public int friendScore;
        public ResetPopupBotState resetState;
    }
}
