/*
 * Lays out the profile editor: name, input field, tabs and three avatar lists side by side in one
 * wide row. A clipped window as wide as one list shows a single list at a time. Each list has its
 * own grid and a placeholder for when there is nothing to choose from.
 */
namespace Zelk.Client.Lobby;

partial class EditUserInfoView
{
    private const float ListWidth = 1100;
    private const float ListHeight = 1000;
    private const int LongestName = 24;

    private readonly Text _currentName = Kit.Value(Theme.Heading);
    private readonly TextField _inputField = Kit.Field("edit-profile-name").Set(field => field.MaxLength = LongestName);
    private readonly TintedTabBar _tabs =
        new(TintedTabBar.Veil, "edit-profile-male", "edit-profile-female", "edit-profile-social");
    private readonly Node _maleContent = AvatarGrid().Named("male");
    private readonly Node _femaleContent = AvatarGrid().Named("female");
    private readonly Node _socialContent = AvatarGrid().Named("social");
    private readonly Node _noMaleAvatars = Kit.EmptyState("offline", "edit-profile-no-avatars");
    private readonly Node _noFemaleAvatars = Kit.EmptyState("offline", "edit-profile-no-avatars");
    private readonly Node _noSocialAvatars = Kit.EmptyState("globe", "edit-profile-no-social");
    /// <summary>
    /// Three lists of 1100 make a row of 3300, with the lists starting at 0, 1100 and 2200. Docked
    /// left, it shows the male list first.
    /// </summary>
    private readonly Node _scrollViewsContainer = new Row().Wide(3 * ListWidth).Docked(Anchor.Left);
    private readonly Button _renamePopupSaveButton = Kit.PrimaryButton("edit-profile-save");

    /// <summary>
    /// Tabs and lists stand in the order of EditAvatarTabState; changing one of the three orders
    /// means changing the others.
    /// </summary>
    protected override Node Layout() => new Node().With(Kit.Dialog(
        title: "edit-profile-title",
        body: Kit.Stack(
            Space.Medium,
            _currentName,
            _inputField,
            _tabs,
            new Image(Theme.Well).Sized(ListWidth, ListHeight).Clipped().With(
                _scrollViewsContainer.With(
                    List(_maleContent, _noMaleAvatars),
                    List(_femaleContent, _noFemaleAvatars),
                    List(_socialContent, _noSocialAvatars)))),
        buttons: [_renamePopupSaveButton],
        width: 1280));

    /// <summary>
    /// Three cells of 300 take 900 of the 1100 width, which leaves 200 for the two gaps and the
    /// margins.
    /// </summary>
    private static Grid AvatarGrid() => new(columns: 3, cell: new Vector2(300), spacing: new Vector2(Space.Large, Space.Small));

    /// <summary>
    /// The placeholder sits beside the scrolling list, not in its content, so it takes up no grid
    /// cell and does not scroll.
    /// </summary>
    private static Node List(Node content, Node whenEmpty) =>
        new Node().Wide(ListWidth).With(Kit.List().Set(list => list.Content.Add(content)), whenEmpty);
}
