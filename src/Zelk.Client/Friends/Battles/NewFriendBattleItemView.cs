/*
 * Serves as either of two rows, depending on which initializer is called after creation.
 * Initialize fills in a battle and offers the control that fits its status; InitializeNewRound
 * shows the form and watches its fields until both are filled. Clicks go to the controller, whose
 * notices come back here to lock the completed box or to flash the in-game badge.
 */
namespace Zelk.Client.Friends;

/// <summary>The row of one battle, or the form in which a new one is named.</summary>
public sealed partial class NewFriendBattleItemView(NewFriendBattleItemController controller) : SlidingItem
{
    private const float BadgeScaleDuration = 0.4f;
    private const float BadgeStay = 3;
    private const float FormCheckInterval = 0.1f;
    private const float LimitNoticeDuration = 2;

    private bool IsFormFilled => _battleNameText.Value.Length > 0 && _gamesCountText.Value.Length > 0;

    /// <summary>
    /// The names, pictures, levels and VIP flag come from the page's record, since a battle's own
    /// record holds only its title, status and scores.
    /// </summary>
    public void Initialize(NewFriendBattlePanel.DataContainer battle, NewFriendBattlePanel.DataContainer players, int friendId)
    {
        controller.IsCompletedSuccess.Subscribe(this, OnCompletedSuccess);
        controller.IsCompletedFail.Subscribe(this, OnCompletedFail);
        controller.EnableIsInGameItem.Subscribe(this, () => Run(EnableIsInGameItem));
        _me.Show(PlayerCard.Shorten(players.myName), players.myUrl, controller.GetUserLevel(), controller.GetVipStatus());
        _friend.Show(PlayerCard.Shorten(players.friendName), players.friendUrl, players.level, players.isVip);
        _title.SetParameters($"''{battle.title}''");
        _endScore.SetLocalizationKey(LocalizationKeys.battleRoundEndScore, battle.endScore);
        _score.Value = $"{battle.myScoreInBattle} : {battle.friendScoreInBattle}";
        _deleteBattle.Clicked += () => controller.DeleteBattle(battle.battleId, friendId);
        _inviteButton.ClickedOnce(() => controller.OnInvite(players.friendName, players.friendUrl, battle.battleId));
        ShowStatus((BattleStatus)battle.battleStatus, battle.battleId);
    }

    public void InitializeNewRound(int limit, int friendId)
    {
        (_playPanel.Active, _fillPanel.Active, _createRound.Interactable) = (false, true, false);
        _createRound.Clicked += () =>
        {
            // Checked again on click, because the watch below ends at the first filled form and
            // the button stays enabled if a field is emptied later.
            if (IsFormFilled)
                OnCreateNewRound(limit, friendId);
        };
        _closeCreateField.Clicked += Destroy;
        Run(async () =>
        {
            // Looks at the fields ten times a second and stops as soon as both hold text.
            while (!IsFormFilled)
                await Wait(FormCheckInterval);
            _createRound.Interactable = true;
        });
    }

    private void ShowStatus(BattleStatus status, int battleId)
    {
        // A status not named here leaves both the invite button and the completed box hidden.
        switch (status)
        {
            case BattleStatus.New or BattleStatus.Running:
                _inviteButton.Active = true;
                break;
            case BattleStatus.Completed:
                // The box is ticked without a Changed handler attached, so showing a finished
                // battle posts nothing.
                _completed.Active = _completed.IsOn = true;
                OnCompletedSuccess();
                break;
            case BattleStatus.Decided:
                _completed.Active = true;
                _completed.Changed += _ => controller.OnToggleIsCompleted(battleId);
                break;
        }
    }

    /// <summary>
    /// Locks the box without greying it and lights the green line; used for a battle that is
    /// already completed and for one completed just now.
    /// </summary>
    private void OnCompletedSuccess() =>
        (_completed.Interactable, _completed.GreysWhenOff, _greenLine.Active) = (false, false, true);

    private void OnCompletedFail()
    {
        // Unticked without notice, since a normal change would run the Changed handler and post
        // the completion again.
        _completed.SetIsOnWithoutNotify(false);
        _completed.Interactable = false;
    }

    private async Task EnableIsInGameItem()
    {
        await _isInGame.ScaleTo(1, BadgeScaleDuration, Ease.OutBack).Finished;
        // With 0.4 seconds each way and a stay of 3, the badge takes about 3.8 seconds before the
        // invite button is enabled again.
        await _isInGame.ScaleTo(0, BadgeScaleDuration, Ease.OutBack).Delayed(BadgeStay).Finished;
        _inviteButton.Interactable = true;
    }

    private void OnCreateNewRound(int limit, int friendId)
    {
        var count = _gamesCountText.Number();
        // The limit itself is allowed: with a limit of 10, 11 brings up the notice and 10 is sent.
        if (count > limit && count != 0)
        {
            ShowLimit(limit);
            return;
        }

        // Disabled before the request goes out, so that a second click can't create the battle
        // twice.
        _createRound.Interactable = false;
        controller.OnCreateBattle(_battleNameText.Value, friendId, count);
    }

    private void ShowLimit(int limit)
    {
        _limitText.SetParameters(limit);
        LimitNotice.Flash(LimitNoticeDuration);
    }

    /// <summary>What the waiting panel of a battle is opened with.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public int friendId;
        public string? myName;
        public string? friendName;
        public string? myUrl;
        public string? friendUrl;
        public int battleId;
    }
}
