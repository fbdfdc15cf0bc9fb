using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

partial class LoadingScreenController
{
    private void OnLoginSuccess(AuthRequestBody body)
    {
        (user._networkType, var requestType) = body.zone switch
        {
            SignInZone.Facebook => (NetworkType.Facebook, RequestType.UserAuthFB),
            SignInZone.Apple => (NetworkType.Apple, RequestType.UserAuthIOS),
            SignInZone.Google => (NetworkType.GooglePlay, RequestType.UserAuthGoogle),
            SignInZone.Vkontakte => (NetworkType.Vkontakte, RequestType.UserAuthVK),
            _ => (user._networkType, _isAutoLogin ? RequestType.Authenticate : RequestType.UserAuthOk),
        };

        // The stream delivers on a later tick, when the sign-in service has stored the ids that the road reads.
        network.innerStreams[InnerEvents.InnerLogin].Value = new InnerLoginBody
        {
            requestType = requestType,
            authRequestBody = body,
            accessToken = body.access_token,
            userId = _isAutoLogin ? social.GuestUserId : body._userId,
        };
    }

    private async Task InnerAuth(InnerLoginBody login)
    {
        HideLoginLayout.Raise();

        // An answer or a welcome that never comes would leave nothing to press. One that comes late still counts.
        _patience?.Stop();
        _patience = After(SignInPatience, () => ShowLoginLayout.Raise(user.KnownLanguage));
        if (social.OkUserId == "")
            social.OkAccessToken = login.accessToken ?? "";

        var body = Completed(login.authRequestBody ?? new AuthRequestBody());
        var answer = await network.Post<AuthResponseBody>(login.requestType, body).OrLogged(log, "auth");

        // The guest button stays up while loading. A late answer to it must not swap the account under the lobby.
        if (IsDeInitialized)
            return;

        // Without the player's id the socket would open channels that are not the player's, and no game could be found.
        if (answer is not { jwt: { Length: > 0 } jwt, userId: > 0 })
        {
            ShowLoginLayout.Raise(answer is null ? user.KnownLanguage : LocalizationLanguage.English);
            return;
        }

        UserAuthSuccessHandler(answer);
        if (body.zone == SignInZone.Vkontakte && !_isAutoLogin)
            vkPhoto.Start();

        network.StartSocket(jwt, answer.userId, user.Language);
        await FetchStartData(answer);
    }

    private AuthRequestBody Completed(AuthRequestBody body)
    {
        body.deviceVersion = device.OperatingSystem;
        body.deviceType = IsAndroid ? "android" : "ios";
        body.deviceModle = device.Model;
        body.gameVersion = settings.Version;
        body.userId = social.MergingUserId;
        body._userId = social.StoredUserId(body.zone);
        body.language = user.Language;
        return body;
    }

    private void UserAuthSuccessHandler(AuthResponseBody answer)
    {
        user.SetAuthData(answer);
        social.OkUserId = answer.userId.ToString();
        OnLoadingProgressUpdate.Raise(SignedIn);
        if (reporting.isFirebaseAvailable)
            reporting.SetUserId(answer.userId);

        if (screens.CurrentScreenState == ScreenState.Gameplay)
            sound.PlayGameplayMusic();
        else
            sound.PlayBgMusic();
    }

    private async Task FetchStartData(AuthResponseBody answer)
    {
        var guestId = int.TryParse(social.GuestUserId, out var id) ? id : 0;
        if (await network.RequestTableTypes(_isAutoLogin ? guestId : answer.userId, log) is null)
        {
            OnLoadingFail.Raise();
            return;
        }

        OnLoadingSuccess.Raise();
        screens.InitializeMainSceneScreens();
        TrySend("Configurations request", () => network.GetQuery<ConfigurationsResponseBody>(
            RequestType.Configurations,
            $"?platform={(IsAndroid ? "google" : "ios")}",
            OnConfigsSuccess,
            log.RequestFailed("ConfigsData")));
        TrySend("Shop request", () => network.GetQuery<List<ShopResponseBody>>(
            RequestType.Shop, $"?lang={user.Language}", OnShopSuccess));

        var avatarRequest = new GetVkAvatarUrlRequestBody { avatarURL = user.AuthData.avatarURL, jwt = user.AuthData.jwt };
        await network.Post<VkAvatarUrlResponseBody>(RequestType.update_avatar, avatarRequest).OrLogged(log, "getVkAvatarUrl");
    }

    private void OnConfigsSuccess(ConfigurationsResponseBody answer) => configurations.Apply(answer);

    private void OnShopSuccess(List<ShopResponseBody> sections)
    {
        user.SetStoreData(sections);
        store.Initialize([
            .. sections.SelectMany(section => section.items ?? [])
                .Select(item => item.productId ?? "")
                .Where(productId => productId != "")
                .Select(productId => new StoreItemData(ProductType.Consumable, productId)),
        ]);
    }
}
