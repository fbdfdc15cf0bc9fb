namespace Zelk.Engine;

/// <summary>Turns the mouse and the keyboard into events for the nodes of a scene.</summary>
public sealed class InputSystem
{
    private const float DragThreshold = 24;

    private readonly Scene _scene;
    private Vector2? _position;
    private Vector2 _pressPosition;
    private IHoverHandler? _hovered;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private bool _dragging;

    internal InputSystem(Scene scene) => _scene = scene;

    /// <summary>A key was pressed while no text field had the focus.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>A press has ended, whichever node it was meant for.</summary>
    public Notice<PointerEvent> Released { get; } = new();

    /// <summary>While false, no node hears of the pointer or the keys.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus
    {
        get => field is { IsActiveInHierarchy: true } ? field : null;
        set;
    }

    private Node? Target => _position is { } position ? NodeAt(position) : null;

    /// <summary>The node that a press at this point would reach. What lies off the canvas, unseen, is out of reach.</summary>
    public Node? NodeAt(Vector2 point) =>
        Enabled && point == Vector2.Clamp(point, Vector2.Zero, Scene.CanvasSize) ? _scene.Root.HitTest(point) : null;

    public void Move(Vector2 position)
    {
        var delta = position - (_position ?? position);
        _position = position;
        Refresh();
        if (_dragged is null || delta == Vector2.Zero)
            return;

        if (!_dragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
            BeginDrag();
        if (_dragging)
            Send(_dragged, (handler, touch) => handler.OnDrag(touch), delta);
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        _position = null;
        Refresh();
    }

    public void Press()
    {
        // The release of the press before may have gone to another window.
        EndPress();
        EndDrag();
        _pressPosition = _position.GetValueOrDefault();
        if (Target is not { } target)
        {
            Focus = null;
            return;
        }

        _pressed = target.Closest<IPressHandler>();
        _dragged = target.Closest<IDragHandler>();
        _hovered = target.Closest<IHoverHandler>();
        Focus = _pressed as TextField;
        Send(_hovered, (handler, _) => handler.OnPointerEnter());
        Send(_pressed, (handler, touch) => handler.OnPointerDown(touch));
    }

    public void Release()
    {
        var (pressed, target) = (_pressed, Target);
        EndPress();
        if (pressed == target?.Closest<IPressHandler>())
            Send(pressed, (handler, touch) => handler.OnPointerClick(touch));
        if (_dragging)
            Send(target?.Closest<IDropHandler>(), (handler, touch) => handler.OnDrop(touch));
        EndDrag();
        if (Enabled && _position is { } position)
            _scene.MainThread.Guard(() => Released.Raise(new PointerEvent(position, default, _pressPosition)));
    }

    public void Wheel(float notches) => Send(Target?.Closest<IWheelHandler>(), (handler, _) => handler.OnWheel(notches));

    /// <summary>Text that was typed or pasted.</summary>
    public void Type(string text)
    {
        if (Enabled)
            Send(Focus, (focus, _) => focus.Insert(text));
    }

    public void PressKey(Key key)
    {
        if (!Enabled)
            return;

        if (Focus is null)
            _scene.MainThread.Guard(() => KeyPressed?.Invoke(key));
        else
            Send(Focus, (focus, _) => focus.PressKey(key));
    }

    /// <summary>Nodes come and go under a resting pointer, so this runs every frame.</summary>
    internal void Refresh()
    {
        var hovered = Target?.Closest<IHoverHandler>();
        if (hovered != _hovered)
        {
            Send(_hovered, (handler, _) => handler.OnPointerExit());
            _hovered = hovered;
            Send(hovered, (handler, _) => handler.OnPointerEnter());
        }

        if (!Enabled)
        {
            EndPress();
            EndDrag();
        }
    }

    private void BeginDrag()
    {
        _dragging = true;
        if (!ReferenceEquals(_pressed, _dragged))
            EndPress();
        Send(_dragged, (handler, touch) => handler.OnBeginDrag(touch));
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, (handler, touch) => handler.OnPointerUp(touch));
    }

    private void EndDrag()
    {
        var dragged = _dragging ? _dragged : null;
        (_dragged, _dragging) = (null, false);
        Send(dragged, (handler, touch) => handler.OnEndDrag(touch));
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> deliver, Vector2 delta = default)
        where T : class
    {
        if (handler is not Node { IsDestroyed: false })
            return;

        try
        {
            deliver(handler, new PointerEvent(_position ?? _pressPosition, delta, _pressPosition));
        }
        catch (Exception exception)
        {
            _scene.Log.Failure(exception);
        }
    }
}
