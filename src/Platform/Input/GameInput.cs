using System.Numerics;

namespace Selk.Platform.Input;

/// <summary>
/// The input the game reads directly, from the backend the calling thread uses: the left mouse button is touch 0
/// (and mouse button 0), positions are window pixels from the bottom-left, Escape is the back key. These raw
/// reads know nothing of UI or input locks.
/// </summary>
public static class GameInput
{
    [ThreadStatic]
    private static IInputBackend? _backend;

    /// <summary>The backend read, or null before <see cref="Use"/>.</summary>
    public static IInputBackend? Backend => _backend;

    /// <summary>Number of touches: 1 while the left button is down or was lifted this frame, else 0.</summary>
    public static int TouchCount => _backend is { } b && (b.PointerHeld || b.PointerDown || b.PointerUp) ? 1 : 0;

    /// <summary>The pointer as a mouse position (z is 0).</summary>
    public static Vector3 MousePosition => _backend is { } b ? new Vector3(b.PointerPosition, 0f) : Vector3.Zero;

    /// <summary>The wheel of this frame: y positive away from the user.</summary>
    public static Vector2 MouseScrollDelta => _backend is { } b ? new Vector2(0f, b.ScrollDelta) : Vector2.Zero;

    /// <summary>Characters typed this frame.</summary>
    public static string InputString => _backend is { } b ? new string(b.TypedCharacters) : string.Empty;

    /// <summary>The system clipboard.</summary>
    public static string Clipboard
    {
        get => _backend?.GetClipboardText() ?? string.Empty;
        set => _backend?.SetClipboardText(value ?? string.Empty);
    }

    /// <summary>Makes <paramref name="backend"/> the input the calling thread reads.</summary>
    public static void Use(IInputBackend? backend) => _backend = backend;

    /// <summary>Touch <paramref name="index"/>; only 0 exists, and only while <see cref="TouchCount"/> is 1.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"there are {TouchCount} touches; ask for touches below TouchCount");
        }

        var b = _backend!;
        var phase = b.PointerDown ? TouchPhase.Began
            : b.PointerUp ? TouchPhase.Ended
            : b.PointerDelta.LengthSquared() > 0f ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch(0, b.PointerPosition, b.PointerDelta, phase);
    }

    /// <summary>True in the frame mouse button <paramref name="button"/> went down (only 0, the left button, exists).</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && _backend is { PointerDown: true };

    /// <summary>True in the frame the button was lifted.</summary>
    public static bool GetMouseButtonUp(int button) => button == 0 && _backend is { PointerUp: true };

    /// <summary>True while the button is down.</summary>
    public static bool GetMouseButton(int button) => button == 0 && _backend is { PointerHeld: true };

    /// <summary>True in the frame <paramref name="key"/> went down; Escape also counts the back key.</summary>
    public static bool GetKeyDown(InputKey key) => _backend is { } b && (b.IsKeyPressed(key) || (key == InputKey.Escape && b.BackPressed));

    /// <summary>True while <paramref name="key"/> is down.</summary>
    public static bool GetKey(InputKey key) => _backend is { } b && b.IsKeyHeld(key);
}
