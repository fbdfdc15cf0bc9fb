/*
 * Keeps a rewarded video loaded through a cycle of listener callbacks: the end of initialisation
 * starts a load, and a video that closes, fails to load or fails to display leads to the next one.
 * Show only stores the actions and starts the video; the network's later callbacks call them. Each
 * Show therefore overwrites the actions of the one before.
 */
namespace Zelk.Client.Store;

/// <summary>The first network: it loads a new video after each one, and waits ever longer after failed loads.</summary>
public sealed class AppLovinAdsAdapter(IAppLovinNetwork network, AppSettings settings, MainThread mainThread, ILog log)
    : IAdsAdapter, IAppLovinListener
{
    private const int LongestRetryExponent = 6;

    private int rewardedRetryAttempt;
    private Action? _onReward;
    private Action? _onFail;

    public bool IsAvailable => network.IsReady(settings.AppLovinAdUnitId);

    public void Initialize() => network.Initialize(settings.AppLovinSdkKey, this);

    public void Show(Action onReward, Action onFailedToShow, Action onSkip)
    {
        (_onReward, _onFail) = (onReward, onFailedToShow);
        if (IsAvailable)
            network.Show(settings.AppLovinAdUnitId);
    }

    public void OnInitialized() => Load();

    public void OnLoaded() => rewardedRetryAttempt = 0;

    public void OnLoadFailed(string errorCode)
    {
        log.Error($"Rewarded ad failed to load with error code: {errorCode}");
        // The counter goes up before the shift, so the first failure waits 2, the second 4, and
        // from the sixth on the wait stays at 64. A successful load sets the counter to 0, and the
        // next failure waits 2 again.
        var delay = 1 << Math.Min(++rewardedRetryAttempt, LongestRetryExponent);
        mainThread.Run(async () =>
        {
            await mainThread.Wait(delay);
            Load();
        });
    }

    public void OnDisplayFailed(string errorCode)
    {
        log.Error($"Rewarded ad failed to display with error code: {errorCode}");
        _onFail?.Invoke();
        Load();
    }

    /// <summary>
    /// The next load starts here and not in OnRewardReceived, which only passes on the reward.
    /// </summary>
    public void OnHidden()
    {
        log.Info("Rewarded ad dismissed");
        Load();
    }

    public void OnRewardReceived()
    {
        _onReward?.Invoke();
        log.Info("Rewarded ad received reward");
    }

    public void OnDisplayed() => log.Info("Rewarded ad displayed");

    public void OnClicked() => log.Info("Rewarded ad clicked");

    public void OnRevenuePaid() => log.Info("Rewarded ad revenue paid");

    private void Load() => network.Load(settings.AppLovinAdUnitId);
}
