/*
 * Runs a chain: the click stores the amounts and posts the claim, success starts ClaimReward, and
 * the user update's callback adds the amounts.
 */
namespace Zelk.Client.Events;

/// <summary>Claims a race's prize, and credits it once the server has booked it.</summary>
public sealed class RacingWinnerPopupController(
    NetworkService network, PopupsManager popups, PanelsManager panels, SoundManager sound, UserService user)
    : RacingPopupController(network, popups)
{
    /// <summary>
    /// Both amounts are kept here from the click to the answer, since the claim's callback carries
    /// no arguments.
    /// </summary>
    private int _goldReward;
    private int _ticketReward;

    public void OnOkButtonClick(string? popupId, int gold, int ticket)
    {
        (_goldReward, _ticketReward) = (gold, ticket);
        ClosePopup(popupId, ClaimReward);
    }

    public void ClaimReward()
    {
        sound.PlaySFX(SoundType.LevelUp);
        // A prize of 0 gets no flight.
        if (_goldReward > 0)
            panels.FlyGoldReward();
        if (_ticketReward > 0)
            panels.FlyTicketReward();

        Network.RequestUserUpdate(user, _ =>
        {
            user.UpdateUserCoins(_goldReward, append: true);
            user.UpdateUserTickets(_ticketReward, append: true);
        });
    }
}
