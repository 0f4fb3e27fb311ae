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

    /// <summary>The characters of this frame's snapshot.</summary>
    protected CharacterBuffer Typed { get; } = new();

    /// <inheritdoc />
    public abstract void Poll();
}
