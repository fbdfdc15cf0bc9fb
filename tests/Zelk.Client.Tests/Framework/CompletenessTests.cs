/*
 * Compares name lists written out here with the types that SceneInstaller declares, so that a
 * controller or view added, dropped or renamed there fails a test until the lists follow. One test
 * takes the controllers and resolves each from the services of a TestApp; the other runs once per
 * kind of view, fed by the Views property, and also looks the views up in the gallery. Types are
 * matched by simple name, without namespace. Both sides are sorted first, so the order within an
 * array has no effect on the result, while a missing, extra or doubled name does.
 */
namespace Zelk.Client.Tests;

public sealed class CompletenessTests
{
    /// <summary>The view controllers, in the order of their binding.</summary>
    private static readonly string[] Controllers =
    [
        "LoadingScreenController", "LobbyScreenController", "TournamentScreenController", "LobbyItemController",
        "NumsLoaderViewController", "GameplayScreenController", "StoreScreenController", "HandController", "SeatController",
        "StoreItemController", "LeaderboardItemController", "UpperPanelController", "OpponentMenuPanelController",
        "PlayerAvatarPanelController", "LuckyCardsViewController", "SettingsPanelController", "CurrentSettingsController",
        "FriendListPanelController", "NewFriendListPanelController", "RulesPanelController", "UserPanelController",
        "AvatarImageController", "SelectSuitPanelController", "EmojiPanelController", "GiftsPanelController",
        "NewFriendWaitingPanelController", "GiftButtonController", "StatusButtonController", "WaitingPlayersPanelController",
        "WaitingFriendPanelController", "DailyTasksPanelController", "LeaderboardPanelController",
        "NewFriendSearchByIdController", "NewFriendRequestController", "NewFriendDeleteBattlePopupController",
        "NewFriendListItemController", "NewFriendRequestPopupController", "NewFriendBattlePanelController",
        "NewFriendBattleItemController", "NewFriendChatController", "NewFriendDeletePopupController",
        "NewFriendCreatingRoundPopupController", "NewFriendResetScorePopupController", "NewFriendInviteToPlayPopupController",
        "BattleRoundEndPopupController", "RacingWelcomePopupController", "EditUserInfoController", "AvatarItemController",
        "FriendListPopupItemController", "TournamentItemController", "DailyTasksItemController",
        "DailyTasksReminderPopupController", "TournamentStatisticsController", "TournamentLobbyController",
        "TournamentChooseTableController", "TournamentTableItemController", "TournamentScoreboardController",
        "PopupsViewController", "NotEnoughGoldPopupController", "NotEnoughTicketsPopupController",
        "ChooseLanguagePopupController", "LevelUpPopupController", "FriendLimitReachedPopupController",
        "SpecialOfferPopupController", "RateUsPopupController", "RoundWonInfoPopupController", "GameEndPopupController",
        "ClaimRewardPopupController", "DisconnectedFromServerPopupController", "InviteFriendPopupController",
        "ExitGamePopupController", "NotificationPopupController", "MessagePopupController", "ServerDoesntWorkPopupController",
        "DailyTasksCompletedPopupController", "TournamentResultPopupController", "ChooseVideoPopupController",
        "LeaderboardRewardPopupController", "TournamentIsOverPopupController", "WatchVideoGetRewardPopupController",
        "GetVipStatusPopupController", "TournamentVipPointsPopupController", "LoadVkUrlController",
        "DeleteAccountPopupController", "LogOutPopupController", "RacingPanelController", "RacingInfoPopupController",
        "RacingWinnerPopupController", "AdIsNotAvailablePopupController", "RacingEndedPopupController",
    ];

    /// <summary>
    /// A new screen needs its class name here, a place in SceneInstaller.Views and at least one
    /// exhibit in the gallery; the same holds for the panels and popups below.
    /// </summary>
    private static readonly string[] Screens =
    [
        "LoadingScreen", "LobbyScreen", "GameplayScreen", "StoreScreen", "TournamentScreen",
    ];

