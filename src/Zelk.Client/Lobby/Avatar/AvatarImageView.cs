namespace Zelk.Client.Lobby;

/// <summary>A downloaded avatar picture. Unless it is given a level, its frame is that of the signed-in player's.</summary>
public sealed class AvatarImageView(AvatarImageController controller) : Composite
{
    private const float LongestLoaderTime = 3;

    private readonly Node _loader = new Node().Faded(0);
    private VipAvatarView _avatarImage = new(side: 200);

    /// <summary>Sets the size, before the view enters the scene.</summary>
    public AvatarImageView WithSide(float side, bool showsLevel = false)
    {
        _avatarImage = new VipAvatarView(side, showsLevel);
        return this.Sized(side);
    }

    public void DownloadAvatarByURL(string? avatarUrl) => DownloadAvatarByURLVip(avatarUrl, vip: false);

    public void DownloadAvatarByURLVip(string? avatarUrl, bool vip) => Download(avatarUrl, vip, controller.SetUserLevel());

    public void Download(string? avatarUrl, bool vip, int userLevel)
    {
        _loader.Alpha = _avatarImage.Picture.Sprite == VipAvatarView.DefaultPicture ? 1 : 0;
        this.WaitForSeconds(LongestLoaderTime, HideLoader);
        _avatarImage.Show(avatarUrl, userLevel, vip, HideLoader);
    }

    protected override Node Layout() => _avatarImage.With(_loader.With(Kit.Spinner(_avatarImage.Size.X / 2)));

    protected override void OnDestroy() => controller.DeInitialize();

    private void HideLoader() => _loader.Alpha = 0;
}
