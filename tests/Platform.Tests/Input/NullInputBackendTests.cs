/*
 * Checks the input backend that tests drive by hand, and the character buffer for typed text.
 * Events are queued between polls, and Poll turns them into the state of one frame. Edges, scroll
 * and text last until the next Poll, while the held flag and position persist.
 */
using System.Numerics;
using Selk.Platform.Input;

namespace Platform.Tests.Input;

public sealed class NullInputBackendTests
{
    private readonly NullInputBackend _input = new();

    [Fact]
    public void A_press_and_release_show_as_edges_for_one_frame_each()
    {
        // The tuples below read down, up, held. A press gives down and held together, and the
        // following poll clears the edge but keeps held.
        _input.PressPointer(new Vector2(5, 7));
        _input.Poll();
        Assert.Equal((true, false, true), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));
        Assert.Equal(new Vector2(5, 7), _input.PointerPosition);

        _input.Poll();
        Assert.Equal((false, false, true), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));

        _input.ReleasePointer();
        _input.Poll();
        Assert.Equal((false, true, false), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));

        _input.Poll();
        Assert.Equal((false, false, false), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));
    }

    [Fact]
    public void A_tap_within_one_frame_reports_both_edges()
    {
        // Press and release are both queued before the poll. Both edges must survive into the same
        // frame with held already false, or a quick tap would be lost.
        _input.PressPointer(Vector2.One);
        _input.ReleasePointer();
        _input.Poll();

        Assert.Equal((true, true, false), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));
    }

    [Fact]
    public void Back_scroll_and_typing_last_one_frame()
    {
        _input.PressBack();
        // Events within one frame add up: 1.5 and -0.5 give a scroll of 1, and the two pieces of
        // text are joined in order.
        _input.Scroll(1.5f);
        _input.Scroll(-0.5f);
        _input.Type("ab");
        _input.Type("ç");
        _input.Poll();

        Assert.True(_input.BackPressed);
        Assert.Equal(1f, _input.ScrollDelta);
        Assert.Equal("abç", _input.TypedCharacters.ToString());

        _input.Poll();
        Assert.False(_input.BackPressed);
        Assert.Equal(0f, _input.ScrollDelta);
        Assert.True(_input.TypedCharacters.IsEmpty);
    }

    /// <summary>
    /// 0x1F600 lies above the 16-bit range and becomes a surrogate pair. 0xD800 is half of such a
    /// pair and -1 isn't a code point, so both add nothing and don't throw.
    /// </summary>
    [Theory]
    [InlineData(0x41, "A")]
    [InlineData(0x1F600, "\U0001F600")]
    [InlineData(0xD800, "")]
    [InlineData(-1, "")]
    public void Code_points_become_utf16_and_invalid_ones_are_dropped(int codePoint, string expected)
    {
        var buffer = new CharacterBuffer();

        buffer.Append(codePoint);

        Assert.Equal(expected, buffer.Characters.ToString());
    }

    [Fact]
    public void The_character_buffer_grows_past_its_first_size()
    {
        var buffer = new CharacterBuffer();
        // The text takes 100 UTF-16 units and the emoji two more. The comparison of the whole
        // string shows that growing keeps what was already written.
        var text = new string('x', 100);

        buffer.Append(text);
        buffer.Append(0x1F600);

        Assert.Equal(text + "\U0001F600", buffer.Characters.ToString());
    }
}
