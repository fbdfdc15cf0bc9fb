/*
 * Builds both faces of the row: the battle itself and the form for a new one. They are laid out
 * together in one node, with the form hidden, and InitializeNewRound swaps them. Controls that
 * depend on the battle's status start hidden too, until ShowStatus turns on the ones that apply.
 */
namespace Zelk.Client.Friends;

partial class NewFriendBattleItemView
{
    private const float Height = 500;
    private const float AvatarSide = 150;
    private const float ControlHeight = 130;
    /// <summary>
    /// Counted in characters, as is LongestCount, whose 3 digits let the form take at most 999
    /// games.
    /// </summary>
    private const int LongestTitle = 30;
    private const int LongestCount = 3;

    private static readonly TextStyle NameStyle = Theme.Caption.In(Theme.Cream);

    private readonly Node _playPanel = new Image(Theme.Tile);
    private readonly LocalizedText _title = Kit.Label(LocalizationKeys.friendBattlePlayOn, Theme.Heading.Left);
    /// <summary>
    /// Has no key yet; Initialize sets it together with the end score.
    /// </summary>
    private readonly LocalizedText _endScore = Kit.Label(style: Theme.Caption.Left);
    private readonly Button _deleteBattle = Kit.IconButton("trash", 110).Named("delete-battle");
    private readonly PlayerCard _me = new(AvatarSide, NameStyle);
    private readonly PlayerCard _friend = new(AvatarSide, NameStyle);
    private readonly Text _score = Kit.Value(Theme.Title).Named("battle-score");
    private readonly Button _inviteButton = Kit.PrimaryButton("friends-invite").Hidden();
    private readonly Toggle _completed = CheckBox("friends-battle-completed").Hidden();
    private readonly Node _greenLine = new Image(Theme.GreenPill).Named("green-line").Hidden();
    /// <summary>
    /// Starts at scale zero instead of hidden, since EnableIsInGameItem shows it by scaling alone.
    /// </summary>
    private readonly Node _isInGame = new Alert(Kit.Label("friends-battle-in-game", Theme.Strong)).Scaled(0);

    private readonly Node _fillPanel = new Image(Theme.ChosenTile).Hidden();
    private readonly TextField _battleNameText = Kit.Field("friends-battle-name-hint")
        .Set(field => field.MaxLength = LongestTitle);
    private readonly TextField _gamesCountText = Kit.Field("friends-battle-games-hint")
        .Set(field => (field.DigitsOnly, field.MaxLength) = (true, LongestCount));
    /// <summary>
    /// Kept apart from its alert so that ShowLimit can put the current limit into the text.
    /// </summary>
    private readonly LocalizedText _limitText = Kit.Label("friends-battle-limit", Theme.Strong);
    private readonly Button _createRound = Kit.PrimaryButton("friends-battle-create");
    private readonly Button _closeCreateField = Kit.IconButton("close", 110);

    /// <summary>
    /// Made on first use, in FormFace, and kept for later calls. A field initializer could not do
    /// this, because C# does not let one refer to another instance field such as _limitText.
    /// </summary>
    private Alert LimitNotice => field ??= new Alert(_limitText).Hidden();

    protected override Node Layout()
    {
        this.Tall(Height);
        return new Node().With(BattleFace(), FormFace());
    }

    /// <summary>
    /// The invite button and the completed box share one slot of 440 by 130. They can't collide,
    /// because ShowStatus activates at most one of them. The in-game badge is added last, after the
    /// column it overlaps.
    /// </summary>
    private Node BattleFace() => _playPanel.With(
        _greenLine.Sized(14, Height - Space.Large).Docked(Anchor.Left, x: Space.Tiny),
        new Column(Space.Small).Filling(Space.Medium + Space.Tiny, 0, Space.Medium, 0).With(
            Kit.Line(140, Space.Small, Kit.Stack(0, _title, _endScore).Flexible(), _deleteBattle),
            Kit.Divider(),
            Kit.Line(
                240,
                0,
                _me.Wide(300),
                _score.Flexible(),
                _friend.Wide(300),
                new Node().Sized(440, ControlHeight).With(_inviteButton.Filling(Space.Small, 0, 0, 0), _completed))),
        _isInGame.Sized(1180, 150).Docked(Anchor.Top, -80, -Space.Small));

    /// <summary>
    /// The limit notice is a child of the count field, so it appears at the input it is about.
    /// </summary>
    private Node FormFace() => _fillPanel.With(new Column(Space.Small).Filling(Space.Medium, 0).With(
        Kit.Line(110, Space.Small, Kit.Label("friends-new-battle", Theme.Heading.Left).Flexible(), _closeCreateField),
        _battleNameText,
        Kit.Line(
            ControlHeight,
            Space.Small,
            _gamesCountText.Flexible().With(LimitNotice),
            _createRound.Sized(440, ControlHeight))));

    /// <summary>
    /// The well goes in as the first child so that it lies behind the check mark, which has the
    /// same anchor and offset. The label starts at 134, to the right of both.
    /// </summary>
    private static Toggle CheckBox(string key) =>
        new Toggle(onLook: Kit.Icon("check", 64, Theme.GoldLight).At(Anchor.Left, x: 66))
        .Named(key)
        .Set(toggle => toggle.Add(new Image(Theme.Well).Sized(100).At(Anchor.Left, x: 66)).SiblingIndex = 0)
        .With(Kit.Label(key, Theme.Strong.Left).Filling(134, 0, 0, 0));
}
