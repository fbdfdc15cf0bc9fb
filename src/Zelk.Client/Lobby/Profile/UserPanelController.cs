/*
 * Stands between the profile panel and the services: it raises notices for the panel and never
 * touches its views. Initialize requests the avatars, forwards balance changes and collects the
 * accounts that can be linked, so the panel must have subscribed before. A link runs from
 * MergeAccounts through the network's sign-in, a delay and a post to the server. It ends in a
 * reload of the scene or in a closed panel.
 */
using NetworkType = Zelk.Client.Lobby.SocialService.NetworkType;

namespace Zelk.Client.Lobby;

/// <summary>Fetches what the profile needs, sends its friend request, and links the account to another network.</summary>
public sealed class UserPanelController(
    NetworkService networkService,
    UserService userService,
    FriendGameService friendGameService,
    ConfigurationsService configurationsService,
    PanelsManager panelsManager,
    SocialService socialService,
    IPreferences preferences,
    AppSettings settings,
    ILog log) : Controller
{
    private const float MergeDelay = 2;

    /// <summary>
    /// Zones of the networks that the account can still be linked to. Empty until Initialize, which
    /// adds to the list and does not clear it.
    /// </summary>
    public readonly List<string> mergableAccounts = [];

    /// <summary>
    /// Kept from the click until Merge posts, since the sign-in callback does not carry it.
    /// </summary>
    private RequestType _mergingRequestType;

    public Notice<int> UpdateCoins { get; } = new();

    public Notice<int> UpdateTickets { get; } = new();

    public Notice<bool> SetLoader { get; } = new();

    public Notice SendFriendRequest { get; } = new();

    public Notice IsFriendAdded { get; } = new();

    /// <summary>The wait for the avatar list is over. Without a list, the editor still changes the name.</summary>
    public Notice AvatarsAnswered { get; } = new();

    public GetAvatarsResponseBody AvatarsList => userService.AvatarsList;

    /// <summary>
    /// Editing is barred by an explicit false alone; with showFeatures null it is allowed. A VIP
    /// player may edit in either case.
    /// </summary>
    public bool MayEdit => configurationsService.showFeatures is not { editUsername: false } || userService.AuthData.vip;

    public void Initialize()
    {
        RequestAvatars();
        // The flag lives in the service and outlasts this controller, so a panel opened later
        // shows the request as sent.
        if (friendGameService._isFriendAdded)
            IsFriendAdded.Raise();
        Listen(userService.Coins, UpdateCoins.Raise);
        Listen(userService.Tickets, UpdateTickets.Raise);
        mergableAccounts.AddRange(configurationsService.userConnections);
    }

    /// <summary>True for the first profile that the player ever opens.</summary>
    public bool TakeFirstVisit()
    {
        if (preferences.HasKey(ProfileTutorial.ShownKey))
            return false;

        preferences.SetInt(ProfileTutorial.ShownKey, 1);
        return true;
    }

    /// <summary>
    /// Returns the grade despite the name of the call it makes. The panel uses it for its own
    /// player too, and isMe is false there as well.
    /// </summary>
    public UserGrades GetGrade(int level) => userService.SetPlayerGrade(level, isMe: false);

    public void AddFriendButtonHandler(int friendId) => networkService.Post<PostStatusCodeSuccess>(
        RequestType.NewFriendCreateRequest,
        new PostCreateFriendRequestBody { friendId = friendId },
        answer =>
        {
            // An answer without data passes as success; an explicit false leaves the button usable
            // for another try.
            if (answer.data is { success: false })
                return;

            friendGameService._isFriendAdded = true;
            SendFriendRequest.Raise();
        });

    /// <summary>Signs in to the network and links it. The stored sign-in changes only once the server has agreed.</summary>
    public void MergeAccounts(RequestType mergingRequestType, NetworkType networkType)
    {
        _mergingRequestType = mergingRequestType;
        SetLoader.Raise(true);
        // A failed sign-in closes the panel, which takes the raised loader away with it.
        socialService.Authorize(networkType, OnLoginSuccess, onFail: _ => ClosePanel());
    }

    public void ClosePanel()
    {
        // A link outlives its panel, and must not close one that was opened since.
        if (!IsDeInitialized)
            panelsManager.HidePanel(PanelsManager.Panels.UserPanel);
    }

    public void DisableDimmer() => panelsManager.DisableDimmer();

    private void RequestAvatars()
    {
        // A list from an earlier request opens the editor at once. The request is still sent to
        // refresh it, so the notice can be raised twice and listeners must bear that.
        if (AvatarsList.avatars is not null)
            AvatarsAnswered.Raise();
        networkService.Get<GetAvatarsResponseBody>(
            RequestType.GetAvatars,
            avatars =>
            {
                // Stored before the notice, because the editor reads AvatarsList as soon as the
                // button allows it.
                userService.SetAvatarsData(avatars);
                AvatarsAnswered.Raise();
            },
            log.RequestFailed("Avatars") + ((_, _) => AvatarsAnswered.Raise()));
    }

    private void OnLoginSuccess(ProviderSignIn signIn) => Run(() => ReadyToMerge(signIn));

    private async Task ReadyToMerge(ProviderSignIn signIn)
    {
        await Wait(MergeDelay);
        await Merge(signIn);
    }

    private async Task Merge(ProviderSignIn signIn)
    {
        var merged = await networkService.Post<AuthResponseBody>(_mergingRequestType, MergeBody(signIn)).OrLogged(log, "auth");
        // A missing answer and a user id of 0 both count as failure; the stored sign-in is then
        // left as it was.
        if (merged is { userId: not 0 })
            MergeSuccess(signIn, merged.userId);
        else
            ClosePanel();
    }

    /// <summary>
    /// The same id goes out in three fields. Vkontakte sends no name, and a network not listed
    /// sends neither id nor name, leaving the token. The zone follows the device, not the network:
    /// a Vkontakte link on Android still sends Google.
    /// </summary>
    private MergeAccountsRequestBody MergeBody(ProviderSignIn signIn)
    {
        var (userId, name) = signIn.Network switch
        {
            NetworkType.Vkontakte => (signIn.UserId, null),
            NetworkType.GooglePlay => (signIn.UserId, signIn.Result.name),
            NetworkType.Apple => (signIn.UserId, signIn.Result._displayNameApple),
            _ => default((string?, string?)),
        };
        return new MergeAccountsRequestBody
        {
            jwt = userService.AuthData.jwt,
            access_token = signIn.AccessToken,
            user_id = userId,
            playerId = userId,
            uid = userId,
            name = name,
            zone = settings.IsAndroid ? SignInZone.Google : SignInZone.Apple,
        };
    }

    private void MergeSuccess(ProviderSignIn signIn, int userId)
    {
        // The sign-in and both ids are stored before the reload, so that the restarted scene finds
        // the linked account.
        socialService.Remember(signIn);
        socialService.GuestUserId = socialService.MergingUserId = $"{userId}";
        networkService.ReloadScene();
    }
}
