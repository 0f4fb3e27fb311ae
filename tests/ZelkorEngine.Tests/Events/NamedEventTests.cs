/*
 * Covers the listener rules of CEvent, CEvent<int> and CObservable<int>: who is called during
 * Invoke, how duplicates are removed, and when listeners are dropped. LifeWorld supplies the bus
 * and the frame pump, and collects the errors of listeners that throw.
 */
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Events;

public sealed class NamedEventTests
{
    [Fact]
    public void Invoke_calls_the_listeners_present_at_its_start_and_goes_on_past_a_throwing_one()
    {
        var w = new LifeWorld();
        var e = new CEvent<int>("count");
        var calls = new List<string>();
        // Declared before the first listener because that lambda captures it. It is assigned
        // before Invoke runs, so the null is never used.
        Action<int>? second = null;
        Action<int> first = v =>
        {
            calls.Add("first" + v);
            e.Unsubscribe(second!);
            e.Subscribe(x => calls.Add("new" + x));
        };
        second = v => calls.Add("second" + v);
        e.Subscribe(first);
        e.Subscribe(_ => throw new InvalidOperationException("listener failed"));
        e.Subscribe(second);

        // The first listener removes the second and adds a new one while the event is running. The
        // second is still called and the new one is not, since the call works on the listeners
        // present at its start. The exception in between goes to w.Errors instead of stopping the
        // rest.
        e.Invoke(1);

        Assert.Equal(["first1", "second1"], calls);
        Assert.Equal(["listener failed"], w.Errors);
    }

    [Fact]
    public void Unsubscribing_a_twice_subscribed_listener_removes_one_and_unknown_ones_are_ignored()
    {
        var e = new CEvent("twice");
        var calls = 0;
        Action listener = () => calls++;
        e.Subscribe(listener);
        e.Subscribe(listener);

        e.Unsubscribe(listener);
        // This lambda is a different delegate that was never subscribed, so removing it must
        // change nothing.
        e.Unsubscribe(() => { });
        e.Invoke();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Events_bound_to_an_object_or_to_the_reset_lose_their_listeners()
    {
        var w = new LifeWorld();
        var owner = new GameObject("owner");
        var byObject = new CEvent("object", owner);
        var byReset = new CEvent("reset", w.Bus);
        var calls = 0;
        byObject.Subscribe(() => calls++);
        byReset.Subscribe(() => calls++);

        EngineObject.Destroy(owner);
        // Gives the loop a frame to carry out the destruction before the event is invoked.
        w.Pump.Step();
        w.Bus.Send(new CResetGameSignal(null));
        byObject.Invoke();
        byReset.Invoke();

        Assert.Equal(0, calls);
    }

    [Fact]
    public void Observable_notifies_only_on_change_and_dispose_drops_listeners()
    {
        var observable = new CObservable<int>(1);
        var seen = new List<int>();
        observable.AddListener(seen.Add);

        // The value is already 1, so nobody is notified. Only the change to 2 is recorded, and the
        // Invoke after Dispose finds no listeners and leaves Value at 0.
        observable.Value = 1;
        observable.Value = 2;
        observable.Dispose();
        observable.Invoke();

        Assert.Equal([2], seen);
        Assert.Equal(0, observable.Value);
    }
}
