namespace Zelk.Client.Ui;

/// <summary>Slides a wide background until one of the pages on it is in the middle.</summary>
public sealed class CustomBgScroll(Node background, IReadOnlyList<Node> pages, float scrollSeconds, Ease scrollEase)
{
    public void ScrollToPage(int pageIndex)
    {
        var (start, end) = (background.Pivot.X, 0.5f + (pages[pageIndex].AnchoredPosition.X / background.Size.X));
        background.Animate(
            scrollSeconds, t => background.Pivot = background.Pivot with { X = float.Lerp(start, end, t) }, scrollEase);
        background.MoveXTo(0, scrollSeconds, scrollEase);
    }
}
