namespace Zelk.Client.Lobby;

/// <summary>A downloaded avatar picture. Unless it is given a level, its frame is that of the signed-in player's.</summary>
public sealed class AvatarImageView(AvatarImageController controller) : Composite
{
    private const float LongestLoaderTime = 3;

    private readonly Node _loader = new Node().Faded(0);
    private VipAvatarView _avatar = new(side: 200);
    private Sequence? _loaderTimeout;
    private string? _url;

    /// <summary>Sets the size, before the view enters the scene.</summary>
    public AvatarImageView WithSide(float side, bool showsLevel = false)
    {
        _avatar = new VipAvatarView(side, showsLevel);
        return this.Sized(side);
    }

    public void DownloadAvatarByURL(string? avatarUrl) => DownloadAvatarByURLVip(avatarUrl, vip: false);

    public void DownloadAvatarByURLVip(string? avatarUrl, bool vip) => Download(avatarUrl, vip, controller.SetUserLevel());

    public void Download(string? avatarUrl, bool vip, int userLevel)
    {
        Utils.SetLevel(userLevel, _avatar.LevelText);
        _url = avatarUrl;
        _loaderTimeout?.Stop();
        _loader.Alpha = _avatar.Picture.Sprite == VipAvatarView.DefaultPicture ? 1 : 0;
        Run(() => Utils.LoadImageUrl(
            this, avatarUrl, VipAvatarView.DefaultPicture, _loader, Apply, null, vip, _avatar.Picture, userLevel));
        _loaderTimeout = Run(async () =>
        {
            await Wait(LongestLoaderTime);
            _loader.Alpha = 0;
        });

        // An earlier, slower download must not replace the picture of a later call.
        void Apply(Sprite? picture)
        {
            if (avatarUrl == _url)
                (_avatar.Picture.Sprite, _loader.Alpha) = (picture, 0);
        }
    }

    protected override Node Layout() => _avatar.With(_loader.With(Kit.Spinner(_avatar.Size.X / 2)));

    protected override void OnDestroy() => controller.DeInitialize();
}
