/*
 * Adds the closing of the popup to each outcome of the inherited video flow, whose reward still
 * passes through the stream to SendViewed.
 */
namespace Zelk.Client.Store;

/// <summary>Closes the offer however its video ends.</summary>
public sealed class WatchVideoGetRewardPopupController(
    AdsService adsService, NetworkService networkService, UserService userService, PopupsManager popupsManager, ILog log)
    : VideoRewardController(adsService, networkService, userService, popupsManager)
{
    public void Close() => PopupsManager.HidePopup();

    protected override void OnAdsReward()
    {
        // Close comes before the base call, which puts the reward into the stream and so sets off
        // its listeners.
        Close();
        base.OnAdsReward();
    }

    protected override void OnAdsFailed() => Close();

    protected override void OnAdsSkipped() => Close();

    protected override void SendViewed(AdsRewardBody reward)
    {
        try
        {
            // If this call throws, Close is skipped and the exception is logged.
            base.SendViewed(reward);
            Close();
        }
        catch (Exception exception)
        {
            log.Error($"video viewed failed with exception {exception}");
        }
    }
}
