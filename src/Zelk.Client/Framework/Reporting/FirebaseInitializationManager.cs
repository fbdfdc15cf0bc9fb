namespace Zelk.Client.Framework;

/// <summary>Switches reporting and push on once the analytics library is ready, and starts the ad networks either way.</summary>
public sealed class FirebaseInitializationManager(
    IAnalytics analytics,
    ReportingService reportingService,
    NotificationManager notificationManager,
    AdsService adsService) : Node
{
    protected override void OnCreate() => Run(async () =>
    {
        if (await WaitFor(analytics.CheckAndFixDependenciesAsync()) == DependencyStatus.Available)
        {
            reportingService.isCrashlyticsAvailable = reportingService.isFirebaseAvailable = true;
            notificationManager.Initialize();
        }

        adsService.Initialize();
    });

    protected override void OnDestroy() => notificationManager.DeInitialize();
}
