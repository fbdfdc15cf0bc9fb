namespace Zelk.Client.Ui;

/// <summary>A player's round picture, in a frame that tells the level band and the VIP status.</summary>
public sealed class VipAvatarView : Node
{
    private const float SmallestLevelCircle = 90;

    private readonly Image _simpleAvatar = new Image("avatar/frame-green").Filling();
    private readonly Image _vipAvatar = new Image().Hidden();
    private readonly Image _vipLogo = new Image().Hidden();
    private readonly Image _levelCircle = new("avatar/level-green");
    private readonly Node _loader;
    private string? _url;

    /// <param name="fillBar">A level bar elsewhere in the layout that takes the band's colour too.</param>
    public VipAvatarView(float side, bool showsLevel = false, Image? fillBar = null)
    {
        FillBar = fillBar;
        _levelCircle.Active = showsLevel;
        _loader = Kit.Spinner(side / 2).Named("loader").Hidden();
        this.Sized(side).With(
            Picture.Filling(side * 0.07f),
            _loader,
            _simpleAvatar,
            _vipAvatar,
            _vipLogo.Sized(side * 0.42f).At(Anchor.Top, y: side * 0.05f),
            _levelCircle.Sized(Math.Max(side * 0.34f, SmallestLevelCircle))
                .At(side * 0.36f, side * -0.36f)
                .With(LevelText.Filling(4)));
    }

    public static Sprite DefaultPicture => Assets.Picture("common/avatar-default");

    public Image Picture { get; } = new(DefaultPicture) { CornerRadius = Plate.Round, Stretches = true };

    public Text LevelText { get; } = new(Theme.Strong with { Size = 44, Outline = (3, Theme.WalnutDark) });

    private Image? FillBar { get; }

    /// <summary>The colour in the names of the pictures that go with a level.</summary>
    public static string BandOf(int level) => UserService.GradeOf(level) switch
    {
        UserGrades.FirstGreen => "green",
        UserGrades.SecondOrange => "orange",
        UserGrades.ThirdBlue => "blue",
        UserGrades.FourthSilver => "silver",
        _ => "yellow",
    };

    /// <summary>Dresses the frame and downloads the picture; the default one stays if there is none.</summary>
    /// <param name="level">A negative one keeps the frame.</param>
    public void Show(string? url, int level = -1, bool vip = false, Action? onShown = null) =>
        Download(url, level, vip, DefaultPicture, showsLoader: true, onShown);

    /// <summary>
    /// The friends' way: an empty address shows the default picture and downloads the default address in its place, and a
    /// failed download leaves no picture. Gives the address used.
    /// </summary>
    public string ShowOrDefault(string? url, int level, bool vip, bool showsLoader = true)
    {
        if (!string.IsNullOrEmpty(url))
        {
            Download(url, level, vip, fallback: null, showsLoader);
            return url;
        }

        Picture.Sprite = DefaultPicture;
        var address = Scene.Get<AppSettings>().DefaultAvatarUrl;
        Download(address, level, vip, string.IsNullOrEmpty(address) ? DefaultPicture : null, showsLoader: false);
        return address;
    }

    public void Initialize(int level, bool vip, bool isGameplay = false, bool isGameEnd = false)
    {
        if (level < 0)
            return;

        var band = BandOf(level);
        FillBar?.Sprite = Assets.Picture($"avatar/bar-{band}");
        if (isGameplay || _levelCircle.Active)
            _levelCircle.Sprite = Assets.Picture($"avatar/level-{band}");
        Dress(_simpleAvatar, !vip, $"avatar/frame-{band}");
        Dress(_vipAvatar, vip, $"avatar/vip-frame-{band}");
        Dress(_vipLogo, vip, $"avatar/vip-logo-{band}");
    }

    private void Download(string? url, int level, bool vip, Sprite? fallback, bool showsLoader, Action? onShown = null)
    {
        if (level >= 0)
            Utils.SetLevel(level, LevelText);
        (_url, _loader.Active) = (url, showsLoader);
        Run(() => Utils.LoadImageUrl(this, url, fallback, null, Apply, null, vip, Picture, level));

        // An earlier, slower download must not replace the picture of a later call.
        void Apply(Sprite? picture)
        {
            if (url != _url)
                return;

            (Picture.Sprite, _loader.Active) = (picture, false);
            onShown?.Invoke();
        }
    }

    private static void Dress(Image image, bool shown, string picture) =>
        (image.Active, image.Sprite) = (shown, Assets.Picture(picture));
}
