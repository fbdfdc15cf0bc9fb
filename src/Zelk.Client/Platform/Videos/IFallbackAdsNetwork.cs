namespace Zelk.Client.Platform;

public enum VideoCompletion
{
    Skipped,
    Completed,
    Unknown,
}

/// <summary>The third video network. It calls back on the main thread; a failure comes as an error and a message.</summary>
public interface IFallbackAdsNetwork
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, Action<string, string> onFailed);

    void Load(string placementId);

    bool IsReady(string placementId);

    void Show(string placementId, Action<VideoCompletion> onComplete, Action<string, string> onFailed);
}
