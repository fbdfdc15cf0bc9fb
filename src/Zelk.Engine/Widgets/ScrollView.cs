namespace Zelk.Engine;

/// <summary>A window onto taller content, moved by dragging and by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 1400;
    private const float Friction = 6;
    private const float RestingSpeed = 20;
    private const float ThumbWidth = 10;
    private const float ShortestThumb = 120;

    private static readonly Plate Thumb = new(SKColors.White.WithOpacity(0.3f)) { Radius = Plate.Round };

    private readonly Image _thumb = new Image(Thumb).Sized(ThumbWidth, 0).Docked(Anchor.TopRight);
    private float _speed;
    private float _draggedThisFrame;
    private bool _dragging;

    /// <param name="content">Any node with a height of its own, such as a hugging column or a grid.</param>
    public ScrollView(Node content)
    {
        Clips = true;
        Content = content.Tall(content.SizeDelta.Y).Docked(Anchor.Top);
        this.With(Content, _thumb);
    }

    /// <summary>The player has moved the content, or tried to at one of its ends.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How much of the content is hidden above the window.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(Content.Size.Y - Size.Y, 0);

    public void ScrollToEnd()
    {
        UpdateLayout();
        (Offset, _speed) = (MaxOffset, 0);
    }

    /// <summary>Brings a node of the content as near to the middle of the window as the content's ends allow.</summary>
    public void Reveal(Node node)
    {
        UpdateLayout();
        if (ToLocal(node.WorldCenter) is { } center)
            Offset += ((0.5f - Pivot.Y) * Size.Y) - center.Y;
    }

    public override void UpdateLayout()
    {
        Content.UpdateLayout();
        Offset = Math.Min(Offset, MaxOffset);
        var thumbHeight = MaxOffset > 0 ? Math.Max(Size.Y * Size.Y / Content.Size.Y, ShortestThumb) : 0;
        _thumb.SizeDelta = new Vector2(ThumbWidth, thumbHeight);
        _thumb.AnchoredPosition = new Vector2(0, MaxOffset > 0 ? -(Size.Y - thumbHeight) * Offset / MaxOffset : 0);
    }

    void IDragHandler.OnBeginDrag(PointerEvent touch) => (_dragging, _speed) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent touch)
    {
        _draggedThisFrame += touch.Delta.Y;
        ScrollBy(touch.Delta.Y);
    }

    void IDragHandler.OnEndDrag(PointerEvent touch) => _dragging = false;

    void IWheelHandler.OnWheel(float notches) => _speed -= notches * WheelSpeed;

    protected override void Update(float deltaTime)
    {
        if (_dragging && deltaTime > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / deltaTime, 0.5f);
        }
        else if (Math.Abs(_speed) > RestingSpeed)
        {
            ScrollBy(_speed * deltaTime);
            _speed *= Offset > 0 && Offset < MaxOffset ? MathF.Exp(-Friction * deltaTime) : 0;
        }

        _draggedThisFrame = 0;
    }

    private void ScrollBy(float distance)
    {
        Offset += distance;
        Scrolled?.Invoke();
    }
}
