namespace Zelk.Client.Platform;

public enum DevicePlatform
{
    Android,
    Ios,
}

/// <summary>The addresses, ids and keys of "assets/settings.json".</summary>
public sealed record AppSettings
{
    public DevicePlatform Platform { get; init; }

    public bool IsAndroid => Platform == DevicePlatform.Android;

    public string Version { get; init; } = "1.0.0";

    /// <summary>The picture that is downloaded for a player who has none. While it is empty, the built-in one stays.</summary>
    public string DefaultAvatarUrl { get; init; } = "";

    public long OkAppId { get; init; }

    public string OkAppKey { get; init; } = "";

    public string AppLovinSdkKey { get; init; } = "";

    public string AppLovinAdUnitId { get; init; } = "";

    public string AdmobAdUnitId { get; init; } = "";

    public string FallbackAdsGameId { get; init; } = "";

    /// <summary>The API base address, with its closing slash, that holds while the preferences name none.</summary>
    public string ServerApiUrl { get; init; } = "";

    /// <summary>The socket address, up to and including "?token=", that holds while the preferences name none.</summary>
    public string ServerSocketUrl { get; init; } = "";

    /// <summary>One of the two hosts that the settings let a developer change between.</summary>
    public string TestServerHost { get; init; } = "";

    public string LiveServerHost { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfServiceUrl { get; init; } = "";

    public string AndroidStorePageUrl { get; init; } = "";

    public string IosStorePageUrl { get; init; } = "";
}
