namespace Zelk.Client.Store;

/// <summary>One video network, as <see cref="AdsService"/> sees it.</summary>
public interface IAdsAdapter
{
    /// <summary>Whether a video is ready at this moment.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows a video. The actions replace those of the video before.</summary>
    void Show(Action onReward, Action onFailedToShow, Action onSkip);
}
