/*
 * Arranges the page from top to bottom as scoreboard, tabs and tab area. The tab area holds the
 * battle list with its button, and OpenChatPanel adds the chat to the same area while the list is
 * switched off. What depends on the server's answer starts in a neutral state: no connected mark,
 * no unread badge, a score of 0 : 0 and a disabled reset button.
 */
namespace Zelk.Client.Friends;

partial class NewFriendBattlePanel
{
    private const float AvatarSide = 240;

    private readonly Button _backButton = Kit.IconButton("back");
    private readonly Button _deleteFriendButton = Kit.IconButton("trash").Named("delete-friend");
    private readonly PlayerCard _me = new(AvatarSide, Theme.Strong, showsLevel: true);
    private readonly PlayerCard _friend = new(AvatarSide, Theme.Strong, showsLevel: true);
    private readonly Node _isConnectedItem = new Image(Theme.GreenPill).Named("connected").Hidden();
    private readonly Text _score = Kit.Value(Theme.Display, "0 : 0").Named("total-score");
    /// <summary>
    /// Stays disabled until an answer says that a reset may be requested.
    /// </summary>
    private readonly Button _resetButton = Kit.SecondaryButton("friends-reset").Set(button => button.Interactable = false);
    private readonly Toggle _friendButton = Kit.Tab("friends-tab-battles");
    private readonly Toggle _chatButton = Kit.Tab("friends-tab-chat");
    private readonly Node _redPoint = Kit.Badge().Named("unread").Hidden();
    /// <summary>
    /// Parent of both tabs' contents; the battle panel stays in it for good, while a chat view is
    /// created at each opening.
    /// </summary>
    private readonly Node _tabArea = new();
    private readonly Column _friendPanel = new(Space.Small);
    private readonly ScrollView _battlesScrollView = Kit.List();
    /// <summary>
    /// Shares its space with the battle list and is shown when an answer brings no battles.
    /// </summary>
    private readonly Node _welcomeInfo = FriendWidgets.Hint("battle", "friends-battles-welcome").Hidden();
    private readonly Button _newRoundButton = Kit.PrimaryButton("friends-new-battle", "swords");

    protected override Node Layout() => Kit.Page(
        title: "friends-title",
        back: _backButton,
        action: _deleteFriendButton,
        body: new Column(Space.Small) { Padding = Space.Small }.With(
            Scoreboard().Tall(500).Spanning(Space.Medium),
            new LockingTabs(_friendButton, _chatButton, restingGlow: 0.2f).Spanning(Space.Medium).With(
                _redPoint.At(Anchor.Right, x: -80)),
            _tabArea.Flexible().With(_friendPanel.With(
                new Node().Flexible().With(_welcomeInfo, _battlesScrollView),
                _newRoundButton.Wide(820),
                Kit.Gap(Space.Tiny)))));

    /// <summary>
    /// The two cards mirror each other at 450 to either side, and the connected mark uses the
    /// friend's 450 so that it lines up with that card.
    /// </summary>
    private Image Scoreboard() => new Image(Theme.Well).With(
        _me.Wide(420).At(-450, 10),
        _friend.Wide(420).At(450, 10),
        _isConnectedItem.Sized(220, 60).At(450, -192).With(
            Kit.Label("friends-online", Theme.Caption.Bold.In(Theme.Cream)).Filling(Space.Tiny, 0)),
        Kit.Label("friends-total-score", Theme.Caption).Wide(520).At(0, 150),
        _score.Sized(480, 160).At(0, 40),
        _resetButton.Sized(420, 120).At(0, -125));
}
