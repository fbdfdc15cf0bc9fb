/*
 * Runs a timed series of texts while the player waits and then offers Cancel, whereas a refusal by
 * the friend ends the series and leaves only OK. Initialize starts the controller, fills the cards
 * and starts the series. Both buttons lead to the controller's OnCancelClick with the battle's id.
 */
namespace Zelk.Client.Friends;

/// <summary>Stands over the table while the player waits for the friend to join a battle's game.</summary>
public sealed partial class NewFriendWaitingPanel(NewFriendWaitingPanelController controller) : FriendWaitingPanel
{
    /// <summary>
    /// Describe waits for this fade before the next delay starts, so the later steps subtract it.
    /// The texts begin to appear 3.4, 7.4 and 12.4 seconds after the start.
    /// </summary>
    private const float FadeOutDuration = 0.4f;
    private const float FadeInDuration = 0.2f;

    /// <summary>Each later text, with the seconds since the one before began to appear.</summary>
    private static readonly (float Delay, string Key)[] Steps =
    [
        (3, LocalizationKeys.newFriendWaitingSeconds),
        (4 - FadeOutDuration, LocalizationKeys.newFriendWaitingFor),
        (5 - FadeOutDuration, LocalizationKeys.newFriendWaitingBusy),
    ];

    private Sequence? _setDescription;

    public override void Initialize(IViewDataContainer? data)
    {
        var wait = data as NewFriendBattleItemView.DataContainer ?? new();
        controller.Initialize();
        controller.OnInvitationCanceled.Subscribe(this, OnInvitationCanceled);
        _me.Show(wait.myName, wait.myUrl);
        // A name or picture missing from the data is taken from the battle friend that the service
        // holds.
        _friend.Show(wait.friendName ?? controller.Friend.Name, wait.friendUrl ?? controller.Friend.AvatarUrl);
        _okButton.ClickedOnce(() => controller.OnCancelClick(wait.battleId));
        _cancelButton.ClickedOnce(() => controller.OnCancelClick(wait.battleId));
        _setDescription = Run(TellHowItGoes);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private async Task TellHowItGoes()
    {
        foreach (var (delay, key) in Steps)
        {
            await Wait(delay);
            await Describe(key);
        }

        // The last fade-in is not awaited, so Cancel appears together with the start of the last
        // text.
        _cancelButton.Active = true;
    }

    private void OnInvitationCanceled()
    {
        // Left running, the series would write over the refusal and bring Cancel back.
        _setDescription?.Stop();
        _setDescription = Run(async () =>
        {
            await Describe(LocalizationKeys.newFriendWaitingRefused);
            (_waitingLoader.Alpha, _cancelButton.Active, _okButton.Active) = (0, false, true);
            _okButton.LocalPosition = _waitingLoader.LocalPosition;
        });
    }

    private async Task Describe(string key)
    {
        await _description.FadeTo(0, FadeOutDuration).Finished;
        _description.SetLocalizationKey(key);
        // Not awaited, so that the next delay counts from the start of this fade.
        _description.FadeTo(1, FadeInDuration);
    }
}
