namespace Zelk.Client.Lobby;

/// <summary>Lets the player choose an avatar and type a new name. Nothing changes before the save.</summary>
public sealed partial class EditUserInfoView(EditUserInfoController controller) : SlidingItem
{
    private const float TabChangeDuration = 0.4f;

    private readonly ToggleGroup _avatars = new();
    private AvatarItemView? _chosen;

    public void Initialize(GetAvatarsResponseBody data)
    {
        (Alpha, ReceivesInput) = (0, false);
        this.At(-Size.X, 0);
        _currentName.Value = controller.Player.name ?? "";
        ListAvatars(data);

        Keep(controller.State.Listen(Scene.MainThread, ShowTab));
        Bind(_maleToggle, controller.MaleButtonHandler);
        Bind(_femaleToggle, controller.FemaleButtonHandler);
        Bind(_socialToggle, controller.SocialButtonHandler);
        _inputField.Changed += RemoveSpaces;
        _renamePopupSaveButton.Clicked += Save;
        _closeButton.Clicked += Close;
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private static void Bind(Toggle tab, Action choose) => tab.Changed += isOn =>
    {
        if (isOn)
            choose();
    };

    private void ListAvatars(GetAvatarsResponseBody data)
    {
        foreach (var avatar in data.avatars ?? [])
        {
            if (avatar.gender is (int)EditAvatarTabState.male or (int)EditAvatarTabState.female)
                Offer(avatar.gender == (int)EditAvatarTabState.male ? _maleContent : _femaleContent, avatar._id, avatar.url);
        }

        foreach (var avatar in data.userSocialAvatars ?? [])
            Offer(_socialContent, avatar._id, avatar.url);
        _noSocialAvatars.Active = data.userSocialAvatars is null or [];
    }

    private void Offer(Node list, string? id, string? url) => Run(() => Utils.LoadImageUrl(this, url, null, null, picture =>
    {
        var item = list.Create<AvatarItemView>();
        item.Initialize(picture, id, isSocial: list == _socialContent, url);
        _avatars.Add(item.Toggle);
        item.Toggle.IsOn = _chosen is null && url == controller.Player.avatarURL;
        item.Toggle.Clicked += () => _chosen = item;
    }));

    private void ShowTab(EditAvatarTabState tab)
    {
        Toggle[] tabs = [_maleToggle, _femaleToggle, _socialToggle];
        tabs[(int)tab].SetIsOnWithoutNotify(true);
        _scrollViewsContainer.MoveXTo(-(int)tab * ListWidth, TabChangeDuration);
    }

    private void RemoveSpaces(string text)
    {
        if (text.Contains(' '))
            _inputField.Value = text.Replace(" ", "");
    }

    private void Save()
    {
        _chosen?.Record();
        controller.SetAvatarId(_inputField.Value);
        Close();
    }

    private void Close()
    {
        ReceivesInput = false;
        Hide(afterHide: Destroy);
    }
}
