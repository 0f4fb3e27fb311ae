/*
 * Tests the collection of items in play: how merge, consume and destroy signals change it, what
 * its queries return, and when its count checks log errors. Level loads a world with goal data but
 * activates it without items, so the collection holds just what a test creates through GetNewItem.
 * Tests then send signals or start item states, pump frames where an effect takes time, and read
 * the collection.
 */
using System.Numerics;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Application.Vibration;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Goals;

public sealed class ActiveItemsTests
{
    /// <summary>
    /// The loaded data sets the goals and expected counts, while activation gets data with the same
    /// level number and no entries. Sending full data in both steps would let the spawner add items
    /// and spoil the exact lists below.
    /// </summary>
    private static (LevelWorld W, CActiveItemsCollection Items) Level(Application.GameModeData.CTripleMatchGameModeData? data = null)
    {
        var w = new LevelWorld().LoadLevel();
        data ??= Data(goals: [Entry(Goal, 3)]);
        w.Bus.Send(new CGameModeLoadedSignal(data));

        // Activated without items, so the spawner adds none to the ones each test makes.
        w.Bus.Send(new CGameModeActivatedSignal(Data(level: data.Level)));
        return (w, w.Installer!._itemsCollection);
    }

    [Fact]
    public void A_merge_of_three_asks_three_heavy_vibrations_and_returns_the_three_items()
    {
        var (w, items) = Level();
        var merged = Enumerable.Range(0, 3).Select(_ => items.GetNewItem(Goal)).ToList();
        var kept = items.GetNewItem(Junk);

        // The merge is signalled per item, so three signals give three vibration requests and
        // three removals; the junk item stays.
        foreach (var item in merged)
        {
            w.Bus.Send(new CItemMergedSignal(item));
        }

        Assert.Equal(3, w.Scene.Resolve<CVelmoraVibrator>().Requests);
        Assert.Equal([kept], items.AllItems);
        Assert.All(merged, i => Assert.False(i.GameObject.ActiveSelf));
        Assert.True(items.AllGoalItemsAreInactive());
    }

    [Fact]
    public void A_consumed_clock_is_left_to_its_flight_and_a_consumed_flash_shrinks_for_a_fifth_of_a_second_then_goes_as_user_triggered()
    {
        var (w, items) = Level();
        var clock = items.GetNewItem(ETripleMatchItem.Clock);
        var flash = items.GetNewItem(ETripleMatchItem.Flash);
        var sources = new List<(ETripleMatchItem, EDestroyItemSource)>();
        w.Bus.Subscribe<CDestroyItemSignal>(s => sources.Add((s.Item.Id, s.Source)));

        w.Bus.Send(new CConsumeItemSignal(clock));
        w.Bus.Send(new CConsumeItemSignal(flash));
        Assert.IsType<CFlyToClockAndScaleState>(clock.State);
        Assert.IsType<CScaleDownAndDestroyState>(flash.State);

        // The shrink takes 0.2 seconds, which ends between the tenth and the fourteenth step:
        // nothing is destroyed yet here, and the flash is gone after four more steps.
        w.Pump.Step(10);
        Assert.Empty(sources);
        w.Pump.Step(4);
        Assert.Equal([(ETripleMatchItem.Flash, EDestroyItemSource.UserTriggered)], sources);
        Assert.Equal([clock], items.AllItems);
    }

    [Fact]
    public void Queries_read_states_kinds_goals_and_heights()
    {
        var (w, items) = Level();
        // An empty collection answers with height 0, both directly and through the bus request.
        Assert.Equal(0f, items.GetMaxItemHeight());
        Assert.Equal(0f, w.Bus.ProcessTask<CGetHighestItemRequest, CGetHighestItemResponse>(new CGetHighestItemRequest())!.HighestItemYPos);

        var goals = Enumerable.Range(0, 3).Select(_ => items.GetNewItem(Goal)).ToList();
        var junk = items.GetNewItem(Junk);
        // All heights are below zero, so a maximum that started from 0 would give 0 instead of the
        // expected -2.
        goals[0].SetPosition(new Vector3(0f, -3f, 0f));
        goals[1].SetPosition(new Vector3(0f, -2f, 0f));
        goals[2].SetPosition(new Vector3(0f, -4f, 0f));
        junk.SetPosition(new Vector3(0f, -5f, 0f));
        Assert.Equal(-2f, items.GetMaxItemHeight());

        // Two goals merging: no longer counted as remaining, yet still active goal items.
        goals[0].GetState<CScaleDownAndDestroyState>().Init(10f).Start();
        goals[1].GetState<CScaleDownAndDestroyState>().Init(10f).Start();
        // Of four items two are shrinking, which leaves one goal and one junk item as remaining.
        // The shrinking goals still keep AllGoalItemsAreInactive false and are listed as panel
        // items.
        Assert.Equal(2, items.GetRemainingItemsCount());
        Assert.False(items.AllGoalItemsAreInactive());
        Assert.Equal([goals[2]], items.GetRemainingGoalItems());
        Assert.Equal([goals[2], junk], items.GetItemsOnBoard());
        Assert.Equal([goals[0], goals[1]], items.GetItemsOnPanel());
        Assert.Equal(goals, items.GetItems(Goal));
        Assert.Same(junk, items.GetFirstItemOrDefault(i => i.Id == Junk));
        // Lists item ids in order of creation, shrinking items included.
        Assert.Equal([Goal, Goal, Goal, Junk], items.AllSpawnedItems);

        w.Bus.Send(new CGameModeDeactivatedSignal(Data()));
        Assert.Empty(items.AllItems);
    }

    /// <summary>
    /// With checks on, two errors are expected: one for junk destroyed before the start and one for
    /// the junk count at the start. With checks off the same steps log nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_count_checks_log_only_when_on(bool checks, int errors)
    {
        var data = Data(level: 5, goals: [Entry(Goal, 3)], junk: [Entry(Junk, 3)]);
        var (w, items) = Level(data);
        // Must be set before the items are destroyed, because the first error is logged at that
        // moment and not at the start.
        items.DebugChecks = checks;
        // Creates the three goal items the data expects, so that the goals add no mismatch to the
        // error count.
        for (var i = 0; i < 3; i++)
        {
            items.GetNewItem(Goal);
        }

        var early = items.GetNewItem(Junk);
        w.Bus.Send(new CKillItemSignal(early));
        // A clock destroyed by a pre-booster before the start is not reported, which is why the
        // total stays at two.
        w.Bus.Send(new CDestroyItemSignal(items.GetNewItem(ETripleMatchItem.Clock), EDestroyItemSource.PreBooster));
        w.Bus.Send(new CStartGameSignal(data, false, false));

        Assert.Equal(errors, w.Logger.Errors);
        if (checks)
        {
            Assert.Contains(w.Logger.Lines, l => l.Text == $"Item {Junk} destroyed before game start");
            Assert.Contains(w.Logger.Lines, l => l.Text == $"Items count mismatch for {Junk}. Expected 3, but found 0");
        }
    }
}
