namespace Zelk.Client.Ui;

/// <summary>A player's framed picture over their name.</summary>
public sealed class PlayerCard : Column
{
    private const int LongestWholeName = 11;
    private const int ShortenedLength = 10;

    private readonly VipAvatarView _avatar;
    private readonly Text _name;

    public PlayerCard(float side, TextStyle? nameStyle = null, bool showsLevel = false)
        : base(Space.Tiny)
    {
        Hugs = true;
        _avatar = new VipAvatarView(side, showsLevel);
        _name = Kit.Value(nameStyle ?? Theme.Heading);
        this.With(_avatar, _name);
    }

    /// <summary>A name as the rows and scores of the friends show it.</summary>
    public static string Shorten(string? name) => Names.Shorten(name, LongestWholeName, ShortenedLength);

    public void Show(string? name, string? avatarUrl, int level = 0, bool vip = false, bool showsLoader = true)
    {
        _name.Value = name;
        _avatar.ShowOrDefault(avatarUrl, level, vip, showsLoader);
    }
}
