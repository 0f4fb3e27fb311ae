/*
 * Pins down how signals travel through a root bus and its children. Wherever a signal is sent, the
 * preprocessors of the whole tree are asked first, and one refusal drops the signal for everybody;
 * otherwise the root's subscribers run, then those of each child in creation order. Most tests
 * build a BusTree, script its subscriptions with Run, and compare the names that SendAndRead
 * collects. Tests that subscribe, unsubscribe, throw or send from inside a callback fix what
 * happens when the tree changes during a send.
 */
namespace ZelkorEngine.Tests.EventBus;

public class EventBusSignalTests
{
    /// <summary>
    /// A freed slot is reused before a new one is added, the last freed first. In the third row A,
    /// B, C hold slots 0, 1, 2; removing A and then C frees 0 and 2, so D takes 2, E takes 0 and F
    /// gets the new slot 3, which reads E B D F.
    /// </summary>
    [Theory]
    [InlineData("r+A r+B r+C", "r", "A B C")]
    [InlineData("r+A r+B r+C r-B r+D", "r", "A D C")]
    [InlineData("r+A r+B r+C r-A r-C r+D r+E r+F", "r", "E B D F")]
    [InlineData("2+Z 1+X 1+Y r+A", "2", "A X Y Z")]
    [InlineData("r+A 1+X 1+Y 2+Z 1-X 2+W 1+V r-A r+B", "1", "B V Y Z W")]
    [InlineData("r+A r-A", "2", "")]
    public void Delivery_goes_root_then_children_in_slot_order(string script, string sentOn, string expected)
    {
        var tree = new BusTree();
        tree.Run(script);

        Assert.Equal(expected, tree.SendAndRead(sentOn));
    }

    [Fact]
    public void Clearing_a_child_resets_its_slot_order()
    {
        var tree = new BusTree();
        // Removing X leaves a freed slot behind at the moment of the clear; A and B must then be
        // placed as on a new bus.
        tree.Run("1+X 1+Y 1-X");
        tree.First.Clear();
        tree.Run("1+A 1+B");

        Assert.Equal("A B", tree.SendAndRead());
    }

    [Fact]
    public void Delivery_is_by_exact_type()
    {
        var bus = new CRootEventBus();
        var received = new List<string>();
        bus.Subscribe<PingSignal>(_ => received.Add("base"));
        bus.Subscribe<DerivedPingSignal>(_ => received.Add("derived"));

        bus.Send(new DerivedPingSignal());
        // The type argument picks the subscribers, not the runtime type of the object: the first
        // send infers DerivedPingSignal, this one names PingSignal.
        bus.Send<PingSignal>(new DerivedPingSignal());

        Assert.Equal(["derived", "base"], received);
    }

    [Fact]
    public void The_same_callback_subscribed_twice_gets_two_tokens_and_two_calls()
    {
        var bus = new CRootEventBus();
        var calls = 0;
        void Callback(PingSignal _) => calls++;

        var first = bus.Subscribe<PingSignal>(Callback);
        var second = bus.Subscribe<PingSignal>(Callback);
        bus.Send(new PingSignal());

        // Separate tokens let either subscription be removed without touching the other.
        Assert.NotEqual(first, second);
        Assert.Equal(2, calls);
    }

    // Stages in asking order: root per-type, root global, then per child its per-type and global ones.
    [Theory]
    [InlineData(-1, "rT rG 1T 1G 2T 2G", true)]
    [InlineData(0, "rT", false)]
    [InlineData(1, "rT rG", false)]
    [InlineData(2, "rT rG 1T", false)]
    [InlineData(3, "rT rG 1T 1G", false)]
    [InlineData(4, "rT rG 1T 1G 2T", false)]
    [InlineData(5, "rT rG 1T 1G 2T 2G", false)]
    public void Preprocessors_are_asked_in_order_and_the_first_veto_drops_the_signal(int vetoAt, string expectedAsked, bool delivered)
    {
        var tree = new BusTree();
        var asked = new List<string>();
        var stages = new (IEventBus Bus, string Name)[] { (tree.Root, "r"), (tree.First, "1"), (tree.Second, "2") };
        // Numbers the stages two per bus: index is the per-type stage and index + 1 the global
        // one. With vetoAt 3 the second pass, where index is 2, makes 1G refuse, so rT rG 1T 1G
        // are asked and the second child is not. A vetoAt of -1 matches no stage.
        var index = 0;
        foreach (var (bus, name) in stages)
        {
            // Registered global first, so the order asked cannot come from the order registered.
            bus.AddGlobalSignalPreprocessor(new RecordingPreprocessor(name + "G", asked, index + 1 != vetoAt));
            bus.AddSingleSignalPreprocessor<PingSignal>(new RecordingPreprocessor(name + "T", asked, index != vetoAt));
            index += 2;
        }

        tree.Run("r+A 1+X 2+Z");

        // Even a veto by the last stage leaves the log empty, so the asking is finished before the
        // first subscriber runs.
        Assert.Equal(delivered ? "A X Z" : "", tree.SendAndRead("2"));
        Assert.Equal(expectedAsked, string.Join(" ", asked));
    }

