namespace Zelk.Client.Table;

/// <summary>Asks before the player gives up a running game.</summary>
public sealed partial class ExitGamePopup(ExitGamePopupController controller) : ScalingPopup
{
    /// <summary>How far the question moves down when it opens over the settings, to keep clear of their ribbon.</summary>
    private const float BelowTheSettingsRibbon = 200;

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        if (controller.IsOverTheSettings)
            _dialog.AnchoredPosition -= new Vector2(0, BelowTheSettingsRibbon);
        _yesButton.Clicked += controller.OnClickYes;
        _noButton.Clicked += controller.OnClickNo;
    }
}
