/*
 * Fills a player's card and passes its clicks to the controller. Initialize subscribes to the
 * controller's notices, starts the controller, and then shows the data, the link buttons and, on
 * the first visit, a pointer to the edit button. Later changes of balance, friend state and loader
 * arrive through those notices. The editor opens as a separate view while the card is faded out,
 * and the card returns when the editor is destroyed.
 */
namespace Zelk.Client.Lobby;

/// <summary>A player's card: the own one with its editor and linking buttons, or an opponent's with a friend request.</summary>
public sealed partial class UserPanel(UserPanelController controller, AvatarImageView avatar, IClipboard clipboard) : DialogPanel
{
    private const float CountDuration = 0.8f;
    private const float TooltipFadeIn = 0.4f;
    private const float TooltipTime = 2.5f;
    private const float TooltipFadeOut = 0.6f;
    private const float FriendAddedAlpha = 0.4f;

    public override void Initialize(IViewDataContainer? data)
    {
        // Subscriptions come before controller.Initialize, which can raise IsFriendAdded and
        // AvatarsAnswered at once; a later listener would miss them.
        controller.UpdateCoins.Subscribe(this, coins => ShowBalance(_coinsText, coins));
        controller.UpdateTickets.Subscribe(this, tickets => ShowBalance(_ticketsText, tickets));
        controller.IsFriendAdded.Subscribe(this, ShowFriendAdded);
        controller.SendFriendRequest.Subscribe(this, ShowFriendAdded);
        controller.SetLoader.Subscribe(this, shown => _loaderScreen.Active = shown);
        controller.AvatarsAnswered.Subscribe(this, () => _renameButton.Interactable = true);
        // Has to come before controller.Initialize as well: with a list already loaded, the answer
        // comes within that call, and this line would undo it.
        _renameButton.Interactable = false;
        _renameButton.Clicked += OpenEditor;
        _copyButton.Clicked += () => Run(CopyButton);
        _exitButton.Clicked += controller.ClosePanel;
        Dimmer.Clicked += controller.ClosePanel;
        controller.Initialize();

        SetUserData(data as DataContainer ?? new DataContainer());
        OfferLinks();
        // Asking also records the visit, so this runs once per opened panel and a second call
        // would give false.
        if (controller.TakeFirstVisit())
            AnimateFinger();
    }

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        controller.DisableDimmer();
        return base.show(beforeShow, afterShow);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void SetUserData(DataContainer data)
    {
        var isOwn = data.opponentInfo is null;
        // An opponent's record wins over userInfo. The own data is turned into the same type, so
        // the lines below serve both; missing data shows as zeros and an empty name.
        var player = data.opponentInfo ?? AsSeen(data.userInfo ?? new AuthResponseBody());
        (_userRect.Active, _opponentRect.Active) = (isOwn, !isOwn);
        // Adds one more handler per call, so SetUserData must run once per panel, or one click
        // would send several requests.
        _addFriendButton.Clicked += () => controller.AddFriendButtonHandler(player.userId);
        _coinsText.Value = $"{data.userInfo?.playerCurrency?.gold ?? 0}";
        _ticketsText.Value = $"{data.userInfo?.playerCurrency?.ticket ?? 0}";

        SetGrade(player.level);
        _idText.Value = $"{player.userId}";
        _nameText.Value = player.name ?? "";
        _levelText.Value = $"{player.level}";
        DownloadUrl(player);
        _gamesText.UpdateValue(0, player.total, CountDuration);
        _winsText.UpdateValue(0, player.wins, CountDuration);
        // The cast cuts the fraction off: a rate of 0.576 shows as 57%.
        _winRateText.UpdateValue(0, (int)(player.winRate * 100), CountDuration, "%");
        _winRateFillBar.Bar.FillTo(player.winRate, CountDuration);
        _levelFillBar.Bar.FillTo(ProgressBar.Share(player.xp, player.edge), CountDuration);
    }

    private void SetGrade(int level) => _gradeBar.SetGrade(level, controller.GetGrade(level));

    private void DownloadUrl(UserInfo player) => avatar.Download(player.avatarURL, player.vip, player.level);

    /// <summary>The signed-in player as an opponent's seat record would tell them.</summary>
    private static UserInfo AsSeen(AuthResponseBody user)
    {
        var (level, games) = (user.playerLevel ?? new(), user.playerStatistics ?? new());
        return new UserInfo
        {
            userId = user.userId,
            name = user.name,
            avatarURL = user.avatarURL,
            vip = user.vip,
            level = level.level,
            xp = level.xp,
            edge = level.edge,
            total = games.total,
            wins = games.wins,
            winRate = games.winRate,
        };
    }

    private void OfferLinks()
    {
        // The list is filled by controller.Initialize, which therefore has to run first. Buttons
        // follow the order of AccountLink.All, and a zone that is not in it gets none.
        _mergingContainer.Active = controller.mergableAccounts.Count > 0;
        foreach (var link in AccountLink.All.Where(link => controller.mergableAccounts.Contains(link.Zone)))
            _mergeButtons.Add(MergeButton(link)).Clicked += () => controller.MergeAccounts(link.Request, link.Network);
    }

    private void ShowBalance(Text text, int amount)
    {
        // A notice is dropped while the panel leaves, and also on an opponent's card, where
        // _userRect is inactive.
        if (!IsLeaving && text.IsActiveInHierarchy)
            text.Value = $"{amount}";
    }

    private void ShowFriendAdded() => (_addFriendButton.Alpha, _addFriendButton.Interactable) = (FriendAddedAlpha, false);

    private void OpenEditor()
    {
        // The pointer goes at the first click, even if editing turns out not to be allowed.
        _tutorialContainer.Active = false;
        if (!controller.MayEdit)
            return;

        var editor = _container.Create<EditUserInfoView>();
        editor.Initialize(controller.AvatarsList);
        editor.Show();
        // Tied to the editor's end and not to its save, so the card comes back however the editor
        // was closed.
        editor.Destroyed += () => _card.FadeTo(1, SlidingItem.SlideDuration);
        _card.FadeTo(0, SlidingItem.SlideDuration);
    }

    private async Task CopyButton()
    {
        clipboard.Text = _idText.Value;
        _copyButton.Interactable = false;
        _copiedTooltip.FadeTo(1, TooltipFadeIn, Ease.InBack);
        // The fade in is not awaited, so the 2.5 seconds include its 0.4 and leave the tip fully
        // visible for 2.1.
        await Wait(TooltipTime);
        _copiedTooltip.FadeTo(0, TooltipFadeOut, Ease.InBack);
        _copyButton.Interactable = true;
    }

    private void AnimateFinger()
    {
        _tutorialContainer.Active = true;
        Run(() => ProfileTutorial.Point(_fingerImg, _tutorialContainer));
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public AuthResponseBody? userInfo;

        /// <summary>When set, the panel shows this player in place of the signed-in one.</summary>
        public UserInfo? opponentInfo;

        public Sprite? avatar;
        public bool showEditWindow;
    }
}
