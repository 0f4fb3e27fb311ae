/*
 * Covers how a list of value entities becomes bonuses in a started level, and which bonus the
 * factory gives for an entity or a config record. The run tests send CApplyEntitiesSignal inside a
 * frame, step the level on, and compare the journal of outgoing signals with the expected order.
 * They also check that input is unlocked again however the run ends: completed, stopped by an
 * error or cut short by the level's end. The factory tests resolve CTripleMatchBonusesFactory from
 * a fresh FlowLevel and call it directly.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using Game.Tests.TripleMatch.Flow;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class EntityBonusTests
{
    private static readonly CConsumableValueEntity Flash = new(EValueEntity.FlashPreBooster, 1);
    private static readonly CConsumableValueEntity PlusOne = new(EValueEntity.PlusOneSlotPreBooster, 1);

    // A started level with a journal of what the entity bonuses send.
    private static (FlowLevel Level, List<string> Journal) Started()
    {
        var t = new FlowLevel();
        var journal = new List<string>();
        // Subscribed once the level is built, so signals sent during its construction are not in
        // the journal.
        t.W.Bus.Subscribe<CUseFlashBoosterSignal>(s => journal.Add($"flash {s.IsTriggeredByPreBooster}"));
        t.W.Bus.Subscribe<CAddOnePanelCellAnimStartedSignal>(_ => journal.Add("cell"));
        t.W.Bus.Subscribe<CSpawnBoosterItemsSignal>(s => journal.Add($"items {s.SpawnPointType} {s.ItemId} {s.Count}"));
        return (t, journal);
    }

    /// <summary>
    /// Each row holds a label, the entities and the journal they must leave. A flash entity gives
    /// three flash signals, while a clock entity goes out as one spawn signal that carries its
    /// count, so two clocks make one line ending in 2.
    /// </summary>
    public static TheoryData<string, IValueEntity[], string[]> Runs => new()
    {
        { "none", [], [] },
        { "flash then plus-one", [Flash, PlusOne], ["flash True", "flash True", "flash True", "cell"] },
        // The count never multiplies a bonus.
        { "flash of count 3", [new CConsumableValueEntity(EValueEntity.FlashPreBooster, 3)], ["flash True", "flash True", "flash True"] },
        { "two clocks", [new CConsumableValueEntity(EValueEntity.ClockPreBooster, 2)], ["items PreBooster PreBoosterClockClock 2"] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Entities_are_applied_in_order_while_input_is_locked(string run, IValueEntity[] entities, string[] sent)
    {
        var (t, journal) = Started();
        var lockedDuring = false;
        // Samples the lock while a flash signal is being sent. The flag stays true once set, and
        // rows without a flash leave it false.
        t.W.Bus.Subscribe<CUseFlashBoosterSignal>(_ => lockedDuring |= t.W.Events!.IsInputLocked());

        var lockedAfterSend = false;
        InFrame.Run(t.W, () =>
        {
            t.W.Bus.Send(new CApplyEntitiesSignal(entities));
            // Read in the same frame as the send: only a run with the plus-one slot is still busy
            // and locked here, as its bonus takes more than one frame. A run of flashes alone has
            // already unlocked.
            lockedAfterSend = t.W.Events!.IsInputLocked();
        });
        t.Frames(120);

        Assert.Equal(sent, journal);
        Assert.Equal(entities.Any(e => e.Id == EValueEntity.FlashPreBooster), lockedDuring);
        Assert.Equal(entities.Any(e => e.Id == EValueEntity.PlusOneSlotPreBooster), lockedAfterSend);
        Assert.False(t.W.Events!.IsInputLocked(), run);
        Assert.Equal(entities.Count(e => e.Id == EValueEntity.PlusOneSlotPreBooster), t.Resolve<CItemsPanel>().BonusCells);
    }

    [Fact]
    public void An_entity_with_no_bonus_and_no_item_stops_the_run_there_with_an_error_and_unlocks()
    {
        var (t, journal) = Started();

        // The entity that fails stands between two that work: the flash lines show that the run
        // reached it, and the missing "cell" shows that it went no further.
        InFrame.Run(t.W, () => t.W.Bus.Send(new CApplyEntitiesSignal([Flash, new CConsumableValueEntity(EValueEntity.Magnet, 1), PlusOne])));
        t.Frames(120);

        Assert.Equal(["flash True", "flash True", "flash True"], journal);
        // The failure is looked for in the level's log, since Send does not throw it to the
        // caller.
        Assert.Contains(t.W.Logged, l => l.Contains("No implementation for", StringComparison.Ordinal) && l.Contains("Magnet", StringComparison.Ordinal) && l.Contains("Count: 1", StringComparison.Ordinal));
        Assert.False(t.W.Events!.IsInputLocked());
    }

    [Fact]
    public void A_level_ending_during_a_bonus_skips_the_rest_quietly_and_unlocks()
    {
        var (t, journal) = Started();

        // The plus-one slot goes first because it outlasts the frame, so the level ends while it
        // is running and the flash has not begun.
        InFrame.Run(t.W, () => t.W.Bus.Send(new CApplyEntitiesSignal([PlusOne, Flash])));
        t.W.Bus.Send(new CGameModeDeactivatedSignal(t.Data));
        t.Frames(120);

        // "cell" was sent before the level ended; a flash line would mean that the run had carried
        // on.
        Assert.Equal(["cell"], journal);
        Assert.False(t.W.Events!.IsInputLocked());
        Assert.DoesNotContain(t.W.Logged, l => l.Contains("No implementation", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null means that the factory has no bonus for the entity. That alone is no error for a run:
    /// the clock has none either, yet it is spawned as an item, while Magnet has neither.
    /// </summary>
    public static TheoryData<EValueEntity, Type?> EntityBonuses => new()
    {
        { EValueEntity.PlusOneSlotPreBooster, typeof(CPlusOneSlotBonus) },
        { EValueEntity.FlashPreBooster, typeof(CApplyFlashBonus) },
        { EValueEntity.ClockPreBooster, null },
        { EValueEntity.Magnet, null },
    };

    [Theory]
    [MemberData(nameof(EntityBonuses))]
    public void The_factory_gives_a_new_bonus_per_pre_booster_entity_or_none(EValueEntity id, Type? bonus)
    {
        var factory = new FlowLevel().Resolve<CTripleMatchBonusesFactory>();
        var entity = new CConsumableValueEntity(id, 1);

        var first = factory.Get(entity);

        Assert.Equal(bonus, first?.GetType());
        if (first is not null)
        {
            // Compares references: a second call with the same entity must not hand back the first
            // bonus.
            Assert.NotSame(first, factory.Get(entity));
        }
    }

    /// <summary>
    /// Each row holds the failing call and the ParamName its exception must carry. In the
    /// consumable rows that is the name of the bonus value, not of a method parameter. The cast on
    /// null selects the overload that takes a config record.
    /// </summary>
    public static TheoryData<string, Func<CTripleMatchBonusesFactory, ITripleMatchBonus>, string> FactoryErrors => new()
    {
        { "no record", f => f.Get((CBaseTripleMatchBonus)null!), "bonusConfig" },
        { "consumable extra time", f => f.GetConsumableBonus(ETripleMatchBonus.ExtraTimeSecs), "ExtraTimeSecs" },
        { "consumable spawn item", f => f.GetConsumableBonus(ETripleMatchBonus.SpawnItem), "SpawnItem" },
        { "consumable none", f => f.GetConsumableBonus(ETripleMatchBonus.None), "None" },
    };

    [Theory]
    [MemberData(nameof(FactoryErrors))]
    public void The_factory_names_what_has_no_bonus(string what, Func<CTripleMatchBonusesFactory, ITripleMatchBonus> get, string parameter)
    {
        var factory = new FlowLevel().Resolve<CTripleMatchBonusesFactory>();

        Assert.Equal(parameter, Assert.Throws<ArgumentOutOfRangeException>(() => get(factory)).ParamName);
        Assert.NotNull(what);
    }

    [Fact]
    public void Value_and_spawn_records_carry_their_numbers_and_clear_slots_waits_on_the_level_token_only()
    {
        var t = new FlowLevel();
        var factory = t.Resolve<CTripleMatchBonusesFactory>();
        var sent = new List<string>();
        t.W.Bus.Subscribe<CAddExtraTimeSignal>(s => sent.Add($"time {s.SecsToAdd}"));
        t.W.Bus.Subscribe<CSpawnExtraItemsSignal>(s => sent.Add($"spawn {s.ItemId} {s.Count}"));

        factory.Get(CTripleMatchBonusFactory.ValueBonus(ETripleMatchBonus.ExtraTimeSecs, 7)).Apply(CancellationToken.None);
        factory.Get(CTripleMatchBonusFactory.SpawnItem(ETripleMatchItem.Clock, 2)).Apply(CancellationToken.None);
        Task clear = Task.CompletedTask;
        // The token is cancelled before the call, yet the task must stay pending, which shows that
        // the bonus does not wait on the token it is given.
        InFrame.Run(t.W, () => clear = factory.Get(CTripleMatchBonusFactory.Consumable(ETripleMatchBonus.ClearSlots)).Apply(new CancellationToken(canceled: true)));
        // Holds IsCompleted, so false means that the bonus is still waiting.
        var waiting = clear.IsCompleted;
        // This signal is what ends the wait; the frames after it let the task finish.
        InFrame.Run(t.W, () => t.W.Bus.Send(new CClearAllSlotsCompletedSignal()));
        t.Frames();

        Assert.Equal(["time 7", "spawn Clock 2"], sent);
        Assert.False(waiting);
        Assert.True(clear.IsCompletedSuccessfully);
    }
}
