using System.Numerics;
using Raylib_cs;
using Selk.Platform.Input;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>Reads the mouse and keyboard of the Raylib window; the left button is the touch.</summary>
public sealed class RaylibInputBackend : InputBackendBase
{
    internal RaylibInputBackend()
    {
        // Escape is the back key, so it must not close the window as Raylib does by default.
        SetExitKey(KeyboardKey.Null);
    }

    /// <inheritdoc />
    public override void Poll()
    {
        var mouse = GetMousePosition();
        PointerPosition = new Vector2(mouse.X, GetScreenHeight() - mouse.Y);
        PointerDown = IsMouseButtonPressed(MouseButton.Left);
        PointerUp = IsMouseButtonReleased(MouseButton.Left);
        PointerHeld = IsMouseButtonDown(MouseButton.Left);
        ScrollDelta = GetMouseWheelMove();
        BackPressed = IsKeyPressed(KeyboardKey.Escape);
        Typed.Clear();
        for (var codePoint = GetCharPressed(); codePoint != 0; codePoint = GetCharPressed())
        {
            Typed.Append(codePoint);
        }
    }
}
