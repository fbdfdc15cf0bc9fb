/*
 * Reports each step to the listener given to Initialize, which therefore comes first. One ready
 * flag serves all ad unit ids: Load sets it and Show clears it.
 */
namespace Zelk.Desktop;

/// <summary>The first video network: it has a video for every load.</summary>
public sealed class StandInAppLovin(StandInVideoPlayer player) : IAppLovinNetwork
{
    private IAppLovinListener? _listener;
    private bool _isReady;

    public StandInFault Fault { get; set; }

    public void Initialize(string sdkKey, IAppLovinListener listener)
    {
        _listener = listener;
        if (Fault != StandInFault.Start)
            listener.OnInitialized();
    }

    public void Load(string adUnitId)
    {
        _isReady = Fault != StandInFault.Load;
        if (_isReady)
            _listener?.OnLoaded();
        else
            _listener?.OnLoadFailed("NoFill");
    }

    public bool IsReady(string adUnitId) => _isReady;

    public void Show(string adUnitId)
    {
        // Cleared before any listener call, so that a listener which loads again from within one
        // keeps its new readiness.
        _isReady = false;
        if (Fault == StandInFault.Finish)
        {
            _listener?.OnDisplayFailed("Unspecified");
            return;
        }

        _listener?.OnDisplayed();
        player.Play(nameof(AdsService.AdsAdapterType.AppLovin), OnWatched, () => _listener?.OnHidden());
    }

    private void OnWatched()
    {
        // The reward comes before the hiding; a skipped video reports only the hiding.
        _listener?.OnRewardReceived();
        _listener?.OnHidden();
    }
}
