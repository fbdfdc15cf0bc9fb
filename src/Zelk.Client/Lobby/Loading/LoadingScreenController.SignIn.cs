/*
 * Turns a successful sign-in at a network into a server session. OnLoginSuccess puts the login on
 * an inner stream, whose listener runs InnerAuth; that posts it, checks the answer, opens the
 * socket and goes on to FetchStartData. Each run takes a new number from _road, and a run whose
 * number is no longer current drops its sign-in answer, configurations and shop data. A failed or
 * incomplete answer brings the sign-in buttons back.
 */
using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

partial class LoadingScreenController
{
    /// <summary>
    /// Chooses the request by the zone of the body. Zones without an arm of their own keep the
    /// present network type and send Authenticate on an automatic sign-in or UserAuthOk after a
    /// click; the four named zones send the same request in both cases.
    /// </summary>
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

    /// <summary>One sign-in at a time: a new one abandons the one before, whose account and data land nowhere afterwards.</summary>
    private async Task InnerAuth(InnerLoginBody login)
    {
        // Marks this run as the current one. If run 1 is still waiting when run 2 starts, the
        // answer to run 1 finds 1 against 2 and is dropped.
        var road = ++_road;
        HideLoginLayout.Raise();

        // The guest button stays up while a sign-in runs. The welcome of the connection before would sign in its account.
        if (_hasSocket)
        {
            network.DisconnectSocket();
            _hasSocket = false;
        }

        if (social.OkUserId == "")
            social.OkAccessToken = login.accessToken ?? "";

        // Completed fills in the same object and returns it, so the zone tested further down is
        // still the one from the sign-in.
        var body = Completed(login.authRequestBody ?? new AuthRequestBody());
        var answer = await network.Post<AuthResponseBody>(login.requestType, body).OrLogged(log, "auth");
        // Stands before the first use of the answer, so an abandoned run neither stores an account
        // nor brings the buttons back over the newer one.
        if (road != _road)
            return;

        if (answer is null)
        {
            ShowLoginLayout.Raise(user.KnownLanguage);
            return;
        }

        // Without the player's id the socket would open channels that are not the player's, and no game could be found.
        if (answer is not { jwt: { Length: > 0 } jwt, userId: > 0 })
        {
            // An answer without a jwt is still kept when there is a Vkontakte access token,
            // although the buttons return. An answer with a jwt but user id 0 is not kept.
            if (answer.jwt is not { Length: > 0 } && !string.IsNullOrEmpty(sdks.Vk.AccessToken))
                KeepAuthData(answer);
            ShowLoginLayout.Raise(LocalizationLanguage.English);
            return;
        }

        // The answer has to be stored before FetchStartData, which reads the jwt and the avatar
        // address from user.AuthData.
        UserAuthSuccessHandler(answer);
        if (body.zone == SignInZone.Vkontakte && !_isAutoLogin)
            vkPhoto.Start();

        network.StartSocket(jwt, answer.userId, user.Language);
        // Tells the next sign-in that there is a connection to close before it posts.
        _hasSocket = true;
        await FetchStartData(answer, road);
    }

    /// <summary>
    /// Overwrites the device, version, language and id fields in place. The zone is only read, to
    /// look up the stored id that belongs to it.
    /// </summary>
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

    /// <summary>
    /// Reports SignedIn, which starts the bar, and picks the music by the current screen, so a
    /// sign-in during a game keeps the gameplay music.
    /// </summary>
    private void UserAuthSuccessHandler(AuthResponseBody answer)
    {
        KeepAuthData(answer);
        OnLoadingProgressUpdate.Raise(SignedIn);
        if (reporting.isFirebaseAvailable)
            reporting.SetUserId(answer.userId);

        if (screens.CurrentScreenState == ScreenState.Gameplay)
            sound.PlayGameplayMusic();
        else
            sound.PlayBgMusic();
    }

    private void KeepAuthData(AuthResponseBody answer)
    {
        user.SetAuthData(answer);
        social.OkUserId = answer.userId.ToString();
    }

    /// <summary>
    /// Table types are the one thing the start cannot do without: null ends it with OnLoadingFail.
    /// Configurations and shop are sent afterwards through TrySend and land by callback, so
    /// OnLoadingSuccess does not mean that they have arrived.
    /// </summary>
    private async Task FetchStartData(AuthResponseBody answer, int road)
    {
        // A guest id that is missing or not a whole number counts as 0; only an automatic sign-in
        // uses it, others send the id from the answer.
        var guestId = int.TryParse(social.GuestUserId, out var id) ? id : 0;
        var tableTypes = await network.RequestTableTypes(_isAutoLogin ? guestId : answer.userId, log);
        if (tableTypes is null)
        {
            OnLoadingFail.Raise();
            return;
        }

        OnLoadingSuccess.Raise();
        screens.InitializeMainSceneScreens();
        TrySend("Configurations request", () => network.GetQuery<ConfigurationsResponseBody>(
            RequestType.Configurations,
            $"?platform={(IsAndroid ? "google" : "ios")}",
            configs => OnRoad(road, () => OnConfigsSuccess(configs)),
            log.RequestFailed("ConfigsData")));
        TrySend("Shop request", () => network.GetQuery<List<ShopResponseBody>>(
            RequestType.Shop, $"?lang={user.Language}", sections => OnRoad(road, () => OnShopSuccess(sections))));

        var avatarRequest = new GetVkAvatarUrlRequestBody { avatarURL = user.AuthData.avatarURL, jwt = user.AuthData.jwt };
        await network.Post<VkAvatarUrlResponseBody>(RequestType.update_avatar, avatarRequest).OrLogged(log, "getVkAvatarUrl");
    }

    /// <summary>
    /// Compares when the data arrives, not when it was asked for, so a reply that was overtaken by
    /// a newer sign-in is ignored.
    /// </summary>
    private void OnRoad(int road, Action land)
    {
        if (road == _road)
            land();
    }

    private void OnConfigsSuccess(ConfigurationsResponseBody answer) => configurations.Apply(answer);

    /// <summary>
    /// Flattens the sections into one product list for the store. A section without items adds
    /// nothing, and an item without a product id is left out: sections with ids a, none and b
    /// register a and b.
    /// </summary>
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
