/*
 * Drives the reward resolution after a level through RewardsWorld and pins down its message log,
 * timing and final state. A typical test sends the win signals, starts Resolve, which runs
 * synchronously up to its first wait, and then steps frames by hand or lets Finish step them until
 * the task ends. Log times are seconds of game time since Resolve began, so the expected numbers
 * are sums of the flow's pauses. Tests that hold the flow open capture its state in a local,
 * release it with a signal or a closed menu, and assert after Finish.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Game.Tests.Menus;
using ServerData;
using ServerData.Hits;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine.Logger;
using static Game.Tests.GameModes.Rewards.RewardsWorld;

namespace Game.Tests.GameModes.Rewards;

/// <summary>The resolution in the renovation, on a manual clock of 0.1 s frames: what it sends, in which order and when.</summary>
public sealed class RewardResolutionTests
{
    /// <summary>
    /// Three battle-pass items in the level become the single "gained CoreBattlePassToken:3" entry
    /// in the log.
    /// </summary>
    private static readonly STripleMatchLevelItem[] ThreeBattlePassItems = [new(ETripleMatchItem.CoreBattlePassItem, 3)];

    /// <summary>
    /// No win signal is sent, so nothing is waiting: no hit goes out, the level stays at the
    /// fixture's 42, and the darts command is the sole possible log entry.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "darts down" })]
    [InlineData(false, new string[0])]
    public void Returning_after_a_lost_level_only_turns_the_darts_multiplier_down_when_darts_runs(bool darts, string[] log)
    {
        var world = new RewardsWorld(darts ? [ELiveEventId.DartsTournament] : []);
        var task = world.Finish(world.Resolve());

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(log, world.Log.Select(l => l.What));
        Assert.Empty(world.Hits);
        Assert.Equal(42, world.User.Progress.Level.LocalValue);
        Assert.False(world.Handler.ResolutionInProgress);
    }

    [Fact]
    public void A_win_with_only_currencies_claims_raises_the_level_shows_both_then_closes_after_1_2_s()
    {
        var world = new RewardsWorld([ELiveEventId.StorageWars]);
        // The claim request must carry this uid, so it is set before the resolution that sends the
        // claim.
        world.Handler.SetCurrentGuid("uid-7");
        world.WinTripleMatch(40, data: TripleMatchData([Entity(EValueEntity.VisualCurrency, 20)]));
        var task = world.Resolve();
        // Read before any frame is stepped, while the flow sits in its first pause: input is
        // locked, validation is held once, and the currency step is not yet marked done although
        // its signal has gone out.
        var during = (world.Handler.ResolutionInProgress, world.Events.IsInputLocked(), world.Validator.Held.Count, world.Handler.ResolutionStatus[EValueEntity.VisualCurrency]);
        world.Finish(task);

        // The currencies are followed by 1.5 s and the closing pause by another 1.2 s, which gives
        // 2.7. Storage Wars has no open tier here, so it adds no token and no delay, but its tray
        // marker is still refreshed at the end.
        Assert.Equal(
            [(0, "pause refresh"), (0, "speed True"), (0, "level up"), (0, "claimed 43"), (0, $"gained VisualCurrency:20 HardCurrency:{TimeBonus(40)}"),
             (2.7, "completed"), (2.7, "speed False"), (2.7, "resume refresh"), (2.7, "marker StorageWars")],
            world.Log);
        var claim = Assert.IsType<CClaimLevelRequest>(Assert.Single(world.Hits));
        Assert.Equal("uid-7", claim.LevelUid);
        Assert.True(world.Harness.Dispatcher.Hits[0].ExecuteImmediately);
        Assert.Equal((true, true, 1, false), during);
        Assert.Equal((false, false, 0), (world.Handler.ResolutionInProgress, world.Events.IsInputLocked(), world.Validator.Held.Count));
        Assert.Empty(world.Handler.WaitingRewards);
    }

    [Fact]
    public void Live_events_come_in_the_bars_order_first_then_in_the_fixed_order()
    {
        // Unlike in the previous test, a Storage Wars tier is open, so a token is gained.
        var world = new RewardsWorld([ELiveEventId.StorageWars, ELiveEventId.Racing, ELiveEventId.PizzaEating], RewardGatheringTests.OpenStorageWarsTier);
        // Pizza is left out of the bar on purpose: it must still be shown, but after the two
        // events the bar lists.
        world.Bar.Order.AddRange([EParticleEntity.StorageWarsToken, EParticleEntity.RacingEvent]);
        world.WinTripleMatch(40);
        world.Finish(world.Resolve());

        // The first event waits 1.5 s for the currencies and later ones follow 0.3 s apart: 1.5,
        // 1.8, 2.1. Other messages are filtered out so that only the order of the visuals counts.
        Assert.Equal(
            [(0, $"gained HardCurrency:{TimeBonus(40)}"), (1.5, "gained StorageWarsToken:1"), (1.8, "particles RacingEvent:1"), (2.1, "gained PizzaEventToken:1"), (3.6, "completed")],
            world.Log.Where(l => l.What.StartsWith("gained", StringComparison.Ordinal) || l.What.StartsWith("particles", StringComparison.Ordinal) || l.What == "completed"));
    }

    /// <summary>
    /// Racing shown in the bar takes 0.3 s after the 1.5 s for currencies, and 1.2 s of closing
    /// then ends at 3.0. Racing without an icon, or the road trip, ends 0.3 s later at 3.3 and
    /// sends no particles.
    /// </summary>
    [Theory]
    [InlineData(new[] { ELiveEventId.RoadTrip }, false, new string[0], 3.3)]
    [InlineData(new[] { ELiveEventId.Racing }, true, new[] { "particles RacingEvent:1" }, 3.0)]
    [InlineData(new[] { ELiveEventId.Racing }, false, new string[0], 3.3)]
    public void Visuals_after_the_road_trip_turn_lengthen_the_closing_pause_and_only_icons_in_the_bar_get_particles(ELiveEventId[] events, bool racingInBar, string[] particles, double completedAt)
    {
        var world = new RewardsWorld(events);
        if (racingInBar)
            world.Bar.Order.Add(EParticleEntity.RacingEvent);
        world.WinTripleMatch(40);
        world.Finish(world.Resolve());

        Assert.Equal(particles, world.Said("particles"));
        Assert.Equal(completedAt, world.Log.Single(l => l.What == "completed").At);
        // Holds for the rows without an icon too: a particle reward that cannot be shown is
        // cleared, not kept for a later resolution.
        Assert.Empty(world.Handler.ParticleRewards);
    }

    [Fact]
    public void Super_flashes_are_always_announced()
    {
        var world = new RewardsWorld();
        // The world starts with the top tier already seen, which keeps super flashes out of other
        // logs. Lowering it makes one due, and it is sent although the bar is empty, where racing
        // would get no particles.
        world.SuperFlashes.LastSeenTier = 2;
        world.WinTripleMatch(40);
        world.Finish(world.Resolve());

        Assert.Equal(["particles SuperFlashes:1"], world.Said("particles"));
    }

    [Fact]
    public void The_level_that_opens_the_battle_pass_waits_after_its_tokens_for_the_opening_tutorial()
    {
        // Level 7 is set before the user is built, so this win raises it to 8, the level that the
        // last assertion expects to be claimed.
        var world = new RewardsWorld(editUser: u => u["Progress"]!["Level"] = 7);
        world.WinTripleMatch(40, ThreeBattlePassItems);
        var task = world.Resolve();
        // 40 frames are 4 s, longer than the 3.0 s that the same items need in a win without the
        // tutorial, so a task still open here is waiting for the signal and not for a pause.
        world.Pump.Step(40);
        var waiting = (task.IsCompleted, world.Handler.ResolutionStatus[EValueEntity.CoreBattlePassToken]);
        // A tutorial of another type must not release the wait; the five frames after it give a
        // wrong release time to show.
        world.Bus.Send(new CTutorialCompletedSignal(ETutorialType.ShuffleBooster));
        world.Pump.Step(5);
        var stillWaiting = task.IsCompleted;
        world.Bus.Send(new CTutorialCompletedSignal(ETutorialType.BattlePassOpening));
        world.Finish(task);

        Assert.Equal((false, false), waiting);
        Assert.False(stillWaiting);
        Assert.True(world.Handler.ResolutionStatus[EValueEntity.CoreBattlePassToken]);
        Assert.Equal("claimed 8", world.Said("claimed").Single());
    }

    [Fact]
    public void An_open_menu_holds_the_flow_after_the_battle_pass_step_until_it_closes()
    {
        var world = new RewardsWorld([ELiveEventId.DartsTournament]);
        world.WinTripleMatch(40);
        // Set before Resolve so that the menu is already open when the flow reaches its check.
        world.Menus.Top = new NamedMenu("RewardScreen");
        var task = world.Resolve();
        world.Pump.Step(50);
        // After 5 s the battle-pass step is done but no darts command was sent, which places the
        // menu check between those two steps.
        var held = (world.Said("darts").Length, world.Handler.ResolutionStatus[EValueEntity.CoreBattlePassToken]);
        world.Menus.Top = null;
        world.Finish(task);

        Assert.Equal((0, true), held);
        Assert.Equal(["darts down", "darts up"], world.Said("darts"));
    }

    [Fact]
    public void The_infinity_bar_holds_the_flow_while_it_handles_tokens_and_its_start_releases_the_input_lock()
    {
        var world = new RewardsWorld();
        var unlocked = false;
        // Plays the part of the infinity bar. It answers inside the gained signal, so the lock is
        // checked at the very moment handling starts, before any further frame.
        world.Bus.Subscribe<CRewardsGainedSignal>(s =>
        {
            // The time bonus is gained first and passes through here as well; it must not start
            // the handling.
            if (s.Rewards[0].Entity.Id != EValueEntity.InfinityEventToken)
                return;
            world.Bus.Send(new CInfinityEventHandlingSignal(true));
            unlocked = !world.Events.IsInputLocked();
        });
        // Item 12 is the infinity item of the fixture's season 4, so two of them turn into two
        // infinity tokens.
        world.WinTripleMatch(40, [new((ETripleMatchItem)12, 2)]);
        var task = world.Resolve();
        world.Pump.Step(50);
        // Still false after 5 s: the step counts as done only once the bar reports false.
        var held = world.Handler.ResolutionStatus[EValueEntity.InfinityEventToken];
        world.Bus.Send(new CInfinityEventHandlingSignal(false));
        world.Finish(task);

        Assert.True(unlocked);
        Assert.False(held);
        Assert.True(world.Handler.ResolutionStatus[EValueEntity.InfinityEventToken]);
        // Index 0 is the time bonus, so the tokens are the second gain.
        Assert.Equal("gained InfinityEventToken:2", world.Said("gained")[1]);
    }

    [Fact]
    public void A_level_reward_of_a_kind_no_step_shows_is_dropped_at_the_end_with_a_warning_naming_it()
    {
        var world = new RewardsWorld();
        // The magnet comes in through the level's own reward list, not through a collected item.
        world.WinTripleMatch(40, data: TripleMatchData([Entity(EValueEntity.Magnet, 2)]));
        world.Finish(world.Resolve());

        Assert.DoesNotContain(world.Log, l => l.What.Contains("Magnet", StringComparison.Ordinal));
        Assert.Contains(world.Harness.Log.Lines, l => l.Level == ELogLevel.Warning && l.Text.Contains("Magnet", StringComparison.Ordinal));
        Assert.Empty(world.Handler.WaitingRewards);
    }

    /// <summary>
    /// Both rows expect the same clean-up and differ only in the task's end state: Faulted when a
    /// listener throws, Canceled when the source is cancelled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_that_throws_or_a_cancelled_source_still_releases_the_lock_the_pauses_the_flag_and_the_speed_up(bool throws)
    {
        var world = new RewardsWorld();
        // Has to exist before Resolve so that it hears the flow's speed messages and the skip;
        // OpenPeriods must be back at 0 afterwards.
        var time = world.GameTime();
        world.WinTripleMatch(40, ThreeBattlePassItems);
        // Throws at the battle-pass tokens and not at the first gain, so the failure strikes
        // midway, after a pause has passed.
        world.Bus.Subscribe<CRewardsGainedSignal>(s =>
        {
            if (throws && s.Rewards[0].Entity.Id == EValueEntity.CoreBattlePassToken)
                throw new InvalidOperationException("listener failed");
        });
        using var source = new CancellationTokenSource();
        var task = world.Resolve(source);
        world.Bus.Send(new CAnimationSkipSignal());
        var fast = world.Pump.Loop.Time.TimeScale;
        // At double speed three frames are 0.6 s of game time, still inside the first 1.5 s pause,
        // so the cancellation interrupts a wait.
        world.Pump.Step(3);
        if (!throws)
            source.Cancel();
        world.Finish(task);

        // Finish does not await the task, so a failed one comes back as it is and its status can
        // be compared.
        Assert.Equal(throws ? TaskStatus.Faulted : TaskStatus.Canceled, task.Status);
        Assert.Equal((false, false, 0), (world.Handler.ResolutionInProgress, world.Events.IsInputLocked(), world.Validator.Held.Count));
        Assert.Equal((2f, 1f, 0), (fast, world.Pump.Loop.Time.TimeScale, time.OpenPeriods));
        // Exactly one resume for the one pause, even though "completed" is never sent.
        Assert.Equal(["pause refresh", "resume refresh"], world.Log.Select(l => l.What).Where(w => w.EndsWith("refresh", StringComparison.Ordinal)));
        Assert.Empty(world.Said("completed"));
    }

    [Fact]
    public void A_double_tap_during_the_resolution_halves_its_pauses_and_its_end_restores_normal_speed()
    {
        var world = new RewardsWorld();
        world.GameTime();
        world.WinTripleMatch(40);
        var task = world.Resolve();
        world.Bus.Send(new CAnimationSkipSignal());
        world.Finish(task);

        // The win takes 2.7 s of game time, which at time scale 2 is 1.35 s of unscaled time; with
        // frames of 0.1 s it ends on the next frame, at 1.4.
        Assert.Equal(1.4, Math.Round(world.Pump.Loop.Time.UnscaledTime, 2));
        Assert.Equal(1f, world.Pump.Loop.Time.TimeScale);
    }

    [Fact]
    public void A_triple_match_win_from_its_signals_resolves_in_order_and_a_fresh_handler_after_a_restart_rebuilds_the_same_from_the_server_record()
    {
        var world = new RewardsWorld();
        world.Handler.SetCurrentGuid("uid-42");
        world.WinTripleMatch(40, ThreeBattlePassItems);
        world.Finish(world.Resolve());

        // No win signal is sent to this world: its rewards can come only from the pending level
        // record in the user data.
        var restarted = new RewardsWorld(editUser: u => u["ActiveLevel"]!["LevelInfo"] = Pending());
        restarted.Finish(restarted.Resolve());

        (double, string)[] expected =
        [
            (0, "pause refresh"), (0, "speed True"), (0, "level up"), (0, "claimed 43"), (0, $"gained HardCurrency:{TimeBonus(40)}"),
            (1.5, "gained CoreBattlePassToken:3"), (3.0, "completed"), (3.0, "speed False"), (3.0, "resume refresh"),
        ];
        // One expected log serves both runs, so a rebuilt resolution may not differ in content,
        // order or timing from the one fed by signals.
        foreach (var run in new[] { world, restarted })
        {
            Assert.Equal(expected, run.Log);
            Assert.Equal("uid-42", Assert.IsType<CClaimLevelRequest>(Assert.Single(run.Hits)).LevelUid);
            Assert.Empty(run.Handler.WaitingRewards);
            Assert.Empty(run.Handler.ParticleRewards);
            // The pending level must be gone after the claim, or the same rewards could be rebuilt
            // again.
            Assert.Null(run.User.ActiveLevel.ActiveLevelInfo);
            Assert.All(run.Handler.ResolutionStatus.Values, Assert.True);
        }
    }

    /// <summary>
    /// The server record of the same win: no extra rewards and 40 seconds left, so the time bonus
    /// equals the one in the signal run. The three tokens come from what Record already holds, as
    /// nothing is added for them here.
    /// </summary>
    private static Newtonsoft.Json.Linq.JObject Pending()
    {
        var record = RewardGatheringTests.Record(uid: "uid-42");
        record["Reward"] = new Newtonsoft.Json.Linq.JArray();
        record["RemainingSecondsToLevelEnd"] = 40;
        return record;
    }
}
