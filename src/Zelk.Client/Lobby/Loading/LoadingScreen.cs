/*
 * Connects the sign-in buttons and the progress bar to the controller. OnCreate binds the buttons,
 * starts the controller, subscribes to its notices and, after a short delay, asks for an automatic
 * sign-in. From then on the controller drives the screen: its notices show or hide the buttons and
 * push the bar. When the bar is full after the welcome report, the screen calls back into
 * OnLoadingFinish, which leaves for the lobby or the game.
 */
using static Zelk.Client.Lobby.SocialService;

namespace Zelk.Client.Lobby;

/// <summary>The first screen of every start: the logo, the sign-in buttons when they are needed, and the progress bar.</summary>
public sealed partial class LoadingScreen(LoadingScreenController controller, NumsLoaderView spinner) : BaseScreen
{
    private const float AutoLoginDelay = 0.7f;
    private const float ButtonsShowDuration = 0.3f;
    private const float ButtonsHideDuration = 0.1f;
    private const float LoaderFadeDuration = 0.3f;
    private const float BarStep = 0.01f;
    private const float BarStepDelay = 0.01f;

    /// <summary>
    /// The group that is shown and scaled; the other one stays hidden for the whole life of the
    /// screen, although its buttons are bound too.
    /// </summary>
    private Node PlatformLayout => controller.IsAndroid ? _googleLoginLayout : _appleLoginLayout;

    protected override void OnCreate()
    {
        base.OnCreate();
        PlatformLayout.Active = true;
        Bind(NetworkType.Facebook, hidesLayout: true, _fbAppleLayoutButton, _fbGoogleLayoutButton);
        Bind(NetworkType.Vkontakte, hidesLayout: false, _vkAppleLayoutButton, _vkGoogleLayoutButton);
        Bind(NetworkType.Odnoklassniki, hidesLayout: false, _okAppleLayoutButton, _okGoogleLayoutButton);
        Bind(NetworkType.GooglePlay, hidesLayout: true, _gmailButton);
        Bind(NetworkType.Apple, hidesLayout: true, _appleButton);
        Bind(NetworkType.Guest, hidesLayout: true, _guestUserButton);

        // The listeners and subscriptions are in place before the delayed automatic sign-in,
        // because its outcome comes back through them.
        controller.Initialize();
        controller.ShowLoginLayout.Subscribe(this, _ => ShowLoginLayout());
        controller.HideLoginLayout.Subscribe(this, HideLoginLayout);
        controller.OnLoadingProgressUpdate.Subscribe(this, target => Run(() => FillBar(target)));
        this.WaitForSeconds(AutoLoginDelay, controller.TryAutoLogin);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    /// <summary>
    /// With hidesLayout false, as for Vkontakte and Odnoklassniki, the buttons stay up after the
    /// click and go only when the controller raises HideLoginLayout on starting the server request.
    /// </summary>
    private void Bind(NetworkType network, bool hidesLayout, params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Clicked += () =>
            {
                // Hidden first, because a provider that fails at once brings the buttons back within the call.
                if (hidesLayout)
                    HideLoginLayout();
                controller.OnLoginButtonClick(network);
            };
        }
    }

    private void ShowLoginLayout()
    {
        _guestLoginLayout.ScaleTo(1, ButtonsShowDuration, Ease.Linear);
        ScaleButtons(1, ButtonsShowDuration, loaderAlpha: 0);
    }

    /// <summary>
    /// Scales the network group only, so the guest button stays where it is.
    /// </summary>
    private void HideLoginLayout() => ScaleButtons(0, ButtonsHideDuration, loaderAlpha: 1);

    /// <summary>
    /// The spinner fades only after the scaling has ended: hiding takes 0.1 s, then the fade 0.3 s.
    /// Once the bar is active the spinner goes to 0 whatever loaderAlpha says, as both stand in the
    /// same place.
    /// </summary>
    private void ScaleButtons(float scale, float duration, float loaderAlpha) => PlatformLayout
        .ScaleTo(scale, duration, Ease.Linear)
        .Then(() => _loader.FadeTo(_loading.Active ? 0 : loaderAlpha, LoaderFadeDuration));

    /// <summary>Every report keeps the bar moving up to full, but only the welcome's finishes the loading.</summary>
    private async Task FillBar(float target)
    {
        _loader.FadeTo(0, LoaderFadeDuration);
        _loading.Active = true;
        // The target sets no stopping point: a report of 0.5 also fills the bar to 1, in about a
        // hundred steps of 0.01. When two reports overlap, both loops add to the same bar and it
        // fills faster. A bar that is already full skips the loop.
        while (_loadingBar.Bar.FillAmount < 1)
        {
            _loadingBar.Bar.FillAmount += BarStep;
            await Wait(BarStepDelay);
        }

        // Exact comparison of floats works here because the controller passes this very constant,
        // without arithmetic.
        if (target == LoadingScreenController.Welcomed)
            controller.OnLoadingFinish();
    }
}
