/*
 * Handles both buttons of the rating popup. OnRate hides the popup, opens the store for a high
 * rating, logs an analytics event if Firebase is available, and posts the rating whatever the
 * count.
 */
namespace Zelk.Client.Events;

/// <summary>Reports a rating, and sends a pleased player on to the app store.</summary>
public sealed class RateUsPopupController(
    PopupsManager popupsManager,
    NetworkService networkService,
    UserService userService,
    ReportingService reportingService,
    IBrowser browser,
    AppSettings settings,
    ILog log) : Controller
{
    private const int FewestStarsForTheStore = 4;

    public void OnClose() => popupsManager.HidePopup();

    public void OnRate(int starCount)
    {
        popupsManager.HidePopup();
        if (starCount >= FewestStarsForTheStore)
            browser.Open(settings.IsAndroid ? settings.AndroidStorePageUrl : settings.IosStorePageUrl);
        // The event is found by offset: 3 stars give rate_star_1 + 2. This needs the five enum
        // values to be consecutive, and the range check keeps the offset within 0 to 4.
        if (reportingService.isFirebaseAvailable && starCount is >= 1 and <= 5)
            reportingService.SendAnalyticsLog(ReportingService.AnalyticsLogType.rate_star_1 + (starCount - 1));

        networkService.Post<RateUsResponseBody>(
            RequestType.RateUs,
            new RateUsRequestBody { jwt = userService.AuthData.jwt, appVersion = settings.Version, starCount = starCount },
            onSuccess: null,
            (status, reason) => log.Error($"fail {status} {reason}"));
    }
}
