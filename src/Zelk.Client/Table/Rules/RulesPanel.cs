/*
 * Runs the rules panel: opening and closing, changing tabs and leafing through pages. ShowTab
 * makes one tab's pages current and resets them to the first, after which TurnPage slides from
 * page to page; both end in SetPage, which brings the buttons and dots into line with the page.
 * The current tab and page number are the state they share. Closing ends in Destroy, so a panel is
 * used for one showing.
 */
namespace Zelk.Client.Table;

/// <summary>The rules and the scoring, as two tabs of pages to leaf through.</summary>
public sealed partial class RulesPanel(RulesPanelController controller) : BasePanel
{
    private const float PageWidth = 1080;
    private const float TurnDuration = 0.3f;
    private const float BackgroundFade = 0.2f;
    private const float SettlingTime = 0.3f;
    private const float InactiveTabY = -25;

    private static readonly SKColor ActiveTabTint = new(146, 146, 146);
    private static readonly SKColor InactiveTabTint = new(101, 101, 101);
    private static readonly SKColor OtherDotTint = new(128, 128, 128);

    private IReadOnlyList<Node> _currentTab = [];
    /// <summary>
    /// An index into _currentTab. SetPage locks the buttons at either end, which is what keeps it
    /// in range.
    /// </summary>
    private int _currentPage;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        _closeButton.Clicked += controller.HidePanel;
        _nextButton.Clicked += NextPage;
        _backButton.Clicked += PreviousPage;
        // The toggle's new value is ignored: the active tab is locked, so a press can only mean a
        // change to the other one.
        _rules.Toggle.Changed += _ => ShowTab(_rules, _scores);
        _scores.Toggle.Changed += _ => ShowTab(_scores, _rules);
        // Needed before any leafing, since _currentTab is empty until a tab has been shown.
        ShowTab(_rules, _scores);
    }

    public void NextPage()
    {
        controller.PlaySoundNext();
        TurnPage(+1);
    }

    public void PreviousPage()
    {
        controller.PlaySoundPrevious();
        TurnPage(-1);
    }

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        _bg.FadeTo(1, BackgroundFade);
        controller.EnableDimmer();
        controller.HideLobbyWhileShowing();
        return Between(beforeShow, () => ScaleBookTo(1), afterShow);
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        _bg.FadeTo(0, BackgroundFade);
        controller.DisableDimmer();
        controller.ShowLobbyAfterHiding();
        await Between(beforeHide, () => ScaleBookTo(0), afterHide);
        // Comes after the closing animation, which needs the nodes.
        Destroy();
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private static void OnToggleClick(Tab active, Tab inactive)
    {
        (active.Toggle.Interactable, inactive.Toggle.Interactable) = (false, true);
        (active.Plate.Tint, inactive.Plate.Tint) = (ActiveTabTint, InactiveTabTint);
        active.Toggle.At(active.Toggle.AnchoredPosition.X, 0);
        inactive.Toggle.At(inactive.Toggle.AnchoredPosition.X, InactiveTabY);
    }

    private Task ScaleBookTo(float scale)
    {
        _panelTransform.ScaleTo(scale, ShowHideDuration);
        // The task lasts for this fixed 0.3 s and not for the tween, so changing ShowHideDuration
        // alone doesn't change when show and hide complete.
        return Wait(SettlingTime);
    }

    private void ShowTab(Tab shown, Tab other)
    {
        OnToggleClick(shown, other);
        other.Container.MoveLocalXTo(PageWidth, TurnDuration);
        other.Container.FadeTo(0, TurnDuration);
        shown.Container.MoveLocalXTo(0, TurnDuration);
        shown.Container.FadeTo(1, TurnDuration);
        _currentTab = shown.Pages;
        // Pages leafed past lie to the left at -1080. Sending them all to the right lets the next
        // leafing forward bring each in from that side; the first page is then called back to 0.
        foreach (var page in _currentTab)
        {
            page.Active = false;
            page.MoveLocalXTo(PageWidth, TurnDuration);
        }

        ResetAfterChangingTab();
    }

    private void ResetAfterChangingTab()
    {
        var first = _currentTab[0];
        first.Active = true;
        first.MoveLocalXTo(0, TurnDuration);
        SetPage(0);
    }

    /// <summary>
    /// The step is +1 or -1 and must lead to an existing page, as nothing here checks it. Going
    /// forward from page 1, page 2 comes in from the right and page 1 leaves to -1080; going back,
    /// page 0 returns from the left and page 1 leaves to 1080.
    /// </summary>
    private void TurnPage(int step)
    {
        var (left, entered) = (_currentTab[_currentPage], _currentTab[_currentPage + step]);
        entered.Active = true;
        entered.MoveLocalXTo(0, TurnDuration);

        // A quick turn back makes the page current again before it has slid out.
        left.MoveLocalXTo(-step * PageWidth, TurnDuration).Then(() => left.Active = left == _currentTab[_currentPage]);
        // Changes the current page while the old one is still sliding, so the callback above
        // compares it with the page now shown.
        SetPage(_currentPage + step);
    }

    private void SetPage(int page)
    {
        _currentPage = page;
        // With a single page both conditions are false and both buttons are locked.
        _backButton.Interactable = page > 0;
        _nextButton.Interactable = page < _currentTab.Count - 1;
        SetDots(page);
    }

    private void SetDots(int page)
    {
        foreach (var (index, dot) in _dots.Index())
        {
            // The rules tab has four pages, so its fifth dot disappears.
            dot.Active = index < _currentTab.Count;
            dot.Tint = index == page ? SKColors.White : OtherDotTint;
        }
    }
}
