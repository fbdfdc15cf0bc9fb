/*
 * Lays out the player's card as one column: header, statistics, grade bar, then a section for the
 * own player and one for an opponent. Both sections are built, and SetUserData shows one and hides
 * the other. It also fills the texts and bars, which start without values. The row for link
 * buttons starts empty, as OfferLinks adds a button for each account that can be linked.
 */
namespace Zelk.Client.Lobby;

partial class UserPanel
{
    private const float CardWidth = 1280;
    private const float AvatarSide = 320;
    private const float MergeWidth = 210;
    private const float MergeHeight = 180;

    private readonly Node _card = new();
    private readonly Node _container = new();
    private readonly Button _exitButton = Kit.CloseButton();
    private readonly Text _nameText = Kit.Value(Theme.Heading.Left with { Size = 72 }).Named("name");
    private readonly Text _idText = Kit.Value().Named("id");
    private readonly Button _copyButton = Kit.IconButton("copy", 96);
    /// <summary>
    /// Starts transparent, and CopyButton fades it in and out without switching it off.
    /// </summary>
    private readonly Node _copiedTooltip = new Image(Theme.Paper).Named("copied").Faded(0);
    private readonly Text _levelText = Kit.Value(Theme.Figure).Named("level");
    private readonly ProgressBar _levelFillBar = new();
    private readonly Text _gamesText = Kit.Value(Theme.Figure).Named("games");
    private readonly Text _winsText = Kit.Value(Theme.Figure).Named("wins");
    private readonly Text _winRateText = Kit.Value(Theme.Figure).Named("win-rate");
    private readonly ProgressBar _winRateFillBar = new(Theme.GreenPill);
    private readonly GradeBar _gradeBar = new();
    private readonly Column _userRect = Kit.Stack(Space.Medium);
    private readonly Text _coinsText = Kit.Value(Theme.Figure).Named("gold");
    private readonly Text _ticketsText = Kit.Value(Theme.Figure).Named("tickets");
    private readonly Button _renameButton = Kit.PrimaryButton("profile-edit", "edit");
    private readonly Node _tutorialContainer = new Node().Named("tutorial").Hidden();
    private readonly Node _fingerImg = new Image("lobby/pointer");
    private readonly Column _mergingContainer = Kit.Stack(Space.Small);
    private readonly Row _mergeButtons = Kit.Line(MergeHeight, Space.Tiny);
    private readonly Column _opponentRect = Kit.Stack(0);
    private readonly LabelButton _addFriendButton = Kit.PrimaryButton("profile-add-friend", "add-friend");
    /// <summary>
    /// Hidden until the controller raises SetLoader with true; it then lies over the body and
    /// blocks it during a link.
    /// </summary>
    private readonly Node _loaderScreen = new Image(Theme.Veil).Named("loader").Blocking().Hidden();

    /// <summary>
    /// The card and the editor's container are siblings, because OpenEditor fades the card to 0 and
    /// an editor inside it would fade along.
    /// </summary>
    protected override Node Dialog() => new Node().With(
        _card.With(Kit.Dialog(
            title: "profile-title",
            body: Body(),
            close: _exitButton,
            width: CardWidth)),
        _container);

    // The loader covers the body alone, so that the panel can be closed while a link waits for its answer.
    private Column Body() => new Column(Space.Medium) { Hugs = true, Background = _loaderScreen.Filling(-Space.Small) }
        .With(Header(), Statistics(), _gradeBar, OwnPart(), _opponentRect.With(_addFriendButton.Wide(760)))
        .Set(_ => _loaderScreen.With(Kit.Spinner(200)).BringToFront());

    /// <summary>
    /// The three rows beside the 320 avatar are 100, 96 and 90 tall, together 286 before the two
    /// gaps. A taller row has to fit into what is left.
    /// </summary>
    private Row Header() => Kit.Line(
        AvatarSide,
        Space.Medium,
        avatar.WithSide(AvatarSide),
        Kit.Stack(
            Space.Tiny,
            _nameText.Tall(100),
            Kit.Line(
                96,
                Space.Small,
                Kit.Label("profile-id", Theme.Caption).Wide(0),
                _idText.Wide(0),
                _copyButton,
                _copiedTooltip.Tall(80).Flexible().With(
                    Kit.Label("profile-copied", Theme.Caption.In(Theme.Ink)).Filling(Space.Tiny, 0))),
            Kit.Line(
                90,
                Space.Small,
                Kit.Label("profile-level", Theme.Caption).Wide(0),
                _levelText.Wide(0),
                _levelFillBar.Flexible())).Flexible());

    /// <summary>
    /// The three figures share the width through Flexible. The bar below them shows the same rate
    /// as _winRateText.
    /// </summary>
    private Column Statistics() => Kit.Box(
        Theme.Well,
        Kit.Line(
            140,
            Space.Tiny,
            Figure(_gamesText, "profile-games"),
            Figure(_winsText, "profile-wins"),
            Figure(_winRateText, "profile-win-rate")),
        _winRateFillBar.Tall(40));

    /// <summary>
    /// SetUserData switches this whole column off for an opponent, which takes the balances, the
    /// edit button and the links away together. The pointer shares a node with the edit button, so
    /// that it can be placed relative to it.
    /// </summary>
    private Column OwnPart() => _userRect.With(
        Kit.Line(120, Space.Medium, Balance("common/coin", _coinsText), Balance("common/ticket", _ticketsText)),
        new Node().Tall(LabelButton.Height).With(
            _renameButton.Wide(760),
            _tutorialContainer.With(_fingerImg.At(450, -20))),
        _mergingContainer.Named("linking").With(Kit.Divider(), Kit.Paragraph("profile-link", Theme.Caption), _mergeButtons));

    private static Column Figure(Text value, string key) => Kit.Stack(0, value, Kit.Label(key, Theme.Caption)).Flexible();

    private static Image Balance(string picture, Text amount) =>
        new Image(Theme.Slot).Flexible().With(Kit.Amount(picture, amount, 84));

    /// <summary>
    /// Returned without a click handler, which OfferLinks attaches when it adds the button to the
    /// row. The zone in the name tells the buttons apart.
    /// </summary>
    private static NetworkButton MergeButton(AccountLink link) =>
        new NetworkButton(link.Network, 124, Theme.Caption.In(Theme.Cream)).Named($"link-{link.Zone}").Wide(MergeWidth);
}
