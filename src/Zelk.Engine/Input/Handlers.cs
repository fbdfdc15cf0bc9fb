namespace Zelk.Engine;

/// <summary>The pointer in canvas units: where it is, how far it just moved, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// A pointer event goes to the node that stopped the pointer or, failing that, to its nearest ancestor that handles the event.

public interface IHoverHandler
{
    /// <summary>Also runs at the start of every press, as a finger enters when it comes down.</summary>
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent touch)
    {
    }

    /// <summary>The press has ended, wherever the pointer is, or a drag of another node has taken it over.</summary>
    void OnPointerUp(PointerEvent touch)
    {
    }

    /// <summary>The press has ended over the node on which it began.</summary>
    void OnPointerClick(PointerEvent touch)
    {
    }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent touch)
    {
    }

    void OnDrag(PointerEvent touch)
    {
    }

    void OnEndDrag(PointerEvent touch)
    {
    }
}

public interface IDropHandler
{
    /// <summary>A drag has ended over the node.</summary>
    void OnDrop(PointerEvent touch);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

public enum Key
{
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    R,
}
