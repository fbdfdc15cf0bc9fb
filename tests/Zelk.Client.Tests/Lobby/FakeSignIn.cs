/*
 * Plays the sign-in SDKs from one object, so that a test sets a few properties and gets the same
 * account from whichever network the client asks. A login method goes through Accepts, which
 * counts a screen and reads Cancels, then stores the resulting identity and calls back before it
 * returns. The OK library is reached through the Android interfaces instead: Init has to come
 * first to hand over the callback, and later calls are answered by method name in Answer.
 */
namespace Zelk.Client.Tests;

/// <summary>All five sign-in networks, with one account that answers at once.</summary>
public sealed class FakeSignIn(string userId = "player")
    : IFacebookSdk, IVkSdk, IAndroidRuntime, IAndroidObject, ISignInWithApple, IGameCenter, IPlayGames
{
    /// <summary>
    /// Null until Init has been called; a call made earlier reaches no callback and gets no answer.
    /// </summary>
    private IAndroidProxy? _okCallback;

    public event Action? LoggedIn;

    public event Action? LoginCancelled;

    public SignInSdks Sdks => new(this, this, this, this, this, this, this);

    /// <summary>The player cancels every provider screen.</summary>
    public bool Cancels { get; set; }

    public int ScreensShown { get; private set; }

    /// <summary>Play Games report success and yet name no user.</summary>
    public bool LosesUser { get; set; }

    /// <summary>The OK library answers on a thread of its own, as the Android side does.</summary>
    public bool OkAnswersOnItsOwnThread { get; set; }

    /// <summary>What the OK library says about its stored token; null for a valid one.</summary>
    public string? OkTokenError { get; set; } = "No valid token";

    /// <summary>What the OK library hands over for a valid token; null for a well-formed session.</summary>
    public string? OkSession { get; set; }

    public ProviderAnswer GraphAnswer { get; set; } = new("""{"name":"Ani"}""");

    public ProviderAnswer VkAnswer { get; set; } = new("""{"response":[]}""");

    public bool IsInitialized { get; private set; }

    public FacebookAccessToken? CurrentAccessToken { get; private set; }

    public bool ForceOAuth { get; set; }

    public bool IsUserLoggedIn => UserId is not null;

    public string? UserId { get; private set; }

    public string? AccessToken => IsUserLoggedIn ? Token : null;

    public string? AvatarUrl { get; set; }

    public object CurrentActivity => "activity";

    public string? LocalUserId { get; private set; }

    public bool DebugLogEnabled { get; set; }

    public PlayGamesUser? User { get; private set; }

    private string Token => $"token-{userId}";

    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onComplete)
    {
        // The token is set before the callback, which receives null for a cancel too, so a cancel
        // shows in the missing token.
        CurrentAccessToken = Accepts() ? new FacebookAccessToken(userId, Token) : null;
        onComplete(null);
    }

    public void Get(string query, Action<ProviderAnswer> onComplete) => onComplete(GraphAnswer);

    public void Login()
    {
        UserId = Accepts() ? userId : null;
        (IsUserLoggedIn ? LoggedIn : LoginCancelled)?.Invoke();
    }

    public void Call(string request, Action<ProviderAnswer> onComplete) => onComplete(VkAnswer);

    public IAndroidObject Create(string className) => this;

    public void Call(string method, params object[] arguments)
    {
        if (OkAnswersOnItsOwnThread && method != "Init")
        {
            // Join keeps tests deterministic: the callback runs on another thread, yet it has
            // finished when Call returns.
            var android = new Thread(() => Answer(method, arguments));
            android.Start();
            android.Join();
        }
        else
        {
            Answer(method, arguments);
        }
    }

    private void Answer(string method, object[] arguments)
    {
        // CheckToken leaves ScreensShown alone, while Auth counts one screen through Accepts. For
        // the default user, a success without OkSession carries {"access_token":"token-player"}.
        if (method == "Init")
            _okCallback = (IAndroidProxy)arguments[^1];
        else if (method == "CheckToken" && OkTokenError is not null)
            _okCallback?.Invoke("onError", OkTokenError);
        else if (method == "Auth" && !Accepts())
            _okCallback?.Invoke("onCancel", "cancelled");
        else
            _okCallback?.Invoke("onSuccess", OkSession ?? $$"""{"access_token":"{{Token}}"}""");
    }

    public void Login(Action<AppleSignInArgs> onComplete)
    {
        LocalUserId = Accepts() ? userId : null;
        onComplete(new AppleSignInArgs(LocalUserId, DisplayName: "", Error: Cancels ? "cancelled" : null));
    }

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onComplete)
    {
        // Accepts stands first so that the screen is counted even when LosesUser then drops the
        // user; the status below stays Success in that case.
        User = Accepts() && !LosesUser ? new PlayGamesUser(userId, Token, "Ani", ImageUrl: null, "ani@example.com") : null;
        onComplete(Cancels ? SignInStatus.Canceled : SignInStatus.Success);
    }

    public void ActivateApp()
    {
    }

    public void InitializeInstance(PlayGamesConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    /// <summary>
    /// Counts the screen whether or not it is accepted, so a login must call it once.
    /// </summary>
    private bool Accepts()
    {
        ScreensShown++;
        return !Cancels;
    }
}
