namespace Zelk.Client.Lobby;

/// <summary>Shows whether a setting is on, by a knob that slides along its track.</summary>
public sealed class OnOffView : Node
{
    private const float KnobTravel = 110;
    private const float KnobDuration = 0.3f;
    private const float TextOffset = 15;
    private const float TextOffsetAtTheTable = 40;

    private readonly Image _onOffImg = new(Theme.Slot);
    private readonly Text _onOffText = Kit.Value(Theme.Strong with { Size = 36 }).Wide(0);
    private readonly Node _switchPoint = new Image(Theme.Knob).Sized(120, 80).At(-KnobTravel / 2, 0);

    public OnOffView() => this.Sized(250, 96).With(_onOffImg, _onOffText, _switchPoint);

    public void SetOnOffButton(bool clicked, bool active, ScreenState screen)
    {
        var offset = screen == ScreenState.Gameplay ? TextOffsetAtTheTable : TextOffset;
        _onOffImg.Sprite = active ? Theme.GreenPill : Theme.Slot;
        _onOffText.Value = active ? "ON" : "OFF";
        _onOffText.Pivoted(active ? Anchor.Right : Anchor.Left).At(active ? -offset : offset, 0);

        // To a place and not by a distance, or quick presses would push the knob off its track.
        if (active || clicked)
            _switchPoint.MoveXTo((active ? KnobTravel : -KnobTravel) / 2, KnobDuration);
    }
}
