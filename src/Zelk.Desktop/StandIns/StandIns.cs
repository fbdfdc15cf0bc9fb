using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Desktop;

/// <summary>Binds what stands in for the phone's services. Each is made anew with the scene.</summary>
public static class StandIns
{
    public static IServiceCollection AddStandIns(this IServiceCollection services)
    {
        services.AddSingleton<IDevice, DesktopDevice>();
        services.AddSingleton<StandInDialogs>();
        services.AddSingleton<IVibrator, StandInVibrator>();

        services.AddSingleton<IAnalytics, StandInAnalytics>();
        services.AddSingleton<ICrashReporter, StandInCrashReporter>();
        services.AddSingleton<IPushMessaging, StandInPushMessaging>();

        services.AddSingleton<IPurchasePlatform, StandInPurchases>();
        services.AddSingleton<StandInVideoPlayer>();
        services.AddSingleton<IAppLovinNetwork, StandInAppLovin>();
        services.AddSingleton<IAdmobNetwork, StandInAdmob>();
        services.AddSingleton<IFallbackAdsNetwork, StandInFallbackAds>();

        // Create needs an ISignInPrompt, which is not registered here, so the factory passes the
        // dialogs, which implement it.
        services.AddSingleton(provider => StandInSignIn.Create(
            provider.GetRequiredService<DataFolder>(),
            provider.GetRequiredService<AppSettings>(),
            provider.GetRequiredService<StandInDialogs>(),
            provider.GetRequiredService<ILog>()));
        return services;
    }
}
