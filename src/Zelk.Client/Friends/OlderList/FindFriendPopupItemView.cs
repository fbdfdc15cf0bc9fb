/*
 * Puts the avatar, name and date of a found user into one tile. Initialize copies them from the
 * record, whose userId is carried but not shown, and the name and date take the width beside the
 * avatar.
 */
namespace Zelk.Client.Friends;

/// <summary>The row of a user who was found by id.</summary>
public sealed class FindFriendPopupItemView : FriendRow
{
    private readonly VipAvatarView _avatar = new(FriendWidgets.RowAvatarSide);
    private readonly Text _name = Kit.Value(Theme.Heading.Left);
    private readonly Text _date = Kit.Value(Theme.Caption.Left);

    public void Initialize(DataContainer data)
    {
        (_name.Value, _date.Value) = (data.fullName, data.date);
        _avatar.Show(data.avatarURL);
    }

    protected override Node Layout() => Tile(_avatar, Kit.Stack(Space.Tiny, _name, _date).Flexible());

    public sealed class DataContainer : IViewDataContainer
    {
        public string? avatarURL;
        public string? date;
        public string? fullName;
        public int userId;
    }
}
