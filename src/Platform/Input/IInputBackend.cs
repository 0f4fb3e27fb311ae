using System.Numerics;

namespace Selk.Platform.Input;

/// <summary>
/// The pointer, keys and text of one frame, read after <see cref="Poll"/>. The left mouse button acts as the touch;
/// positions are pixels from the bottom-left corner of the window, y up.
/// </summary>
public interface IInputBackend
{
    /// <summary>Takes this frame's snapshot; called once per frame, at the start of the input phase.</summary>
    void Poll();

    /// <summary>Where the pointer is, in pixels from the bottom-left corner.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>True in the frame the pointer went down.</summary>
    bool PointerDown { get; }

    /// <summary>True in the frame the pointer went up.</summary>
    bool PointerUp { get; }

    /// <summary>True while the pointer is down.</summary>
    bool PointerHeld { get; }

    /// <summary>Wheel movement of this frame; positive away from the user.</summary>
    float ScrollDelta { get; }

    /// <summary>True in the frame the back key (Escape) was pressed.</summary>
    bool BackPressed { get; }

    /// <summary>Characters typed during this frame, in order.</summary>
    ReadOnlySpan<char> TypedCharacters { get; }

    /// <summary>Pointer movement since the last snapshot.</summary>
    Vector2 PointerDelta { get; }

    /// <summary>True in the frame <paramref name="key"/> went down, and again on each key repeat while it is held.</summary>
    bool IsKeyPressed(InputKey key);

    /// <summary>True while <paramref name="key"/> is down.</summary>
    bool IsKeyHeld(InputKey key);

    /// <summary>The text on the system clipboard (empty when there is none).</summary>
    string GetClipboardText();

    /// <summary>Puts text on the system clipboard.</summary>
    void SetClipboardText(string text);
}
