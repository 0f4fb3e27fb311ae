using System.Numerics;

namespace Selk.Platform.Input;

/// <summary>
/// An input backend with no devices: tests script the pointer, the back key and typing, and each scripted event
/// shows in the snapshot of the next <see cref="Poll"/>.
/// </summary>
public sealed class NullInputBackend : InputBackendBase
{
    private readonly CharacterBuffer _pendingTyped = new();
    private Vector2 _pendingPosition;
    private bool _pendingDown;
    private bool _pendingUp;
    private bool _pendingHeld;
    private bool _pendingBack;
    private float _pendingScroll;
    private readonly bool[] _pendingPressed = new bool[KeyCount];
    private readonly bool[] _pendingKeysHeld = new bool[KeyCount];
    private string _clipboard = string.Empty;

    /// <summary>Moves the pointer.</summary>
    public void MovePointer(Vector2 position) => _pendingPosition = position;

    /// <summary>Puts the pointer down at <paramref name="position"/>.</summary>
    public void PressPointer(Vector2 position)
    {
        _pendingPosition = position;
        if (!_pendingHeld)
        {
            _pendingDown = true;
            _pendingHeld = true;
        }
    }

    /// <summary>Lifts the pointer where it is.</summary>
    public void ReleasePointer()
    {
        if (_pendingHeld)
        {
            _pendingUp = true;
            _pendingHeld = false;
        }
    }

    /// <summary>Turns the wheel.</summary>
    public void Scroll(float delta) => _pendingScroll += delta;

    /// <summary>Presses the back key.</summary>
    public void PressBack() => _pendingBack = true;

    /// <summary>Types text.</summary>
    public void Type(ReadOnlySpan<char> text) => _pendingTyped.Append(text);

    /// <summary>Presses and releases a key within the next frame.</summary>
    public void TapKey(InputKey key) => _pendingPressed[(int)key] = true;

    /// <summary>Holds a key down (pressed in the next frame) until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(InputKey key)
    {
        if (!_pendingKeysHeld[(int)key])
        {
            _pendingPressed[(int)key] = true;
            _pendingKeysHeld[(int)key] = true;
        }
    }

    /// <summary>Lets go of a held key.</summary>
    public void ReleaseKey(InputKey key) => _pendingKeysHeld[(int)key] = false;

    /// <summary>Sets the clipboard, as another program would.</summary>
    public void SetClipboard(string text) => _clipboard = text ?? string.Empty;

    /// <inheritdoc />
    public override string GetClipboardText() => _clipboard;

    /// <inheritdoc />
    public override void SetClipboardText(string text) => _clipboard = text ?? string.Empty;

    /// <inheritdoc />
    public override void Poll()
    {
        MovePointerTo(_pendingPosition);
        PointerDown = _pendingDown;
        PointerUp = _pendingUp;
        PointerHeld = _pendingHeld;
        ScrollDelta = _pendingScroll;
        BackPressed = _pendingBack;
        Typed.Clear();
        Typed.Append(_pendingTyped.Characters);
        _pendingTyped.Clear();
        _pendingDown = false;
        _pendingUp = false;
        _pendingBack = false;
        _pendingScroll = 0f;
        for (var k = 0; k < KeyCount; k++)
        {
            KeysPressed[k] = _pendingPressed[k];
            KeysHeld[k] = _pendingKeysHeld[k];
            _pendingPressed[k] = false;
        }
    }
}
