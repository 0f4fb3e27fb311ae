using System.Numerics;
using Raylib_cs;
using Selk.Platform.Input;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>Reads the mouse and keyboard of the Raylib window; the left button is the touch.</summary>
public sealed class RaylibInputBackend : InputBackendBase
{
    private static readonly KeyboardKey[][] Keys =
    [
        [KeyboardKey.Escape],
        [KeyboardKey.Backspace],
        [KeyboardKey.Delete],
        [KeyboardKey.Enter, KeyboardKey.KpEnter],
        [KeyboardKey.Left],
        [KeyboardKey.Right],
        [KeyboardKey.Home],
        [KeyboardKey.End],
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        [KeyboardKey.A],
        [KeyboardKey.C],
        [KeyboardKey.V],
        [KeyboardKey.X],
    ];

    internal RaylibInputBackend()
    {
        // Escape is the back key, so it must not close the window as Raylib does by default.
        SetExitKey(KeyboardKey.Null);
    }

    /// <inheritdoc />
    public override void Poll()
    {
        var mouse = GetMousePosition();

        // Raylib counts from the top-left; the one flip to the bottom-left origin happens here.
        MovePointerTo(new Vector2(mouse.X, GetScreenHeight() - mouse.Y));
        PointerDown = IsMouseButtonPressed(MouseButton.Left);
        PointerUp = IsMouseButtonReleased(MouseButton.Left);
        PointerHeld = IsMouseButtonDown(MouseButton.Left);
        ScrollDelta = GetMouseWheelMove();
        BackPressed = Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Escape);
        Typed.Clear();
        for (var codePoint = GetCharPressed(); codePoint != 0; codePoint = GetCharPressed())
        {
            Typed.Append(codePoint);
        }

        for (var k = 0; k < KeyCount; k++)
        {
            var pressed = false;
            var held = false;
            foreach (var key in Keys[k])
            {
                pressed |= Raylib_cs.Raylib.IsKeyPressed(key) || IsKeyPressedRepeat(key);
                held |= IsKeyDown(key);
            }

            KeysPressed[k] = pressed;
            KeysHeld[k] = held;
        }
    }

    /// <inheritdoc />
    public override string GetClipboardText() => GetClipboardText_() ?? string.Empty;

    /// <inheritdoc />
    public override void SetClipboardText(string text) => Raylib_cs.Raylib.SetClipboardText(text ?? string.Empty);
}
