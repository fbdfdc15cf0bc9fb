namespace Zelk.Client.Events;

/// <summary>Credits a leaderboard's prize at once, and takes it back if the server refuses the claim.</summary>
public sealed class LeaderboardRewardPopupController(
    PopupsManager popups, PanelsManager panels, UserService user, NetworkService network) : Controller
{
    public void OnButtonClaim(string? popupId, int prize)
    {
        popups.HidePopup();
        panels.FlyGoldReward();
        user.UpdateUserCoins(prize, append: true);
        network.Post<LeaderboardClaimRewardResponseBody>(
            RequestType.PostLeaderboardClaimReward,
            new PostLeaderboardClaimReward { popupId = popupId },
            onSuccess: null,
            (_, _) => user.UpdateUserCoins(-prize, append: true));
    }
}
