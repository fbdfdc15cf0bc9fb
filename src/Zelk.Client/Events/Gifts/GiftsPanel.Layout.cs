/*
 * Lays out the gifts sheet: a title, a scrolling grid of four columns, a spinner and a tooltip
 * about VIP gifts near the top.
 */
namespace Zelk.Client.Events;

partial class GiftsPanel
{
    private readonly ScrollView _scrollRect =
        new(new Grid(columns: 4, cell: new Vector2(300, 290), spacing: new Vector2(Space.Small)));
    /// <summary>
    /// Turns from the start, until DownloadGifts has its pictures and switches it off.
    /// </summary>
    private readonly Node _spinner = Kit.Spinner();
    /// <summary>
    /// Starts fully transparent, and ShowVipTooltip fades it in and out.
    /// </summary>
    private readonly Node _forVipTooltip = new Image(Theme.Paper).Faded(0);

    protected override Node Layout() => BoardOverHand().With(
        Kit.Label("gifts-title", Theme.Figure).Spanning(Space.Large).At(0, 320),
        _scrollRect.Sized(1332, 616).At(0, -48),
        _spinner,
        _forVipTooltip.Sized(1240, 170).At(Anchor.Top, y: 110).With(
            Kit.Picture("common/crown", 120).Docked(Anchor.Left, x: Space.Medium),
            Kit.Paragraph("gifts-vip-only", Theme.Strong.In(Theme.Ink)).Filling(180, Space.Tiny, Space.Medium, Space.Tiny)));
}
