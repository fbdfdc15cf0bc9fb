/*
 * Builds the panel's node tree: a slot with two tabs over a sliding pill, and a clipped window one
 * page wide. The emoji page starts inside the window, the status page one PageWidth to its right
 * and hidden, which is the state that TurnPage moves away from and back to.
 */
namespace Zelk.Client.Table;

partial class EmojiPanel
{
    private readonly Button _emojiButton = Tab("emoji");
    private readonly Button _statusButton = Tab("chat");
    private readonly Node _switcher = new Image(Theme.GreenPill);
    private readonly Node _emojisContainer = new();
    private readonly Node _statusContainer = new();
    private readonly Grid _emojis = new(columns: 8, cell: new Vector2(EmojiButton.Side), spacing: new Vector2(0, Space.Small));
    private readonly ScrollView _listScrollView =
        new(new Grid(columns: 2, cell: new Vector2(630, 124), spacing: new Vector2(Space.Small)));

    /// <summary>
    /// The tabs' parent is shifted by 374, minus the mean of -462 and -286, so the tabs stand at
    /// -88 and 88, evenly about the slot's middle.
    /// </summary>
    protected override Node Layout() => BoardOverHand().With(
        new Image(Theme.Slot).Sized(372, 120).At(0, 296).With(
            new Node().At(-(EmojiTabX + StatusTabX) / 2, 0).With(
                _switcher.Sized(176, 100).At(EmojiTabX, 0),
                _emojiButton.At(EmojiTabX, 0),
                _statusButton.At(StatusTabX, 0))),
        new Node().Sized(PageWidth, 580).At(0, -72).Clipped().With(
            _emojisContainer.With(_emojis),
            _statusContainer.At(PageWidth, 0).Hidden().With(_listScrollView)));

    private static Button Tab(string icon) => new Button().Named($"{icon}-tab").Sized(176, 120).With(Kit.Icon(icon));
}
