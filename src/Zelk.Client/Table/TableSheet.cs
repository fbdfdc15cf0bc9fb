namespace Zelk.Client.Table;

/// <summary>A small panel that slides quickly onto the table and leaves the rest of it playable.</summary>
public abstract class TableSheet : SlidingPanel
{
    private const float RailHeight = 190;

    private readonly bool _fades;

    /// <param name="leavesTheTable">The sheet waits and goes wholly off the table. Else it fades on its way.</param>
    protected TableSheet(Vector2 outside, bool leavesTheTable = false)
        : base(outside)
    {
        (ShowHideDuration, _fades) = (0.2f, !leavesTheTable);
        if (_fades)
            Alpha = 0;
    }

    /// <summary>The toggle that opened the sheet. It goes off with it, whoever closes the sheet.</summary>
    protected Toggle? TableToggle { get; set; }

    protected override Ease SlideEase => IsLeaving ? Ease.OutSine : Ease.OutExpo;

    /// <summary>A board that covers the player's cards and leaves the rail with its toggles free.</summary>
    protected static Image BoardOverHand() =>
        new Image(Theme.Board).Sized(1400, 800).Docked(Anchor.Bottom, y: RailHeight).Blocking();

    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        if (_fades)
            this.FadeTo(1, ShowHideDuration, Ease.OutExpo);
        return base.show(beforeShow, afterShow);
    }

    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        TableToggle?.IsOn = false;
        if (_fades)
            this.FadeTo(0, ShowHideDuration, Ease.InQuad);
        return base.hide(beforeHide, afterHide);
    }
}
