/*
 * Checks what happens after a level has failed: reviving for a price, by advert or by offer, and
 * the bonuses that follow. Most revive tests go through Failed, which triggers the failure and
 * empties the log, and then press a button of the fail dialog through FailButtons. A revive has an
 * immediate part, seen in the log, the counters and the request, and a later part that needs
 * frames, as the panel is cleared before time is added. The last tests send bonus and booster
 * signals straight to a running level.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.Hits;
using ServerData.Items;

namespace Game.Tests.TripleMatch.Flow;

public sealed class ReviveTests
{
    /// <summary>
    /// Only the text log is emptied. The fail dialog stays in Dialogs, which FailButtons needs
    /// afterwards.
    /// </summary>
    private static FlowLevel Failed(FlowLevel t, EGameFailReason reason = EGameFailReason.OutOfSpace)
    {
        t.W.Bus.Send(new CGameFailedTriggerSignal(t.Data, reason, 0f, 0));
        t.Log.Clear();
        return t;
    }

    /// <summary>
    /// Single also fails on a second request, so a revive reported twice is caught. The expected
    /// reason is OutOfSpace, so this fits only levels failed with the default reason.
    /// </summary>
    private static void AssertReviveHit(FlowLevel t, bool free)
    {
        var record = t.W.Harness.Dispatcher.Hits.Single(h => h.Hit is CUseReviveRequest);
        var hit = (CUseReviveRequest)record.Hit;
        Assert.Equal((EGameFailReason.OutOfSpace, free, true, true), (hit.FailReason, hit.IsFreeRevive, hit.IncreaseTotalCounter, record.ExecuteImmediately));
    }

    [Fact]
    public void A_paid_revive_takes_the_price_counts_in_the_level_and_the_lifetime_and_clears_the_panel_before_adding_fifteen_seconds()
    {
        var t = Failed(new FlowLevel());
        var timer = t.Resolve<CGameTimer>();
        var last = timer.RemainingTime.Value;
        var largestJump = 0f;
        // Compares each new timer value with the one before. The countdown's steps are negative
        // and never beat the starting 0, so only an increase is kept.
        timer.RemainingTime.OnValueChanged += v => { largestJump = Math.Max(largestJump, v - last); last = v; };
        var order = new List<string>();
        // Each entry also notes whether the input was locked at that moment, which cannot be found
        // out after the run.
        t.W.Bus.Subscribe<CClearAllSlotsRequestSignal>(_ => order.Add($"clear {t.W.Events!.IsInputLocked()}"));
        t.W.Bus.Subscribe<CClearAllSlotsCompletedSignal>(_ => order.Add("cleared"));
        t.W.Bus.Subscribe<CAddExtraTimeSignal>(s => order.Add($"time {s.SecsToAdd} {t.W.Events!.IsInputLocked()}"));

        Assert.True(t.FailButtons.OnAllowRevive());

        // Looks at the first four entries only, so that anything logged after them does not matter
        // here.
        Assert.Equal(["unblur", "revive free False 400", "time unlock LevelFailed", "hud show LevelFailed"], t.Log.Take(4));
        // The request to clear the panel is sent within the button call itself; its completion and
        // the extra time arrive only in later frames.
        Assert.Equal(["clear True"], order);
        AssertReviveHit(t, free: false);
        // The starting 1250 less the price of 400 leaves 850, and both revive counters go from 0
        // to 1.
        Assert.Equal((1, 1, 850), (t.Resolve<IUsedRevivesCountProvider>().Count, t.User.Info.UsedRevives, t.HardCurrency));

        t.W.Pump.StepUntil(() => order.Count == 3, 600);
        Assert.Equal(["clear True", "cleared", "time 15 True"], order);
        // The input is still locked while the time is being added, so one more frame passes before
        // the lock is checked.
        t.Frames();
        Assert.False(t.W.Events!.IsInputLocked());
        Assert.False(timer.TimeLocked);
        // The panel's clearing takes as many frames as it takes; what counts is the one step of fifteen seconds.
        Assert.InRange(largestJump, 14.99f, 15.01f);
    }

    [Fact]
    public void Without_the_price_the_shop_opens_and_the_dialog_stays()
    {
        // One less than the price of 400, the largest amount that still cannot pay.
        var t = Failed(new FlowLevel(hardCurrency: 399));

        Assert.False(t.FailButtons.OnAllowRevive());

        // The complete log is compared here, so a revive, a released timer or a returning HUD
        // would fail the test.
        Assert.Equal(["unblur", "shop"], t.Log);
        Assert.Equal(0, t.Resolve<IUsedRevivesCountProvider>().Count);
        Assert.True(t.W.Events!.IsInputLocked());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_revive_by_advert_or_offer_costs_nothing_and_still_counts_twice(bool advert)
    {
        var t = Failed(new FlowLevel());

        if (advert)
        {
            // The advert button reports success as a bool, while the external offer returns
            // nothing; from here on both must have the same effects.
            Assert.True(t.FailButtons.OnAllowForAdRevive());
        }
        else
        {
            t.FailButtons.OnExternalRevive();
        }

        Assert.Equal(["unblur", "revive free True Free", "time unlock LevelFailed", "hud show LevelFailed"], t.Log.Take(4));
        AssertReviveHit(t, free: true);
        Assert.Equal((1, 1, 1250), (t.Resolve<IUsedRevivesCountProvider>().Count, t.User.Info.UsedRevives, t.HardCurrency));
    }

    [Fact]
    public void A_resumed_level_with_two_revives_offers_the_third_step_and_counts_on_from_there()
    {
        // The save says two revives were used, so the dialog asks for the configuration at 2, the
        // third step, and the next revive makes the count 3.
        var t = Failed(new FlowLevel(FlowLevel.Level(usedRevives: 2)));

        var offer = (CDialogFailLevelStageOneContentData)t.Dialogs[^1].Content;
        Assert.Same(t.Resolve<CTripleMatchConfig>().GetReviveConfig(2, EGameFailReason.OutOfSpace).Bonuses, offer.ContinueBonuses);
        t.FailButtons.OnAllowForAdRevive();
        Assert.Equal(3, t.Resolve<IUsedRevivesCountProvider>().Count);
    }

    [Fact]
    public void The_level_ending_while_bonuses_run_releases_the_input_and_skips_the_rest()
    {
        var t = Failed(new FlowLevel());
        var added = 0;
        t.W.Bus.Subscribe<CAddExtraTimeSignal>(_ => added++);
        t.FailButtons.OnAllowForAdRevive();

        // Sent without stepping a frame after the revive, while the panel is still being cleared.
        // The 120 frames that follow give the extra time ample chance to appear if it were not
        // cancelled.
        t.W.Bus.Send(new CGameModeDeactivatedSignal(t.Data));
        t.Frames(120);

        Assert.Equal(0, added);
        Assert.False(t.W.Events!.IsInputLocked());
    }

    [Fact]
    public void Each_bonus_record_gets_its_own_behaviour_and_a_record_of_another_class_is_an_argument_error()
    {
        var t = new FlowLevel();
        var factory = t.Resolve<CTripleMatchBonusesFactory>();
        var spawned = new List<(ETripleMatchItem, int)>();
        t.W.Bus.Subscribe<CSpawnExtraItemsSignal>(s => spawned.Add((s.ItemId, s.Count)));
        var flash = CTripleMatchBonusFactory.SpawnItem(ETripleMatchItem.Flash, 2);

        // A new behaviour is made for each call, even for the same record. Only one of the
        // behaviours made here is applied, which is why a single spawn is expected below.
        Assert.NotSame(factory.Get(flash), factory.Get(flash));
        Assert.True(factory.Get(flash).Apply(CancellationToken.None).IsCompletedSuccessfully);
        Assert.Equal("bonusConfig", Assert.Throws<ArgumentOutOfRangeException>(() => factory.Get(new FlashKind())).ParamName);
        Assert.Equal([(ETripleMatchItem.Flash, 2)], spawned);
        Assert.IsType<CPlusOneSlotBonus>(factory.Get(CTripleMatchBonusFactory.Consumable(ETripleMatchBonus.PlusOneSlot)));
    }

    [Fact]
    public void A_win_streak_spawns_its_items_in_order_and_stops_at_a_boost_without_an_item()
    {
        var t = new FlowLevel();
        var spawned = new List<string>();
        t.W.Bus.Subscribe<CSpawnBoosterItemsSignal>(s => spawned.Add($"{s.SpawnPointType} {s.ItemId} {s.Count}"));

        t.W.Bus.Send(new CApplyWinStreakBonusSignal([CWinStreakBonus.CreateFlash(2), CWinStreakBonus.CreateClocks(1)]));
        // The exception reaches the sender because the handler runs inside Send. By then the first
        // flash has been spawned, while the clock after the faulty boost never is, so the list
        // below ends with "WinStreak Flash 1".
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            t.W.Bus.Send(new CApplyWinStreakBonusSignal([CWinStreakBonus.CreateFlash(1), new CWinStreakBonus(EWinStreakBoost.None, 1), CWinStreakBonus.CreateClocks(1)])));

        Assert.Equal(["WinStreak Flash 2", "WinStreak Clock 1", "WinStreak Flash 1"], spawned);
    }

    [Fact]
    public void Booster_items_drop_onto_the_board_at_their_points_and_an_unknown_kind_of_point_is_an_error()
    {
        var t = new FlowLevel();
        var items = t.W.Installer!._itemsCollection;

        t.W.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.PreBooster, ETripleMatchItem.Clock, 2));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => t.W.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.None, ETripleMatchItem.Flash, 1)));

        Assert.Equal("spawnPointType", error.ParamName);
        // No frame is stepped in between, so the clocks must be in the collection as soon as Send
        // returns. The rejected call must leave no flash behind.
        Assert.Equal(2, items.GetItems(ETripleMatchItem.Clock).Count);
        Assert.Empty(items.GetItems(ETripleMatchItem.Flash));
    }

    // No table builds a record of the flash kind, so the test makes one.
    private sealed class FlashKind() : CBaseTripleMatchBonus(ETripleMatchBonus.Flash)
    {
        protected override void Validate()
        {
        }
    }
}
