namespace Zelk.Client.Events;

/// <summary>Credits a leaderboard's prize at once, and takes it back if the claim fails.</summary>
public sealed class LeaderboardRewardPopupController(PopupsManager popups, PanelsManager panels, PrizeClaims claims) : Controller
{
    public void OnButtonClaim(string? popupId, int prize)
    {
        popups.HidePopup();
        panels.FlyGoldReward();
        claims.ClaimBoardPrize(popupId, onUnpaid: claims.Advance(prize));
    }
}
