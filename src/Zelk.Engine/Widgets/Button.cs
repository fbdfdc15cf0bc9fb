namespace Zelk.Engine;

/// <summary>Makes its children pressable. They swell under the pointer, sink when pressed and turn grey when it is off.</summary>
public class Button : Node, IHoverHandler, IPressHandler
{
    private const float HoverSwell = 14;
    private const float PressSink = 20;
    private const float FollowRate = 22;

    private bool _pressed;
    private float _swell;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is a mere area, or that is switched off only for a moment.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>Off for a button that must keep its size, such as a backdrop.</summary>
    public bool Swells { get; set; } = true;

    public bool IsHovered { get; private set; }

    public virtual void OnPointerEnter() => IsHovered = true;

    void IHoverHandler.OnPointerExit() => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent touch) => _pressed = true;

    void IPressHandler.OnPointerUp(PointerEvent touch) => _pressed = false;

    void IPressHandler.OnPointerClick(PointerEvent touch)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void Update(float deltaTime)
    {
        var target = !Interactable || !Swells || !IsHovered ? 0 : _pressed ? -PressSink : HoverSwell;
        _swell = Math.Abs(target - _swell) < 0.5f ? target : float.Lerp(_swell, target, Math.Min(deltaTime * FollowRate, 1));
    }

    protected override Pen Restyle(Pen pen)
    {
        if (!Interactable && GreysWhenOff)
            pen = pen with { Grey = true, Alpha = pen.Alpha * 0.75f };
        if (_swell == 0)
            return pen;

        // By a number of units and not by a share, so that a wide row moves no more than a small icon.
        var scale = 1 + (_swell / Math.Max(Math.Max(Size.X, Size.Y), 160));
        return pen with { Matrix = Matrix3x2.CreateScale(scale, new Vector2(Bounds.MidX, Bounds.MidY)) * pen.Matrix };
    }
}
