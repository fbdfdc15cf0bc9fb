namespace Zelk.Client.Platform;

/// <summary>The first video network.</summary>
public interface IAppLovinNetwork
{
    /// <summary>Starts the network; from then on its events go to this listener alone, on the main thread.</summary>
    void Initialize(string sdkKey, IAppLovinListener listener);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

/// <summary>The events of <see cref="IAppLovinNetwork"/>.</summary>
public interface IAppLovinListener
{
    void OnInitialized();

    void OnLoaded();

    void OnLoadFailed(string errorCode);

    void OnDisplayFailed(string errorCode);

    void OnDisplayed();

    void OnClicked();

    void OnHidden();

    void OnRewardReceived();

    void OnRevenuePaid();
}
