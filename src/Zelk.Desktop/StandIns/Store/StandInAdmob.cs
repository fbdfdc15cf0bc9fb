/*
 * Gives a new ad for each load and plays it through the shared video player. Fault is read at each
 * step: Start makes Initialize throw, Load yields an error text instead of an ad, and Finish makes
 * the showing fail.
 */
namespace Zelk.Desktop;

/// <summary>The second video network: each load gives an ad that can be shown once.</summary>
public sealed class StandInAdmob(StandInVideoPlayer player) : IAdmobNetwork
{
    public event Action? ConnectionLost;

    public StandInFault Fault { get; set; }

    /// <summary>The stand-in is always connected; this tells the client otherwise.</summary>
    public void LoseConnection() => ConnectionLost?.Invoke();

    public void Initialize(Action onComplete)
    {
        if (Fault == StandInFault.Start)
            throw new InvalidOperationException("The network is not available.");

        onComplete();
    }

    public void Load(string adUnitId, Action<IAdmobAd?, string?> onComplete)
    {
        if (Fault == StandInFault.Load)
            onComplete(null, "No fill");
        else
            onComplete(new Ad(this, player), null);
    }

    private sealed class Ad(StandInAdmob network, StandInVideoPlayer player) : IAdmobAd
    {
        public event Action<string>? FailedToShow;

        public event Action? Paid;

        public bool CanShow { get; private set; } = true;

        public void Show(Action onReward)
        {
            // Cleared before the outcome is known, so a failed showing uses up the ad too.
            CanShow = false;
            if (network.Fault == StandInFault.Finish)
                FailedToShow?.Invoke("Unspecified");
            else
                player.Play(nameof(AdsService.AdsAdapterType.Admob), onReward + Paid, onSkipped: () => { });
        }

        public void Destroy() => CanShow = false;
    }
}
