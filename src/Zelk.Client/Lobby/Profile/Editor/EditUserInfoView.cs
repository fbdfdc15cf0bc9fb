/*
 * Slides an editor for avatar and name in from the left, over the player's card. Initialize must
 * run before Show: it puts the view out of sight, fills the lists and connects the tabs. A tab
 * click goes to the controller, whose State comes back through ShowTab and moves the lists. Save
 * hands over the name, and the slide out ends in Destroy, which de-initializes the controller.
 */
namespace Zelk.Client.Lobby;

/// <summary>Lets the player choose an avatar and type a new name. The name is sent and kept only by the save.</summary>
public sealed partial class EditUserInfoView(EditUserInfoController controller) : SlidingItem
{
    private const float TabChangeDuration = 0.4f;
    private const float ChosenTabAlpha = 0.4f;

    private readonly ToggleGroup _avatars = new();

    public void Initialize(GetAvatarsResponseBody data)
    {
        (Alpha, ReceivesInput) = (0, false);
        this.At(-Size.X, 0);
        _currentName.Value = controller.Player.name ?? "";
        ListAvatars(data);

        Keep(controller.State.Listen(Scene.MainThread, ShowTab));
        Bind(EditAvatarTabState.male, controller.MaleButtonHandler);
        Bind(EditAvatarTabState.female, controller.FemaleButtonHandler);
        Bind(EditAvatarTabState.social, controller.SocialButtonHandler);
        _inputField.Changed += RemoveSpaces;
        _renamePopupSaveButton.Clicked += Save;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void Bind(EditAvatarTabState tab, Action choose) => _tabs.Tabs[(int)tab].Changed += isOn =>
    {
        if (isOn)
            choose();
    };

    /// <summary>
    /// Gender numbers are cast to tab values, while social avatars come from a list of their own. A
    /// null list counts as empty, and the lookup gives an empty group for a missing gender.
    /// </summary>
    private void ListAvatars(GetAvatarsResponseBody data)
    {
        var byGender = (data.avatars ?? []).ToLookup(
            avatar => (EditAvatarTabState)avatar.gender, avatar => (avatar._id, avatar.url));
        FillList(_maleContent, _noMaleAvatars, byGender[EditAvatarTabState.male]);
        FillList(_femaleContent, _noFemaleAvatars, byGender[EditAvatarTabState.female]);
        FillList(_socialContent, _noSocialAvatars, (data.userSocialAvatars ?? []).Select(avatar => (avatar._id, avatar.url)));
    }

    private void FillList(Node list, Node whenEmpty, IEnumerable<(string? Id, string? Url)> avatars)
    {
        foreach (var (id, url) in avatars)
        {
            whenEmpty.Active = false;
            Offer(list, id, url);
        }
    }

    /// <summary>
    /// An item is created when its picture arrives, so the order follows the downloads. The
    /// player's present avatar is marked unless another was chosen meanwhile.
    /// </summary>
    private void Offer(Node list, string? id, string? url) => Run(() => Utils.LoadImageUrl(this, url, null, null, picture =>
    {
        var item = list.Create<AvatarItemView>();
        item.Initialize(picture, id, isSocial: list == _socialContent, url);
        _avatars.Add(item.Toggle);
        if (_avatars.Selected is null && url == controller.Player.avatarURL)
            item.ShowAsChosen();
    }));

    private void ShowTab(EditAvatarTabState tab)
    {
        // Set without notice, or the toggle would call the controller again through Bind.
        _tabs.Tabs[(int)tab].SetIsOnWithoutNotify(true);
        foreach (var (index, graphic) in _tabs.Graphics.Index())
            graphic.Tint = SKColors.Black.WithOpacity(index == (int)tab ? ChosenTabAlpha : 1);
        // The tab's number is also its list's place in the row: tab 2 moves the row left by two
        // widths.
        _scrollViewsContainer.MoveXTo(-(int)tab * ListWidth, TabChangeDuration);
    }

    private void RemoveSpaces(string text)
    {
        if (text.Contains(' '))
            _inputField.Value = text.Replace(" ", "");
    }

    private void Save()
    {
        controller.SetAvatarId(_inputField.Value);
        // Input stops before the slide, or a second click could save twice.
        ReceivesInput = false;
        Hide(afterHide: Destroy);
    }
}
