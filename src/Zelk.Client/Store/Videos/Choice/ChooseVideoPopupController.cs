namespace Zelk.Client.Store;

/// <summary>Closes the video choice once a video has been watched; after a skip or a failure it stays open.</summary>
public sealed class ChooseVideoPopupController(
    AdsService adsService, NetworkService networkService, UserService userService, PopupsManager popupsManager, ILog log)
    : VideoRewardController(adsService, networkService, userService, popupsManager)
{
    public void Close() => PopupsManager.HidePopup();

    protected override void OnAdsReward()
    {
        base.OnAdsReward();
        Close();
    }

    protected override void SendViewed(AdsRewardBody reward)
    {
        try
        {
            base.SendViewed(reward);
        }
        catch (Exception exception)
        {
            log.Error($" FAILED POST with exception {exception}");
        }
    }

    protected override void OnVideoViewRequestFail(int statusCode, string reason) =>
        log.Error($" OnVideoViewRequestFail {statusCode} {reason}");
}
