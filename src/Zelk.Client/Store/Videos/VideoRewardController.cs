namespace Zelk.Client.Store;

/// <summary>
/// The road that every watched video takes: from the network to the reward stream, from there to the server, and from
/// its answer to one claim popup for each prize.
/// </summary>
public abstract class VideoRewardController(
    AdsService adsService, NetworkService networkService, UserService userService, PopupsManager popupsManager) : Controller
{
    private string? watchVideoRewardType;

    protected AdsService AdsService => adsService;

    protected NetworkService NetworkService => networkService;

    protected UserService UserService => userService;

    protected PopupsManager PopupsManager => popupsManager;

    private ReactiveProperty<BaseSocketReceive?> RewardStream => networkService.innerStreams[InnerEvents.AdsReward];

    public virtual void Initialize() => Listen(networkService.Stream<AdsRewardBody>(InnerEvents.AdsReward), Report);

    public override void DeInitialize()
    {
        networkService.ClearSelectedInnerStream(InnerEvents.AdsReward);
        base.DeInitialize();
    }

    public void WatchForGold() => Watch("watch");

    public void WatchForTickets() => Watch("watch_ticket");

    protected virtual void OnAdsReward() => RewardStream.Value =
        new AdsRewardBody { userId = userService.UserId, jwt = userService.AuthData.jwt, rewardType = watchVideoRewardType };

    protected virtual void OnAdsFailed()
    {
    }

    protected virtual void OnAdsSkipped()
    {
    }

    protected virtual void SendViewed(AdsRewardBody reward) => networkService.Post<List<VideoViewedResponseBody>>(
        RequestType.VideoViewed, reward, OnVideoViewed, OnVideoViewRequestFail);

    protected virtual void OnVideoViewed(List<VideoViewedResponseBody> prizes)
    {
        foreach (var prize in prizes)
        {
            var reward = new ClaimRewardPopup.DataContainer { amount = prize.value, chips = prize.type };
            popupsManager.ShowPopup<ClaimRewardPopup>(reward);
        }
    }

    protected virtual void OnVideoViewRequestFail(int statusCode, string reason)
    {
    }

    private void Watch(string rewardType)
    {
        watchVideoRewardType = rewardType;
        adsService.ShowAd(OnAdsReward, OnAdsFailed, OnAdsSkipped);
    }

    private void Report(AdsRewardBody reward)
    {
        // A popup that waits in the queue listens too. The first to hear of a video takes it, so it is reported once.
        if (RewardStream.Value != reward)
            return;

        networkService.ClearSelectedInnerStream(InnerEvents.AdsReward);
        SendViewed(reward);
    }
}