    private static readonly string[] Panels =
    [
        "DailyTasksPanel", "EmojiPanel", "FriendListPanel", "GiftsPanel", "LeaderboardPanel", "NewFriendBattlePanel",
        "NewFriendListPanel", "NewFriendWaitingPanel", "OpponentMenuPanel", "PlayerAvatarPanel", "RacingPanel", "RulesPanel",
        "SelectSuitPanel", "SettingsPanel", "UpperPanel", "UserPanel", "WaitingFriendPanel", "WaitingPlayersPanel",
    ];

    private static readonly string[] Popups =
    [
        "AdIsNotAvailablePopup", "BattleRoundEndPopup", "ChooseLanguagePopup", "ChooseVideoPopup", "ClaimRewardPopup",
        "DailyTasksCompletedPopup", "DailyTasksReminderPopup", "DeleteAccountPopup", "DisconnectedFromServerPopup",
        "ExitGamePopup", "FriendLimitReachedPopup", "GameEndPopup", "GetVipStatusPopup", "InviteFriendPopup",
        "LeaderboardRewardPopup", "LevelUpPopup", "LogOutPopup", "MessagePopup", "NewFriendCreatingRoundPopup",
        "NewFriendDeleteBattlePopup", "NewFriendDeletePopup", "NewFriendInviteToPlayPopup", "NewFriendRequestPopup",
        "NewFriendResetScorePopup", "NotEnoughGoldPopup", "NotEnoughTicketsPopup", "NotificationPopup", "RacingEndedPopup",
        "RacingInfoPopup", "RacingWelcomePopup", "RacingWinnerPopup", "RateUsPopup", "RoundWonInfoPopup", "ServerDoesntWorkPopup",
        "SpecialOfferPopup", "TournamentIsOverPopup", "TournamentResultPopup", "TournamentVipPointsPopup",
        "WatchVideoGetRewardPopup",
    ];

    /// <summary>
    /// xUnit finds this member by name through MemberData, for which it must be public and static.
    /// Each entry becomes one run of the test: the base type that selects the views, and the names
    /// expected for it. The array arrives whole, as one argument.
    /// </summary>
    public static TheoryData<Type, string[]> Views => new()
    {
        { typeof(BaseScreen), Screens },
        { typeof(BasePanel), Panels },
        { typeof(BasePopup), Popups },
    };

    /// <summary>
    /// Needs a whole TestApp because the controllers are resolved from the scene's own services,
    /// with the dependencies they have there.
    /// </summary>
    [Fact]
    public void Every_controller_can_be_made_and_each_request_gets_its_own()
    {
        using var app = new TestApp();
        var services = app.Scene.Services;

        // Guards the list itself: a name added to or dropped from both the list and the installer
        // still fails here until the number is changed too.
        Assert.Equal(90, Controllers.Length);
        Assert.Equal(Controllers.Order(), SceneInstaller.Controllers.Select(type => type.Name).Order());
        // Two requests in a row must give two objects. This covers a missing registration as well:
        // GetService then returns null both times, and null is the same as null, so NotSame fails.
        // A controller registered as a singleton fails in the same way.
        Assert.All(SceneInstaller.Controllers, type => Assert.NotSame(services.GetService(type), services.GetService(type)));
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void The_gallery_has_every_view(Type kind, string[] names)
    {
        // IsSubclassOf leaves out the base type itself but takes in indirect descendants, so a
        // popup that derives from BasePopup through another class is still counted as a popup.
        var views = SceneInstaller.Views.Where(view => view.IsSubclassOf(kind)).Select(view => view.Name).ToList();

        Assert.Equal(names.Order(), views.Order());
        // An exhibit belongs to the view named before its first hyphen, so exhibits "RulesPanel"
        // and "RulesPanel-long" would both stand for RulesPanel. The check goes one way: a view
        // without an exhibit fails, an exhibit without a view does not.
        Assert.Empty(views.Except(Gallery.Exhibits.Select(exhibit => exhibit.Name.Split('-')[0])));
    }
}
