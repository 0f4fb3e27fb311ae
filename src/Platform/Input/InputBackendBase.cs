using System.Numerics;

namespace Selk.Platform.Input;

/// <summary>The snapshot every input backend keeps; a backend fills it in <see cref="Poll"/>.</summary>
public abstract class InputBackendBase : IInputBackend
{
    /// <inheritdoc />
    public Vector2 PointerPosition { get; protected set; }

    /// <inheritdoc />
    public bool PointerDown { get; protected set; }

    /// <inheritdoc />
    public bool PointerUp { get; protected set; }

    /// <inheritdoc />
    public bool PointerHeld { get; protected set; }

    /// <inheritdoc />
    public float ScrollDelta { get; protected set; }

    /// <inheritdoc />
    public bool BackPressed { get; protected set; }

    /// <inheritdoc />
    public ReadOnlySpan<char> TypedCharacters => Typed.Characters;

    /// <inheritdoc />
    public Vector2 PointerDelta { get; protected set; }

    /// <summary>The characters of this frame's snapshot.</summary>
    protected CharacterBuffer Typed { get; } = new();

    /// <summary>Keys that went down (or repeated) in this frame's snapshot, by <see cref="InputKey"/>.</summary>
    protected bool[] KeysPressed { get; } = new bool[KeyCount];

    /// <summary>Keys held in this frame's snapshot.</summary>
    protected bool[] KeysHeld { get; } = new bool[KeyCount];

    /// <summary>Number of keys in <see cref="InputKey"/>.</summary>
    protected const int KeyCount = (int)InputKey.X + 1;

    /// <inheritdoc />
    public abstract void Poll();

    /// <inheritdoc />
    public bool IsKeyPressed(InputKey key) => (uint)key < KeyCount && KeysPressed[(int)key];

    /// <inheritdoc />
    public bool IsKeyHeld(InputKey key) => (uint)key < KeyCount && KeysHeld[(int)key];

    /// <inheritdoc />
    public abstract string GetClipboardText();

    /// <inheritdoc />
    public abstract void SetClipboardText(string text);

    /// <summary>Sets the pointer of the new snapshot and its movement since the last one.</summary>
    protected void MovePointerTo(Vector2 position)
    {
        PointerDelta = position - PointerPosition;
        PointerPosition = position;
    }
}
