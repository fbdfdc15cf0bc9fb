namespace Zelk.Client.Store;

/// <summary>The third network, and the only one that tells when a video was skipped.</summary>
public sealed class FallbackAdsAdapter(IFallbackAdsNetwork network, AppSettings settings, ILog log) : IAdsAdapter
{
    private const string PlacementId = "rewardedVideo";

    public bool IsAvailable => network.IsInitialized && network.IsReady(PlacementId);

    public void Initialize()
    {
        network.Initialize(
            settings.FallbackAdsGameId,
            testMode: false,
            (error, message) => log.Error($"OnInitializationFailed {error} {message}"));
        network.Load(PlacementId);
    }

    public void Show(Action onReward, Action onFailedToShow, Action onSkip) => network.Show(
        PlacementId,
        completion => (completion switch
        {
            VideoCompletion.Completed => onReward,
            VideoCompletion.Skipped => onSkip,
            _ => onFailedToShow,
        })(),
        (error, message) =>
        {
            log.Error($"The video could not be shown: {error} {message}");
            onFailedToShow();
        });
}
