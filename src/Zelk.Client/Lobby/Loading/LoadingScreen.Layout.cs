/*
 * Builds the node tree of the loading screen: room image, logo, guest button, two groups of
 * network buttons, spinner and progress bar. Facebook, Vkontakte and Odnoklassniki have one button
 * in each group, while Google and Apple have one only in their own. Both groups start hidden and
 * at scale 0, and OnCreate activates the one for the running platform. The screen's other methods
 * then only scale, fade or activate the nodes held here.
 */
using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

partial class LoadingScreen
{
    /// <summary>
    /// The network groups, the spinner and the bar share this height and overlap, so showing one of
    /// them relies on the others being scaled to 0, faded or inactive.
    /// </summary>
    private const float LowerBand = -900;

    private readonly Button _guestUserButton = Kit.PrimaryButton("loading-play-as-guest", "play");
    private readonly Button _gmailButton = SignInButton(NetworkType.GooglePlay);
    private readonly Button _appleButton = SignInButton(NetworkType.Apple);
    private readonly Button _fbGoogleLayoutButton = SignInButton(NetworkType.Facebook);
    private readonly Button _fbAppleLayoutButton = SignInButton(NetworkType.Facebook);
    private readonly Button _vkGoogleLayoutButton = SignInButton(NetworkType.Vkontakte);
    private readonly Button _vkAppleLayoutButton = SignInButton(NetworkType.Vkontakte);
    private readonly Button _okGoogleLayoutButton = SignInButton(NetworkType.Odnoklassniki);
    private readonly Button _okAppleLayoutButton = SignInButton(NetworkType.Odnoklassniki);
    /// <summary>
    /// Starts at scale 0 but active, since both platforms use it and ShowLoginLayout only has to
    /// scale it up.
    /// </summary>
    private readonly Node _guestLoginLayout = new Node().Scaled(0);
    private readonly Node _googleLoginLayout = new Node().Scaled(0).Hidden();
    private readonly Node _appleLoginLayout = new Node().Scaled(0).Hidden();
    /// <summary>
    /// Stays inactive until the first progress report; from then on its Active flag also keeps the
    /// spinner faded out.
    /// </summary>
    private readonly Node _loading = new Node().Hidden();
    private readonly ProgressBar _loadingBar = new();
    private readonly Node _loader = spinner;
    private readonly LocalizedText _loadingText = Kit.Label("preload-loading", Theme.Heading);
    private readonly LocalizedText _signInWithText = Kit.Label("setting-login");
    private readonly LocalizedText _orSignInText = Kit.Label("setting-login-with");

    protected override Node Layout() => new Image("loading/room").Blocking().With(
        new Image("loading/logo").At(0, 540),
        _guestLoginLayout.Sized(880, 180).At(0, -520).With(_guestUserButton.Filling()),
        Networks(_googleLoginLayout, _signInWithText,
            _gmailButton, _fbGoogleLayoutButton, _vkGoogleLayoutButton, _okGoogleLayoutButton),
        Networks(_appleLoginLayout, _orSignInText,
            _appleButton, _fbAppleLayoutButton, _vkAppleLayoutButton, _okAppleLayoutButton),
        _loader.Sized(170).At(0, LowerBand),
        _loading.Sized(1000, 200).At(0, LowerBand).With(
            _loadingBar.Tall(64).At(0, 40),
            _loadingText.At(0, -60)));

    /// <summary>
    /// The caption line of 80 and the button line of 300 leave 60 of the 440 height between them.
    /// Four buttons of 280 take 1120 of the 1200 width, which leaves 80 for the three gaps.
    /// </summary>
    private static Node Networks(Node layout, Text caption, params Button[] buttons) =>
        layout.Sized(1200, 440).At(0, LowerBand).With(
            Kit.Line(80, Space.Medium, Kit.Divider().Flexible(), caption.Wide(0), Kit.Divider().Flexible())
                .Docked(Anchor.Top),
            Kit.Line(300, Space.Small, buttons).Docked(Anchor.Bottom));

    private static NetworkButton SignInButton(NetworkType network) => new NetworkButton(network, 200, Theme.Strong).Sized(280);
}
