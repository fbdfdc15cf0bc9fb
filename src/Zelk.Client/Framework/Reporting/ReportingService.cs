/*
 * Sends the user id and named events to the analytics and crash reporting libraries.
 * FirebaseInitializationManager raises both flags once the dependency check succeeds; until then
 * SetUserId turns every id away.
 */
namespace Zelk.Client.Framework;

/// <summary>Reports events by name, and tags analytics and crash reports with the signed-in user.</summary>
public sealed class ReportingService(IAnalytics analytics, ICrashReporter crashReporter, ILog log)
{
    public bool isCrashlyticsAvailable;
    public bool isFirebaseAvailable;

    /// <summary>An event is sent under the name of its value.</summary>
    public enum AnalyticsLogType
    {
        enter_store,
        buy_product,
        watch_video,
        magic_card,
        room_classic,
        room_junior,
        room_rich,
        room_friends,
        test,
        rate_star_1,
        rate_star_2,
        rate_star_3,
        rate_star_4,
        rate_star_5,
    }

    public void SetUserId(int userId)
    {
        // An id turned away here is not kept, so the caller has to pass it again after the flag is
        // up.
        if (!isCrashlyticsAvailable)
        {
            log.Error("Firebase is not available yet!!!");
            return;
        }

        try
        {
            // The crash reporter goes first: if it throws, the catch logs the exception and
            // analytics does not get the id.
            crashReporter.SetUserId($"{userId}");
            analytics.SetUserId($"{userId}");
        }
        catch (Exception exception)
        {
            log.Error($"Crashlytics: sending data failed with exception {exception}");
        }
    }

    public void SendAnalyticsLog(AnalyticsLogType type)
    {
        // The member's name is the event's name, so renaming rate_star_1 would rename the event
        // that is sent.
        analytics.LogEvent($"{type}");
        log.Error($"ReCEIVeD LOGEVENT {type}");
    }
}
