/*
 * Follows values from bindable sources through binders, both into a recording subclass and into
 * the text of a real widget. The recorder overrides SetValue, the point that the first apply on
 * binding and each later change pass through, so its list is the exact history. In contrast to the
 * bindable values' own BindTo, a binder holds one source at a time.
 */
using Selk.Platform.UI;
using ZelkorEngine.Tests.UI;

namespace ZelkorEngine.Tests.Binding;

/// <summary>The base binder's attach, detach and pause rules, and the integer and duration binders on a real text.</summary>
public sealed class BinderTests
{
    /// <summary>
    /// Created anew for each test, before the static helpers make any objects.
    /// </summary>
    private readonly UiWidgets _ui = new();

    private sealed class RecordingBinder : CBaseBinder<int>
    {
        public List<int> Applied { get; } = [];

        public override void SetValue(int value)
        {
            // The base call stores the value that Value returns, so an override that leaves it out
            // would lose it.
            base.SetValue(value);
            Applied.Add(value);
        }
    }

    /// <summary>
    /// The font size is set before the wrapper is constructed, and both components sit on the same
    /// object.
    /// </summary>
    private static (CUiComponentText Text, UiText Widget) Text(float fontSize = 50f)
    {
        var obj = UiWidgets.Object("label");
        var widget = obj.AddComponent<UiText>();
        widget.FontSize = fontSize;
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return (text, widget);
    }

    [Fact]
    public void Binding_applies_the_source_now_and_on_every_change_and_rebinding_leaves_the_old_source()
    {
        var first = new CBindableInt(3);
        var second = new CBindableInt(7);
        var binder = new RecordingBinder();

        binder.BindTo(first);
        first.Value = 4;
        binder.BindTo(second);
        // The binder has left this source, so 99 must not appear in the list.
        first.Value = 99;
        second.Value = 8;
        binder.BindTo(second);
        second.Value = 9;

        // Binding the source it already has detaches and re-attaches it: one subscription, its value applied again.
        Assert.Equal([3, 4, 7, 8, 8, 9], binder.Applied);
        Assert.Equal(9, binder.Value);
    }

    [Fact]
    public void Pausing_drops_changes_and_resuming_applies_only_the_current_value()
    {
        var source = new CBindableInt(1);
        var binder = new RecordingBinder();
        // Pausing works before there is a source: binding then applies nothing, the 2 is dropped,
        // and resuming applies the current 3.
        binder.PauseBinding();

        binder.BindTo(source);
        source.Value = 2;
        source.Value = 3;
        binder.ResumeBinding();
        source.Value = 4;

        Assert.Equal([3, 4], binder.Applied);

        var unbound = new RecordingBinder();
        unbound.PauseBinding();
        unbound.ResumeBinding();
        Assert.Empty(unbound.Applied);
    }

    [Fact]
    public void Unbinding_another_source_is_ignored_and_unbinding_keeps_what_is_shown()
    {
        var source = new CBindableInt(5);
        var other = new CBindableInt(6);
        var binder = new RecordingBinder();
        binder.BindTo(source);

        // Only the bound source can be named for detaching. Naming another leaves the binding in
        // place, so the 10 below still arrives.
        binder.Unbind(other);
        source.Value = 10;
        binder.Unbind(source);
        source.Value = 11;
        // A further call without a source has nothing to detach and does nothing. The last applied
        // value stays readable.
        binder.Unbind();

        Assert.Equal([5, 10], binder.Applied);
        Assert.Equal(10, binder.Value);
        Assert.False(binder.IsBound);
    }

    [Fact]
    public void The_integer_binder_writes_invariant_digits()
    {
        var (text, widget) = Text();
        var binder = new CBinderIntToText { _text = text };

        binder.BindTo(new CBindableInt(-1234));

        Assert.Equal("-1234", widget.Text);
        Assert.Equal(-1234, binder.Value);
    }

    /// <summary>
    /// 125 seconds is 2 minutes and 5 seconds, shown as 2:05. The minutes stay as 0 for 5 seconds
    /// and are not padded, while the seconds are padded to two digits. The colon stays outside the
    /// fixed-width tags, and the width 31 goes with the font size 50 set in the test.
    /// </summary>
    [Theory]
    [InlineData(125L, "<mspace=31>2</mspace>:<mspace=31>05</mspace>")]
    [InlineData(5L, "<mspace=31>0</mspace>:<mspace=31>05</mspace>")]
    public void The_duration_binder_shows_two_parts_with_every_digit_run_at_a_fixed_width(long seconds, string expected)
    {
        var (text, widget) = Text(fontSize: 50f);
        var binder = new CBinderLongToTime { _text = text };

        binder.BindTo(new CBindableLong { Value = seconds });

        Assert.Equal(expected, widget.Text);
        Assert.Equal(seconds, binder.Value);
    }
}
