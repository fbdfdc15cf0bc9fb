namespace Zelk.Client.Lobby;

partial class LoadingScreen
{
    private const float LowerBand = -900;

    private readonly Button _guestUserButton = Kit.PrimaryButton("loading-play-as-guest", "play");
    private readonly Button _gmailButton = NetworkButton("google", "Google");
    private readonly Button _appleButton = NetworkButton("apple", "Apple");
    private readonly Button _fbGoogleLayoutButton = NetworkButton("facebook", "Facebook");
    private readonly Button _fbAppleLayoutButton = NetworkButton("facebook", "Facebook");
    private readonly Button _vkGoogleLayoutButton = NetworkButton("vk", "VK");
    private readonly Button _vkAppleLayoutButton = NetworkButton("vk", "VK");
    private readonly Button _okGoogleLayoutButton = NetworkButton("ok", "OK");
    private readonly Button _okAppleLayoutButton = NetworkButton("ok", "OK");
    private readonly Node _guestLoginLayout = new Node().Scaled(0);
    private readonly Node _googleLoginLayout = new Node().Scaled(0).Hidden();
    private readonly Node _appleLoginLayout = new Node().Scaled(0).Hidden();
    private readonly Node _loading = new Node().Hidden();
    private readonly ProgressBar _loadingBar = new();

    protected override Node Layout() => new Image("loading/room").Blocking().With(
        new Image("loading/logo").At(0, 540),
        _guestLoginLayout.Sized(880, 180).At(0, -520).With(_guestUserButton.Filling()),
        Networks(_googleLoginLayout, "setting-login",
            _gmailButton, _fbGoogleLayoutButton, _vkGoogleLayoutButton, _okGoogleLayoutButton),
        Networks(_appleLoginLayout, "setting-login-with",
            _appleButton, _fbAppleLayoutButton, _vkAppleLayoutButton, _okAppleLayoutButton),
        spinner.Sized(170).At(0, LowerBand),
        _loading.Sized(1000, 200).At(0, LowerBand).With(
            _loadingBar.Tall(64).At(0, 40),
            Kit.Label("preload-loading", Theme.Heading).At(0, -60)));

    private static Node Networks(Node layout, string caption, params Button[] buttons) =>
        layout.Sized(1200, 440).At(0, LowerBand).With(
            Kit.Line(80, Space.Medium, Kit.Divider().Flexible(), Kit.Label(caption).Wide(0), Kit.Divider().Flexible())
                .Docked(Anchor.Top),
            Kit.Line(300, Space.Small, buttons).Docked(Anchor.Bottom));

    private static Button NetworkButton(string emblem, string name) => new Button().Named(emblem).Sized(280, 300).With(
        Kit.Picture($"loading/network-{emblem}", 200).At(0, 45),
        Kit.Value(Theme.Strong, name).At(0, -100));
}
