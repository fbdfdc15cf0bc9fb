/*
 * Runs videos of one fixed placement and turns the network's two callbacks into the three actions
 * of a request. Initialize sets up the network and then loads the placement; Show stores the
 * actions before it calls the network, because the callbacks read them from the fields.
 */
namespace Zelk.Client.Store;

/// <summary>The third network, and the only one that tells when a video was skipped.</summary>
public sealed class FallbackAdsAdapter(IFallbackAdsNetwork network, AppSettings settings, ILog log) : IAdsAdapter
{
    private const string _placementId = "rewardedVideo";
    private const bool _testMode = false;

    private readonly string _gameId = settings.FallbackAdsGameId;
    private Action? _onReward;
    private Action? _onFail;
    private Action? _onSkip;

    public bool IsAvailable => network.IsInitialized;

    public void Initialize()
    {
        network.Initialize(_gameId, _testMode, (error, message) => log.Error($"OnInitializationFailed {error} {message}"));
        network.Load(_placementId);
    }

    public void Show(Action onReward, Action onFailedToShow, Action onSkip)
    {
        (_onReward, _onFail, _onSkip) = (onReward, onFailedToShow, onSkip);
        network.Show(_placementId, OnShowComplete, OnShowFailure);
    }

    /// <summary>
    /// The switch only picks an action, and the one call at the end runs it. Skipped picks _onSkip,
    /// and a completion that is neither Completed nor Skipped counts as a failure.
    /// </summary>
    private void OnShowComplete(VideoCompletion completion) => (completion switch
    {
        VideoCompletion.Completed => _onReward,
        VideoCompletion.Skipped => _onSkip,
        _ => _onFail,
    })?.Invoke();

    private void OnShowFailure(string error, string message)
    {
        log.Error($"The video could not be shown: {error} {message}");
        _onFail?.Invoke();
    }
}
