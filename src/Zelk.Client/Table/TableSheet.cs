namespace Zelk.Client.Table;

/// <summary>A small panel that slides quickly onto the table and leaves the rest of it playable.</summary>
public abstract class TableSheet : SlidingPanel
{
    private const float RailHeight = 190;

    protected TableSheet(Vector2 outside)
        : base(outside)
    {
        (ShowHideDuration, Alpha) = (0.2f, 0);

        // A turn can come while the settings or a profile are open, and must not slide in under the player's finger.
        SortingOrder = -1;
    }

    /// <summary>The toggle that opened the sheet. It goes off with it, whoever closes the sheet.</summary>
    protected Toggle? TableToggle { get; set; }

    protected override Ease SlideEase => IsLeaving ? Ease.OutSine : Ease.OutExpo;

    /// <summary>A board that covers the player's cards and leaves the rail with its toggles free.</summary>
    protected static Image BoardOverHand() =>
        new Image(Theme.Board).Sized(1400, 800).Docked(Anchor.Bottom, y: RailHeight).Blocking();

    // The slide is too short to leave the canvas, so the sheet fades on its way.
    protected override Task show(Action? beforeShow, Action? afterShow)
    {
        this.FadeTo(1, ShowHideDuration, Ease.OutExpo);
        return base.show(beforeShow, afterShow);
    }

    protected override Task hide(Action? beforeHide, Action? afterHide)
    {
        TableToggle?.IsOn = false;
        this.FadeTo(0, ShowHideDuration, Ease.InQuad);
        return base.hide(beforeHide, afterHide);
    }
}
