/*
 * Checks when the bindable holders raise OnValueChanged, by counting events after sets, binds,
 * explicit raises and ticks. The lives test moves a manual clock and calls Tick itself, so no real
 * time passes.
 */
using Application.Binding;
using Application.User;
using Game.Tests.User;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.Binding;

public sealed class BindableOwnedEntityTests
{
    [Fact]
    public void Every_set_notifies_even_with_the_same_entity_and_each_bind_adds_a_listener()
    {
        var source = new SourceEntity();
        var holder = new CBindableOwnedEntity();
        var events = 0;
        holder.OnValueChanged += _ => events++;

        holder.Value = source.Value;
        holder.Value = source.Value;
        Assert.Equal(2, events);

        holder.BindFrom(source);
        holder.BindFrom(source);
        // Binding may itself raise events, so the count restarts here and the 2 below comes from
        // one Raise reaching two listeners.
        events = 0;
        source.Raise();

        Assert.Equal(2, events);
        Assert.Same(source.Value, holder.Value);
        holder.InvokeChange();
        Assert.Equal(3, events);
    }

    [Fact]
    public void The_lives_holder_notifies_when_the_whole_second_countdown_moves_and_once_when_the_refill_ends()
    {
        var harness = new UserHarness();
        var lives = harness.Build().OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live);
        var holder = new CBindableOwnedLives { Value = lives };
        var events = 0;
        holder.OnValueChanged += _ => events++;
        var refillStart = harness.Time.Now;
        lives.LastLivesRefreshTime.LocalValue = refillStart;

        var steps = new List<int>();
        foreach (var remaining in new long?[] { 65_400, 65_000, 64_999, 64_999, null, null })
        {
            // Sets the clock so that exactly ms milliseconds of the refill interval are left.
            if (remaining is { } ms)
                harness.Time.Now = refillStart + CLiveOwnedValueEntity.RefillIntervalInMs - ms;
            else
                lives.LastLivesRefreshTime.LocalValue = null;
            holder.Tick();
            steps.Add(events);
        }

        // Whole seconds are rounded down: 65,400 and 65,000 both give 65, so the second tick is
        // silent, while 64,999 gives 64 and notifies. The first null notifies once and the repeat
        // does not.
        Assert.Equal([1, 1, 2, 2, 3, 3], steps);
    }

    private sealed class SourceEntity : IBindableValue<IOwnedValueEntity>
    {
        public event Action<IOwnedValueEntity>? OnValueChanged;

        public IOwnedValueEntity Value { get; } = new UserHarness().Build().OwnedValueEntities.GetOwnedEntity(EValueEntity.HardCurrency);

        public void Raise() => OnValueChanged?.Invoke(Value);
    }
}
