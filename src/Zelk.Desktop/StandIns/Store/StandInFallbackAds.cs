/*
 * Reports a showing through the callbacks passed to Show. One ready flag serves all placement ids,
 * and a showing does not clear it.
 */
namespace Zelk.Desktop;

/// <summary>The third video network: once loaded, its placement never runs out.</summary>
public sealed class StandInFallbackAds(StandInVideoPlayer player) : IFallbackAdsNetwork
{
    private bool _isReady;

    public StandInFault Fault { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, Action<string, string> onFailed)
    {
        IsInitialized = Fault != StandInFault.Start;
        if (!IsInitialized)
            onFailed("InternalError", "The network is not available.");
    }

    /// <summary>
    /// Nothing is called back, so IsReady is how to learn the result. A load under the Load fault
    /// also takes back an earlier readiness.
    /// </summary>
    public void Load(string placementId) => _isReady = Fault != StandInFault.Load;

    public bool IsReady(string placementId) => _isReady;

    public void Show(string placementId, Action<VideoCompletion> onComplete, Action<string, string> onFailed)
    {
        // Checked before the fault, so an unloaded placement answers NotReady even under Finish.
        if (!_isReady)
        {
            onFailed("NotReady", "The placement has not loaded.");
            return;
        }

        if (Fault == StandInFault.Finish)
        {
            onFailed("VideoPlayerError", "The video cannot be played.");
            return;
        }

        player.Play(
            nameof(AdsService.AdsAdapterType.Fallback),
            () => onComplete(VideoCompletion.Completed),
            () => onComplete(VideoCompletion.Skipped));
    }
}