    [Fact]
    public void A_per_type_veto_on_a_child_leaves_other_types_alone()
    {
        var tree = new BusTree();
        tree.First.AddSingleSignalPreprocessor<PingSignal>(new RecordingPreprocessor("v", [], false));
        var taps = 0;
        tree.Root.Subscribe<TapSignal>(_ => taps++);
        tree.Run("r+A");

        // The child's refusal also silences A on the root, while TapSignal passes because the
        // preprocessor was registered for PingSignal alone.
        Assert.Equal("", tree.SendAndRead());
        tree.Root.Send(new TapSignal());
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_global_preprocessor_can_block_all_input_signals()
    {
        var tree = new BusTree();
        var blocker = new InputBlocker();
        // Sits on the second child, yet stops taps sent on the root and on the first child.
        tree.Second.AddGlobalSignalPreprocessor(blocker);
        var taps = 0;
        tree.First.Subscribe<TapSignal>(_ => taps++);
        tree.Run("r+A");

        tree.Root.Send(new TapSignal());
        tree.First.Send(new TapSignal());
        Assert.Equal(0, taps);
        Assert.Equal("A", tree.SendAndRead());

        tree.Second.RemoveGlobalSignalPreprocessor(blocker);
        tree.Root.Send(new TapSignal());
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_preprocessor_registered_twice_and_removed_once_is_still_asked_once()
    {
        var bus = new CRootEventBus();
        var asked = new List<string>();
        var preprocessor = new RecordingPreprocessor("p", asked);
        bus.AddSingleSignalPreprocessor<PingSignal>(preprocessor);
        bus.AddSingleSignalPreprocessor<PingSignal>(preprocessor);
        // Registrations are not merged: two were added and one is taken away, so one is left to be
        // asked. The two removals that follow match nothing and must neither throw nor disturb it.
        bus.RemoveSingleSignalPreprocessor<PingSignal>(preprocessor);
        bus.RemoveSingleSignalPreprocessor<PingSignal>(new RecordingPreprocessor("never added", asked));
        bus.RemoveGlobalSignalPreprocessor(preprocessor);

        bus.Send(new PingSignal());

        Assert.Equal(["p"], asked);
    }

    [Fact]
    public void Subscriptions_made_during_a_send_join_only_buses_whose_turn_has_not_come()
    {
        var tree = new BusTree();
        tree.Subscribe("r", "A", () =>
        {
            // Limits the extra subscriptions to the first send; without this check the second send
            // would add X and Y again.
            if (!tree.Tokens.ContainsKey("X"))
            {
                tree.Subscribe("1", "X");
                tree.Subscribe("r", "Y");
            }
        });

        // The root's subscribers were fixed before A ran, so Y waits for the next send, while the
        // first child had not been reached yet and X joins at once.
        Assert.Equal("A X", tree.SendAndRead());
        Assert.Equal("A Y X", tree.SendAndRead());
    }

    [Fact]
    public void A_subscriber_removed_during_a_send_still_runs_if_its_bus_snapshot_was_taken()
    {
        var tree = new BusTree();
        tree.Subscribe("r", "A", () =>
        {
            // Waits until all three names have tokens. BusTree keeps tokens after an unsubscribe,
            // so the second send comes through here again and removes two stale tokens, which has
            // to be harmless.
            if (tree.Log.Count == 1 && tree.Tokens.Count == 3)
            {
                tree.Root.Unsubscribe(tree.Tokens["Z"]);
                tree.Second.Unsubscribe(tree.Tokens["W"]);
            }
        });
        tree.Subscribe("r", "Z");
        tree.Subscribe("2", "W");

        // Z shares the root's snapshot with A and still runs; W sits on a child whose snapshot was
        // not yet taken and is already gone.
        Assert.Equal("A Z", tree.SendAndRead());
        Assert.Equal("A", tree.SendAndRead());
    }

    [Fact]
    public void A_failing_subscriber_ends_the_send_and_the_next_send_is_whole()
    {
        var tree = new BusTree();
        var fail = true;
        tree.Subscribe("r", "A");
        tree.Subscribe("r", "B", () =>
        {
            if (fail)
            {
                throw new InvalidOperationException("subscriber failed");
            }
        });
        tree.Subscribe("r", "C");
        tree.Subscribe("1", "X");

        var failure = Assert.Throws<InvalidOperationException>(() => tree.SendAndRead());
        Assert.Equal("subscriber failed", failure.Message);
        // B logs its name before it throws, so it appears, while C and the child's X were not
        // reached.
        Assert.Equal(["A", "B"], tree.Log);

        fail = false;
        Assert.Equal("A B C X", tree.SendAndRead());
    }

    [Fact]
    public void A_nested_send_is_delivered_completely_before_the_outer_send_goes_on()
    {
        var bus = new CRootEventBus();
        var log = new List<string>();
        bus.Subscribe<PingSignal>(signal =>
        {
            log.Add("A" + signal.Value);
            // Only the outer signal, with value 0, sends again; the inner one has value 1, which
            // stops the recursion.
            if (signal.Value == 0)
            {
                bus.Send(new PingSignal { Value = 1 });
            }
        });
        bus.Subscribe<PingSignal>(signal => log.Add("B" + signal.Value));

        bus.Send(new PingSignal());

        Assert.Equal(["A0", "A1", "B1", "B0"], log);
    }

    [Fact]
    public void A_cleared_child_neither_receives_nor_vetoes_and_its_old_tokens_match_nothing()
    {
        var tree = new BusTree();
        tree.Run("r+A 1+X 2+Z");
        tree.First.AddSingleSignalPreprocessor<PingSignal>(new RecordingPreprocessor("v", [], false));
        tree.First.Clear();
        var stale = tree.Tokens["X"];
        tree.Run("1+Y");

        // Y was subscribed after the clear, so X's old token must not remove it, whatever slot Y
        // took.
        tree.First.Unsubscribe(stale);

        Assert.Equal("A Y Z", tree.SendAndRead());
        // Clearing a child empties it but leaves it attached to the root, which is why Y is still
        // heard.
        Assert.Equal(2, tree.Root.ChildBuses.Count);
    }

    [Fact]
    public void Clearing_the_root_forgets_children_but_keeps_its_own_subscriptions()
    {
        var tree = new BusTree();
        tree.Run("r+A 1+X");
        tree.First.AddGlobalSignalPreprocessor(new RecordingPreprocessor("v", [], false));

        tree.Root.Clear();

        Assert.Empty(tree.Root.ChildBuses);
        Assert.Equal("A", tree.SendAndRead());
        // The first child no longer gets signals or vetoes them, but it still knows its root, so
        // sending on it reaches A.
        Assert.Equal("A", tree.SendAndRead("1"));
    }

    [Fact]
    public void Creating_a_child_bus_during_a_send_fails_loudly()
    {
        var tree = new BusTree();
        // The new bus would join the root's children while the root is delivering to them; the
        // send ends in an exception for the sender.
        tree.First.Subscribe<PingSignal>(_ => new CChildEventBus(tree.Root));

        Assert.Throws<InvalidOperationException>(() => tree.Root.Send(new PingSignal()));
    }

    [Fact]
    public void A_signal_without_subscribers_or_preprocessors_does_nothing()
    {
        var tree = new BusTree();

        Assert.Equal("", tree.SendAndRead("1"));
    }

    /// <summary>
    /// Judges by the signal object itself, so one global registration covers whatever signal types
    /// implement IInputSignal.
    /// </summary>
    private sealed class InputBlocker : ISignalPreprocessor
    {
        public bool IsSignalValid<T>(T signal)
            where T : class, IEventBusSignal => signal is not IInputSignal;
    }
}
