/*
 * Exercises the observable single value: when listeners run, in what order, and how one value
 * follows another through BindTo, PauseBinding and ResumeBinding. A set stores the value first and
 * then calls the listeners. Binding subscribes the target to the source, so changes arrive as
 * ordinary sets on the target and reach its own listeners. The recorder collects what a listener
 * saw.
 */
namespace ZelkorEngine.Tests.Binding;

public class BindablePrimitiveTests
{
    private sealed class Recorder<T>
    {
        public List<T> Seen { get; } = new();

        public void Record(T value) => Seen.Add(value);
    }

    [Fact]
    public void Every_set_notifies_even_with_the_same_value_and_construction_raises_nothing()
    {
        var value = new CBindableInt(3);
        var recorder = new Recorder<int>();
        value.OnValueChanged += recorder.Record;
        // Subscribing does not replay the current value. The first call comes with the next set.
        Assert.Empty(recorder.Seen);

        value.Value = 3;
        value.Value = 3;
        Assert.Equal(new[] { 3, 3 }, recorder.Seen);
        Assert.Equal(3, (int)value);
    }

    [Fact]
    public void Listeners_run_in_order_added_and_removal_takes_the_last_equal_one()
    {
        var value = new CBindablePrimitive<int>();
        var order = new List<string>();
        var a = new Recorder<int>();
        void First(int _) => order.Add("first");
        void Second(int _) => order.Add("second");
        value.OnValueChanged += First;
        value.OnValueChanged += a.Record;
        value.OnValueChanged += Second;
        value.OnValueChanged += a.Record;

        // Delegates are equal when target and method match, so this drops the later of the two
        // a.Record entries and a sees the value once.
        value.OnValueChanged -= a.Record;
        // Another recorder is another target, so nothing matches and the removal has no effect.
        value.OnValueChanged -= new Recorder<int>().Record;
        value.Value = 1;
        Assert.Equal(new[] { "first", "second" }, order);
        Assert.Equal(new[] { 1 }, a.Seen);
    }

    [Fact]
    public void A_listener_added_during_a_notification_runs_from_the_next_one()
    {
        var value = new CBindablePrimitive<int>();
        var late = new Recorder<int>();
        // Each notification adds late.Record once more, but a running notification keeps to the
        // listeners it began with. The set to 1 therefore misses it, and the set to 2 calls it
        // once although a second copy is added meanwhile.
        value.OnValueChanged += _ => value.OnValueChanged += late.Record;
        value.Value = 1;
        Assert.Empty(late.Seen);
        value.Value = 2;
        Assert.Equal(new[] { 2 }, late.Seen);
    }

    [Fact]
    public void A_throwing_listener_stops_the_notification_but_the_value_stays()
    {
        var value = new CBindablePrimitive<int>();
        var after = new Recorder<int>();
        value.OnValueChanged += _ => throw new InvalidOperationException("listener failed");
        value.OnValueChanged += after.Record;
        // The exception leaves through the setter. The value was stored before the listeners ran,
        // so it stays 9, and listeners after the failing one are not called.
        Assert.Throws<InvalidOperationException>(() => value.Value = 9);
        Assert.Equal(9, value.Value);
        Assert.Empty(after.Seen);
    }

    [Fact]
    public void BindTo_takes_the_source_value_and_follows_it()
    {
        var source = new CBindablePrimitive<int>(4);
        var target = new CBindablePrimitive<int>();
        var recorder = new Recorder<int>();
        target.OnValueChanged += recorder.Record;

        // Binding copies the source value at once, which is the 4. The 6 comes through the
        // subscription.
        target.BindTo(source);
        source.Value = 6;
        Assert.Equal(new[] { 4, 6 }, recorder.Seen);
        Assert.Equal(6, target.Value);
    }

    [Fact]
    public void Binding_while_paused_waits_for_resume_and_drops_changes_meanwhile()
    {
        var source = new CBindablePrimitive<int>(1);
        var target = new CBindablePrimitive<int>(100);
        var recorder = new Recorder<int>();
        target.OnValueChanged += recorder.Record;

        target.PauseBinding();
        // While paused, binding remembers the source but does not copy its value, so the target
        // keeps 100.
        target.BindTo(source);
        source.Value = 2;
        source.Value = 3;
        Assert.Equal(100, target.Value);
        Assert.Empty(recorder.Seen);

        // The pause holds back only the source. A direct set still works and notifies, and
        // resuming then applies the source's current 3, so the 2 is never seen.
        target.Value = 50;
        target.ResumeBinding();
        Assert.Equal(new[] { 50, 3 }, recorder.Seen);
    }

    [Fact]
    public void Binding_twice_to_one_source_applies_each_change_twice()
    {
        var source = new CBindablePrimitive<int>();
        var target = new CBindablePrimitive<int>();
        target.BindTo(source);
        // Binding does not check for an existing subscription, so each call adds one, and one
        // change of the source sets the target twice.
        target.BindTo(source);
        var recorder = new Recorder<int>();
        target.OnValueChanged += recorder.Record;
        source.Value = 7;
        Assert.Equal(new[] { 7, 7 }, recorder.Seen);
    }

    [Fact]
    public void A_second_source_leaves_the_first_subscribed_and_resume_reads_the_second()
    {
        var first = new CBindablePrimitive<int>(1);
        var second = new CBindablePrimitive<int>(2);
        var target = new CBindablePrimitive<int>();
        target.BindTo(first);
        // The second binding does not detach the first, so the target follows both and holds
        // whichever changed last.
        target.BindTo(second);

        first.Value = 10;
        Assert.Equal(10, target.Value);
        second.Value = 20;
        Assert.Equal(20, target.Value);

        target.PauseBinding();
        first.Value = 11;
        // Resuming reads the source bound last, whose value is 20. The first source's 11 came
        // during the pause and is lost.
        target.ResumeBinding();
        Assert.Equal(20, target.Value);
    }

    [Fact]
    public void Resume_without_a_source_only_clears_the_pause()
    {
        var target = new CBindableFloat();
        var recorder = new Recorder<float>();
        target.OnValueChanged += recorder.Record;
        target.PauseBinding();
        // With no source there is nothing to copy, so resuming neither changes the value nor
        // notifies.
        target.ResumeBinding();
        Assert.Empty(recorder.Seen);
        Assert.Equal(0f, (float)target);
        Assert.Equal(0L, (long)new CBindableLong());
    }
}
