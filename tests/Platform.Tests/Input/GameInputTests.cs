/*
 * Checks the static input facade, which reads from whichever backend was last given to it. Each
 * test queues pointer, key, wheel or text events on a backend without a device, then calls Poll to
 * start a frame in which they become visible. The next Poll ends one-frame values such as presses
 * and typed text. The touch API is fed by the same pointer, so the left button appears as touch
 * zero.
 */
using System.Numerics;
using Selk.Platform.Input;

namespace Platform.Tests.Input;

public sealed class GameInputTests : IDisposable
{
    private readonly NullInputBackend _input = new();

    /// <summary>
    /// The facade is static, so the backend set here outlives the test object. Dispose passes null
    /// to detach it, or the next test would find this one's backend.
    /// </summary>
    public GameInputTests() => GameInput.Use(_input);

    public void Dispose() => GameInput.Use(null);

    [Fact]
    public void The_left_button_is_touch_zero_through_its_phases()
    {
        Assert.Equal(0, GameInput.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => GameInput.GetTouch(0));

        var phases = new List<(TouchPhase, Vector2)>();
        // A press shows only after Poll, so each step below is an event followed by a poll.
        _input.PressPointer(new Vector2(10, 20));
        _input.Poll();
        Assert.True(GameInput.GetMouseButtonDown(0));
        phases.Add((GameInput.GetTouch(0).Phase, GameInput.GetTouch(0).Position));
        // Nothing was queued for this frame, so the held touch changes from Began to Stationary.
        _input.Poll();
        phases.Add((GameInput.GetTouch(0).Phase, GameInput.GetTouch(0).Position));
        _input.MovePointer(new Vector2(15, 20));
        _input.Poll();
        // The delta is taken between frames: x goes from 10 to 15 and y stays at 20, giving (5,
        // 0).
        phases.Add((GameInput.GetTouch(0).Phase, GameInput.GetTouch(0).DeltaPosition));
        _input.ReleasePointer();
        _input.Poll();
        Assert.True(GameInput.GetMouseButtonUp(0));
        // In the release frame the touch can still be read, at its last position. It is gone after
        // one more poll.
        phases.Add((GameInput.GetTouch(0).Phase, GameInput.GetTouch(0).Position));
        _input.Poll();

        Assert.Equal(
            [(TouchPhase.Began, new Vector2(10, 20)), (TouchPhase.Stationary, new Vector2(10, 20)), (TouchPhase.Moved, new Vector2(5, 0)), (TouchPhase.Ended, new Vector2(15, 20))],
            phases);
        Assert.Equal(0, GameInput.TouchCount);
        // The mouse position outlasts the touch and keeps the last point, with z at 0.
        Assert.Equal(new Vector3(15, 20, 0), GameInput.MousePosition);
        Assert.False(GameInput.GetMouseButtonDown(1));
    }

    [Fact]
    public void Escape_the_wheel_typing_and_the_clipboard_are_read_for_one_frame()
    {
        _input.PressBack();
        _input.Scroll(-2f);
        _input.Type("añ");
        _input.SetClipboard("copied");
        _input.Poll();

        Assert.True(GameInput.GetKeyDown(InputKey.Escape));
        Assert.Equal(-2f, GameInput.MouseScrollDelta.Y);
        Assert.Equal("añ", GameInput.InputString);
        Assert.Equal("copied", GameInput.Clipboard);

        _input.Poll();
        Assert.False(GameInput.GetKeyDown(InputKey.Escape));
        Assert.Equal(Vector2.Zero, GameInput.MouseScrollDelta);
        Assert.Equal(string.Empty, GameInput.InputString);
        // Writing goes the other way, from the facade into the backend, and needs no Poll.
        GameInput.Clipboard = "back";
        Assert.Equal("back", _input.GetClipboardText());
    }
}
