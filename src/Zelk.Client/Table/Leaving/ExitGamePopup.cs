namespace Zelk.Client.Table;

/// <summary>Asks before the player gives up a running game.</summary>
public sealed partial class ExitGamePopup(ExitGamePopupController controller) : ScalingPopup
{
    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        _yesButton.Clicked += controller.OnClickYes;
        _noButton.Clicked += controller.OnClickNo;
    }
}
