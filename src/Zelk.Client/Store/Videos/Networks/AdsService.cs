namespace Zelk.Client.Store;

/// <summary>Starts the three video networks, and hands each request to the first that has a video ready.</summary>
public sealed class AdsService(
    PopupsManager popupsManager, AppLovinAdsAdapter appLovin, AdmobAdapter admob, FallbackAdsAdapter fallback, ILog log)
{
    public const string NoAdapterError = "AdapterType is NONE";

    /// <summary>The order in which the networks are asked.</summary>
    private static readonly AdsAdapterType[] _adapterNames =
        [AdsAdapterType.AppLovin, AdsAdapterType.Admob, AdsAdapterType.Fallback];

    private readonly Dictionary<AdsAdapterType, IAdsAdapter> _adsAdapters = new()
    {
        [AdsAdapterType.AppLovin] = appLovin,
        [AdsAdapterType.Admob] = admob,
        [AdsAdapterType.Fallback] = fallback,
    };

    public enum AdsAdapterType
    {
        None,
        Admob,
        Fallback,
        AppLovin,
    }

    public void Initialize()
    {
        appLovin.Initialize();
        admob.Initialize();
        fallback.Initialize();
        admob.LostConnection += NoInternetConnection;
    }

    public void NoInternetConnection() => popupsManager.ShowPopup<DisconnectedFromServerPopup>();

    /// <summary>Without a video, none of the actions is called and the player is told so.</summary>
    public void ShowAd(Action onReward, Action onFailedToShow, Action onSkip)
    {
        try
        {
            if (_adapterNames.Select(type => _adsAdapters[type]).FirstOrDefault(adapter => adapter.IsAvailable) is { } ready)
                ready.Show(onReward, onFailedToShow, onSkip);
            else
                ShowUnavailable(NoAdapterError);
        }
        catch (Exception exception)
        {
            log.Error($"Exception {exception}");
            ShowUnavailable($"Catch exception {exception.Message}");
        }
    }

    /// <summary>Replaces the visible popup with the one that says that there is no video.</summary>
    public void ShowUnavailable(string error)
    {
        popupsManager.HidePopup();
        popupsManager.ShowPopup<AdIsNotAvailablePopup>(new AdIsNotAvailablePopup.DataContainer { errorMessage = error });
    }
}
