namespace Zelk.Client.Lobby;

/// <summary>Signs the player in with a social network, and remembers enough to do so again without its screen.</summary>
public sealed class SocialService(
    SignInSdks sdks,
    IPreferences preferences,
    ICredentialStore credentials,
    AppSettings settings,
    MainThread mainThread,
    ILog log)
{
    private const int NoLastLogin = -1;

    /// <summary>The automatic sign-in found no earlier one. The loading screen clears it when it offers the languages.</summary>
    public bool _firstLogin;

    private readonly Dictionary<NetworkType, ISocialAdapter> _socialAdapters = new()
    {
        [NetworkType.Facebook] = new FacebookImplementation(sdks.Facebook, log),
        [NetworkType.Odnoklassniki] = new OdnoklassnikiImplementation(new OKSDK(sdks.Android, mainThread, log), settings),
        [NetworkType.Vkontakte] = new VkontakteImplementation(sdks.Vk, mainThread, log),
        [NetworkType.Apple] = new AppleLoginImplementation(sdks.Apple, log),
        [NetworkType.GooglePlay] = new GooglePlayGamesImplementation(sdks.PlayGames),
        [NetworkType.Guest] = new GooglePlayGamesImplementation(sdks.GuestPlayGames),
    };

    public enum NetworkType
    {
        None,
        Facebook,
        Vkontakte,
        Odnoklassniki,
        GooglePlay,
        Apple,
        Guest,
    }

    public int LastLogin { get => preferences.GetInt("LastLogin", NoLastLogin); set => preferences.SetInt("LastLogin", value); }

    public string FbUserId { get => Secret("FBUserId"); set => credentials.Set("FBUserId", value); }

    public string FbAccessToken { get => Secret("FbAccessToken"); set => credentials.Set("FbAccessToken", value); }

    public string VkUserId { get => Secret("VKUserId"); set => credentials.Set("VKUserId", value); }

    public string VkAccessToken { get => Secret("VKAccessToken"); set => credentials.Set("VKAccessToken", value); }

    public string GPUserId { get => Secret("GPUserId"); set => credentials.Set("GPUserId", value); }

    public string GPAccessToken { get => Secret("GPAccessToken"); set => credentials.Set("GPAccessToken", value); }

    public string GuestUserId { get => Secret("GuestUserId"); set => credentials.Set("GuestUserId", value); }

    public string AppleUserId { get => Secret("AppleUserId"); set => credentials.Set("AppleUserId", value); }

    /// <summary>The game server's user id, which an OK account signs in with from its second time on.</summary>
    public string OkUserId { get => Secret("OkUserId"); set => credentials.Set("OkUserId", value); }

    public string OkAccessToken { get => Secret("OkAccessToken"); set => credentials.Set("OkAccessToken", value); }

    /// <summary>The game server's id of the account that linking merged into.</summary>
    public string MergingUserId { get => Secret("MergingUserId"); set => credentials.Set("MergingUserId", value); }

    /// <summary>Runs a network's sign-in. Its ids and tokens are stored once <paramref name="onSuccess"/> has returned.</summary>
    public void Login(NetworkType networkType, Action<AuthRequestBody> onSuccess, Action<object?> onFail)
    {
        _socialAdapters[networkType].Login(onSuccess + (result => Store(Describe(networkType, result))), onFail);
        LastLogin = (int)networkType;
    }

    /// <summary>Runs a network's sign-in and stores nothing, for a caller that does not know yet whether it will hold.</summary>
    public void Authorize(NetworkType networkType, Action<ProviderSignIn> onSuccess, Action<object?> onFail) =>
        _socialAdapters[networkType].Login(result => onSuccess(Describe(networkType, result)), onFail);

    /// <summary>Makes a sign-in the one that the next start repeats.</summary>
    public void Remember(ProviderSignIn signIn)
    {
        LastLogin = (int)signIn.Network;
        Store(signIn);
    }

    /// <summary>Empties both stores, settings included, so that the next start is a first one.</summary>
    public void ClearStoredData()
    {
        preferences.DeleteAll();
        credentials.DeleteAll();
    }

    /// <summary>Repeats the last sign-in, from what it stored if that is complete.</summary>
    public void AutoLogin(Action<AuthRequestBody> onSuccess, Action<object?> onFailLogin)
    {
        if (LastLogin == NoLastLogin)
            _firstLogin = true;

        var network = (NetworkType)LastLogin;
        if (StoredResult(network) is { } result)
            onSuccess(result);
        else if (FbUserId != "" && _socialAdapters.TryGetValue(network, out var adapter))
            adapter.Login(onSuccess, onFailLogin);
        else
            onFailLogin(null);
    }

    /// <summary>The stored id by which the server knows the player in a <see cref="SignInZone"/>.</summary>
    public string StoredUserId(string? zone) => zone switch
    {
        SignInZone.Facebook => FbUserId,
        SignInZone.Vkontakte => VkUserId,
        SignInZone.Odnoklassniki => OkUserId,
        SignInZone.Apple => AppleUserId,
        SignInZone.Google => GuestUserId,
        _ => "",
    };

    private AuthRequestBody? StoredResult(NetworkType network) => network switch
    {
        NetworkType.Vkontakte when VkUserId != "" && VkAccessToken != "" =>
            new() { zone = SignInZone.Vkontakte, _userId = VkUserId, access_token = VkAccessToken },
        NetworkType.Facebook when FbUserId != "" && FbAccessToken != "" =>
            new() { zone = SignInZone.Facebook, _userId = FbUserId, access_token = FbAccessToken },
        NetworkType.GooglePlay or NetworkType.Guest when GPUserId != "" =>
            new() { zone = SignInZone.Google, _userId = GPUserId },
        NetworkType.Apple when sdks.GameCenter.LocalUserId is { Length: > 0 } localUserId =>
            new() { zone = SignInZone.Apple, _userId = localUserId },
        NetworkType.Odnoklassniki when OkUserId != "" =>
            new() { zone = SignInZone.Odnoklassniki, _userId = OkUserId, user_id_ok = OkUserId },
        _ => null,
    };

    private ProviderSignIn Describe(NetworkType network, AuthRequestBody result)
    {
        var (userId, accessToken) = network switch
        {
            NetworkType.Facebook => (sdks.Facebook.CurrentAccessToken?.UserId, sdks.Facebook.CurrentAccessToken?.TokenString),
            NetworkType.Vkontakte => (sdks.Vk.UserId, sdks.Vk.AccessToken),
            NetworkType.Apple => (result._userIdAppleSIWA, null),
            NetworkType.GooglePlay => (sdks.PlayGames.User?.Id, sdks.PlayGames.User?.IdToken),
            NetworkType.Guest => (sdks.GuestPlayGames.User?.Id, sdks.GuestPlayGames.User?.IdToken),
            _ => (null, result.access_token),
        };
        return new ProviderSignIn(network, result, userId, accessToken);
    }

    /// <summary>Keeps the ids and tokens with which the network's sign-in can be repeated without its screen.</summary>
    private void Store(ProviderSignIn signIn)
    {
        var (userId, accessToken) = (signIn.UserId ?? "", signIn.AccessToken ?? "");
        switch (signIn.Network)
        {
            case NetworkType.Facebook:
                (FbUserId, FbAccessToken) = (userId, accessToken);
                break;
            case NetworkType.Vkontakte:
                (VkUserId, VkAccessToken) = (userId, accessToken);
                break;
            case NetworkType.Apple:
                AppleUserId = userId;
                break;
            case NetworkType.GooglePlay or NetworkType.Guest:
                (GuestUserId, GPUserId, GPAccessToken) = (userId, userId, accessToken);
                break;
        }
    }

    private string Secret(string key) => credentials.Get(key) ?? "";
}
