namespace Zelk.Client.Platform;

/// <summary>The second video network. It calls back on the main thread.</summary>
public interface IAdmobNetwork
{
    /// <summary>The network can no longer reach its servers.</summary>
    event Action? ConnectionLost;

    void Initialize(Action onComplete);

    /// <summary>Answers with an ad or with the text of an error.</summary>
    void Load(string adUnitId, Action<IAdmobAd?, string?> onComplete);
}

/// <summary>One loaded video, which can be shown once.</summary>
public interface IAdmobAd
{
    event Action<string>? FailedToShow;

    event Action? Paid;

    bool CanShow { get; }

    void Show(Action onReward);

    void Destroy();
}
