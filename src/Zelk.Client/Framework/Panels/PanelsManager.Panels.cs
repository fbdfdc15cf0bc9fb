/*
 * Lets a panel be hidden by an enum value where the caller has no type argument to give.
 * HidePanel(Panels) passes the value to ClassOf and hides the open panel of the class it gets
 * back. A new member therefore needs its own case in the switch: without one, ClassOf gives null
 * and the call ends without touching a panel or the dimmer.
 */
namespace Zelk.Client.Framework;

public sealed partial class PanelsManager
{
    public enum Panels
    {
        SettingsPanel,
        WaitingPlayersPanel,
        RulesPanel,
        UserPanel,
        OpponentMenuPanel,
        WaitingFriendPanel,
        FriendListPanel,
        PlayerAvatarPanel,
        SelectSuitPanel,
        EmojiPanel,
        DailyPanel,
        GiftsPanel,
        LeaderboardPanel,
        NewFriendListPanel,
        NewFriendBattlePanel,
        NewFriendWaitingPanel,
        RacingPanel,
    }

    /// <summary>
    /// DailyPanel leads to DailyTasksPanel, so a class cannot be derived from the member's name.
    /// FindOpen compares exact types, so a subclass would not be found.
    /// </summary>
    private static Type? ClassOf(Panels panel) => panel switch
    {
        Panels.SettingsPanel => typeof(SettingsPanel),
        Panels.WaitingPlayersPanel => typeof(WaitingPlayersPanel),
        Panels.RulesPanel => typeof(RulesPanel),
        Panels.UserPanel => typeof(UserPanel),
        Panels.OpponentMenuPanel => typeof(OpponentMenuPanel),
        Panels.WaitingFriendPanel => typeof(WaitingFriendPanel),
        Panels.FriendListPanel => typeof(FriendListPanel),
        Panels.PlayerAvatarPanel => typeof(PlayerAvatarPanel),
        Panels.SelectSuitPanel => typeof(SelectSuitPanel),
        Panels.EmojiPanel => typeof(EmojiPanel),
        Panels.DailyPanel => typeof(DailyTasksPanel),
        Panels.GiftsPanel => typeof(GiftsPanel),
        Panels.LeaderboardPanel => typeof(LeaderboardPanel),
        Panels.NewFriendListPanel => typeof(NewFriendListPanel),
        Panels.NewFriendBattlePanel => typeof(NewFriendBattlePanel),
        Panels.NewFriendWaitingPanel => typeof(NewFriendWaitingPanel),
        Panels.RacingPanel => typeof(RacingPanel),
        _ => null,
    };
}
