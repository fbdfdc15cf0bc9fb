using Raylib_cs;

namespace Zelk.Desktop;

public sealed partial class GameWindow
{
    private static readonly (KeyboardKey Pressed, Key Meant)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.R, Key.R),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper];

    private readonly MouseClicks _clicks;
    private Vector2 _mouse;
    private bool _mouseWasInside;
    private bool _isCommandDown;

    /// <summary>Hands on what the mouse and the keyboard did since the last frame.</summary>
    public void DeliverInput(InputSystem input)
    {
        DeliverMouse(input);
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(character));
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            DeliverKey(input, (KeyboardKey)key);
        _isCommandDown = Array.Exists(CommandKeys, key => Raylib.IsKeyDown(key));
        foreach (var (pressed, meant) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(pressed) && input.Focus is not null)
                input.PressKey(meant);
        }
    }

    private void DeliverKey(InputSystem input, KeyboardKey key)
    {
        // Followed through the presses, because after a quick paste the key is up again by the time the frame looks.
        _isCommandDown |= CommandKeys.Contains(key);
        if (key == KeyboardKey.V && _isCommandDown)
            input.Type(((IClipboard)this).Text);
        foreach (var (pressed, meant) in Keys)
        {
            if (pressed == key)
                input.PressKey(meant);
        }
    }

    private void DeliverMouse(InputSystem input)
    {
        var mouse = Raylib.GetMousePosition();
        var clicked = _clicks.TryTake(out var isDown);

        // A drag goes on outside the window.
        var inside = Raylib.IsCursorOnScreen() || Raylib.IsMouseButtonDown(MouseButton.Left);

        // Until the pointer first enters, the position is made up (the middle of the window as first opened), and a
        // button lying there would swell under a pointer that is not there.
        if (_viewport.Width > 0 && (inside || clicked) && (mouse != _mouse || clicked || !_mouseWasInside))
            input.Move(_viewport.ToCanvas(mouse * _viewport.Width / Raylib.GetScreenWidth()));
        _mouse = mouse;

        if (clicked && isDown)
            input.Press();
        else if (clicked)
            input.Release();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Wheel(notches);

        if (_mouseWasInside && !inside)
            input.Leave();
        _mouseWasInside = inside;
    }
}
