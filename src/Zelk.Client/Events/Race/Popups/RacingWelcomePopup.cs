/*
 * Combines the race's data from the container with the signed-in player's from UserService, and
 * starts the countdown; the button claims the popup through ClosePopup.
 */
namespace Zelk.Client.Events;

/// <summary>Announces a new race, with the player at its start.</summary>
public sealed partial class RacingWelcomePopup(RacingWelcomePopupController controller, UserService user, TimeProvider clock)
    : ScalingPopup
{
    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        var race = data as DataContainer ?? new DataContainer();
        var player = user.AuthData;
        // endDate is a point in time, while the countdown takes a duration, hence the conversion
        // against the clock.
        _timerText.Start(clock.SecondsUntil(DateTimeOffset.FromUnixTimeSeconds(race.endDate)));
        // A player without level data is shown at level 0.
        _avatar.Show(player.avatarURL, player.playerLevel?.level ?? 0, player.vip);
        _nameText.Value = player.name;
        _okButton.Clicked += () => controller.ClosePopup(race._popupId);
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? _popupId;

        /// <summary>In seconds since 1970.</summary>
        public int endDate;
    }
}
