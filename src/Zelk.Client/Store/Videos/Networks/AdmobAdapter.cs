/*
 * Keeps one rewarded video ready at a time. Initialize starts the network, which calls Load, and
 * OnLoaded stores the ad that Show later plays. Reward then pays the player, destroys the ad and
 * calls Initialize again for the next one. The callbacks of the latest Show are kept in fields,
 * because the ad's events arrive after Show has returned.
 */
namespace Zelk.Client.Store;

/// <summary>The second network: one reward for each loaded video, and the next is loaded once that is paid.</summary>
public sealed class AdmobAdapter(IAdmobNetwork network, AppSettings settings, ICrashReporter crashReporter, ILog log)
    : IAdsAdapter
{
    private readonly string adUnitId = settings.AdmobAdUnitId;
    private IAdmobAd? _rewardedAd;
    private Action? _onReward;
    private Action? _onFail;

    public event Action? LostConnection
    {
        add => network.ConnectionLost += value;
        remove => network.ConnectionLost -= value;
    }

    public bool IsAvailable => _rewardedAd is { CanShow: true };

    public void Initialize()
    {
        try
        {
            network.Initialize(Load);
        }
        catch (Exception exception)
        {
            log.Error($"MobileAds initialization failed with exception {exception}");
            crashReporter.Log($"AdRequest not initialized {exception}");
        }
    }

    /// <summary>
    /// Ask IsAvailable first: with no ad that can be shown, this only stores the callbacks and
    /// calls neither.
    /// </summary>
    public void Show(Action onReward, Action onFailedToShow, Action onSkip)
    {
        (_onReward, _onFail) = (onReward, onFailedToShow);
        if (_rewardedAd is { CanShow: true } ad)
            ad.Show(() => Reward(ad));
    }

    private void Load()
    {
        try
        {
            network.Load(adUnitId, OnLoaded);
        }
        catch (Exception exception)
        {
            log.Error($"MobileAds LOAD failed with exception {exception}");
            crashReporter.Log($"AdRequest not loaded {exception}");
        }
    }

    private void OnLoaded(IAdmobAd? ad, string? error)
    {
        // A failed load is logged and reported, and leaves _rewardedAd as it was.
        if (ad is null || error is not null)
        {
            var message = $"Rewarded ad failed to load an ad with error: {error}";
            log.Error(message);
            crashReporter.Log(message);
            return;
        }

        _rewardedAd = ad;
        ad.FailedToShow += OnFailedToShow;
        // The handler holds its own ad, so Reward can tell a late report from one for the current
        // ad.
        ad.Paid += () => Reward(ad);
    }

    private void OnFailedToShow(string error)
    {
        log.Error($"HandleRewardedAdFailedToShow event received with message: {error}");
        _onFail?.Invoke();
    }

    // An ad reports its reward twice, and the second report can come after the next ad has loaded.
    private void Reward(IAdmobAd ad)
    {
        if (ad != _rewardedAd)
            return;

        // Cleared before the callback runs, so a second report of the same ad fails the check
        // above and pays nothing.
        _rewardedAd = null;
        _onReward?.Invoke();
        ad.Destroy();
        Initialize();
    }
}
