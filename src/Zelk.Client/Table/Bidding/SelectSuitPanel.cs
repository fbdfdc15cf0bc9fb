namespace Zelk.Client.Table;

/// <summary>The player's turn in the bazar: pass, take the offered suit, or name one of several.</summary>
public sealed partial class SelectSuitPanel(SelectSuitPanelController controller)
    : TableSheet(new Vector2(-1200, 0), leavesTheTable: true)
{
    private const float InvalidSuitAlpha = 0.5f;
    private const float CenteringDuration = 0.2f;
    private const int BelowOtherPanels = -1;

    protected override Ease SlideEase => Ease.OutQuad;

    public override void Initialize(IViewDataContainer? data)
    {
        // The player's turn can come while the settings or the rules are open.
        SortingOrder = BelowOtherPanels;
        controller.Initialize();
        controller.IsPass.Subscribe(this, Pass);
        controller.HidePassButton.Subscribe(this, HidePassButton);
        controller.SelectCurrentSuit.Subscribe(this, SelectCurrentSuit);
        _passButton.Clicked += Pass;
        _takeButton.Clicked += Take;
        foreach (var (suit, button) in _suitsButtons.Index())
            button.Clicked += () => ChooseSuit(suit);
    }

    public void Pass() => controller.TalkAction(SelectSuitPanelController.NoSuit, toggle: false);

    public void Take()
    {
        if (controller._validSuits is [.., var suit])
            controller.TalkAction(suit, toggle: false);
    }

    public void ChooseSuit(int index) => controller.TalkAction(index, _checkMark.IsOn);

    // On its way out, the panel must not use up a reconnect state that is meant for its successor.
    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        controller.DeInitialize();
        return base.hide(beforeHide, afterHide);
    }

    protected override void OnDestroy() => controller.DeInitialize();

    private void SelectCurrentSuit()
    {
        var validSuits = controller._validSuits;
        var hasChoice = validSuits.Count > 1;
        foreach (var (suit, button) in _suitsButtons.Index())
        {
            button.Alpha = validSuits.Contains(suit) ? 1 : InvalidSuitAlpha;
            button.Interactable = hasChoice && validSuits.Contains(suit);
        }

        if (validSuits.Count > 0)
            (_takeButton.Active, _takePlacedCardToggle.Active) = (!hasChoice, hasChoice);
    }

    private void HidePassButton()
    {
        _takeButton.MoveLocalXTo(0, CenteringDuration);
        _passButton.Active = false;
    }
}
