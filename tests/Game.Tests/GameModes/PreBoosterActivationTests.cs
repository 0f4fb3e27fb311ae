/*
 * Tests how CPreBoosterActivationHandler gathers the boosters chosen before a level. Taps arrive
 * as bus signals, while infinite forms are picked up or removed in Tick by comparing their expiry
 * with the harness time. The Fixture turns every outgoing signal it listens for into a line of
 * Journal, so a test can compare the whole conversation in order. Choices are read with
 * GetActivatedBoostersAndClear, which empties the handler's list, so each read in a test is also a
 * reset.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;
using ZelkorEngine;

namespace Game.Tests.GameModes;

public sealed class PreBoosterActivationTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// The default level of 20 is high enough for the boosters tapped here; a test lowers it to
        /// meet the lock.
        /// </summary>
        public Fixture(int level = 20)
        {
            User = Harness.Build();
            User.Progress.Level.LocalValue = level;
            // Starts each booster with two owned and no infinite form running, so a tap activates
            // unless a test changes the stock, the expiry or the level.
            foreach (var id in new[] { EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster, EValueEntity.PlusOneSlotPreBooster, EValueEntity.StarMultiplierPreBooster })
                Owned(id).Count.LocalValue = 2;
            foreach (var id in new[] { EValueEntity.InfinityFlashPreBooster, EValueEntity.InfinityClocksPreBooster, EValueEntity.InfinityPlusOneSlotPreBooster, EValueEntity.InfinityStarMultiplierPreBooster })
                Infinite(id).ExpirationTimeInMs.LocalValue = null;
            Handler = new CPreBoosterActivationHandler(Harness.Bus, Harness.Provider, Harness.Container.Resolve<CEntityConfigs>(), Harness.Time);
            Handler.Initialize();
            Harness.Bus.Subscribe<CPreBoosterActivatedSignal>(s => Journal.Add($"+{(EValueEntity)s.Id}"));
            Harness.Bus.Subscribe<CPreBoosterDeactivatedSignal>(s => Journal.Add($"-{(EValueEntity)s.Id}"));
            Harness.Bus.Subscribe<CSignalTooltip>(s => Journal.Add($"tooltip {s.Content} {string.Join(",", s.LocalizationArgs)} {s.UseLocalizations}"));
            // Writes the booster id from both the content and the buttons, so a mismatch would
            // show; Single also throws unless the dialog carries exactly one tag.
            Harness.Bus.Subscribe<COpenDialogSignal>(s => Journal.Add($"buy {((CDialogBuyBoosterContentData)s.Content).BoosterId} {((CDialogBuyBoosterButtonsData)s.Buttons).BoosterId} {s.Tags.Single()}"));
        }

        public UserHarness Harness { get; } = new();

        public CUser User { get; }

        public CPreBoosterActivationHandler Handler { get; }

        public List<string> Journal { get; } = [];

        public CConsumableOwnedValueEntity Owned(EValueEntity id) => User.OwnedValueEntities.GetConsumable(id);

        public CExpirableOwnedValueEntity Infinite(EValueEntity id) => User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(id);

        public void Tap(EValueEntity id, bool tutorialLocked = false) => Harness.Bus.Send(new CPreBoosterClickedSignal(id, tutorialLocked));
    }

    [Fact]
    public void A_locked_pre_booster_answers_with_its_unlock_level_and_changes_nothing()
    {
        // Level 12 is one below the clock booster's unlock level, and that 13 is the tooltip's
        // argument.
        var f = new Fixture(level: 12);

        f.Tap(EValueEntity.ClockPreBooster);

        Assert.Equal(["tooltip TripleMatch.Tooltip.BoosterLocked 13 True"], f.Journal);
        Assert.Empty(f.Handler.GetActivatedBoostersAndClear());
    }

    [Fact]
    public void Without_one_owned_the_buy_dialog_opens_and_after_buying_a_tap_activates()
    {
        var f = new Fixture();
        // An empty stock turns the tap into a buy dialog and activates nothing. Once the count is
        // 1 the same tap activates.
        f.Owned(EValueEntity.FlashPreBooster).Count.LocalValue = 0;

        f.Tap(EValueEntity.FlashPreBooster);
        Assert.False(f.Handler.IsBoosterActivated(EValueEntity.FlashPreBooster));
        f.Owned(EValueEntity.FlashPreBooster).Count.LocalValue = 1;
        f.Tap(EValueEntity.FlashPreBooster);

        Assert.Equal(["buy 3001 3001 None", "+FlashPreBooster"], f.Journal);
        // Activating does not spend the booster: the count is still 1 afterwards.
        Assert.Equal(1, f.Owned(EValueEntity.FlashPreBooster).Count.LocalValue);
        Assert.Equal([EValueEntity.HardCurrency], new CDialogBuyBoosterContentData(3001).GetRelevantCurrencies());
    }

    [Fact]
    public void Taps_toggle_a_finite_choice_but_not_a_tutorial_locked_one_and_the_builder_takes_them_in_order()
    {
        var f = new Fixture();
        f.Tap(EValueEntity.ClockPreBooster);
        f.Tap(EValueEntity.FlashPreBooster, tutorialLocked: true);
        f.Tap(EValueEntity.PlusOneSlotPreBooster);
        // The second clock tap removes the first choice, whereas the second flash tap, though not
        // locked itself, is ignored because the stored choice is tutorial locked.
        f.Tap(EValueEntity.ClockPreBooster);
        f.Tap(EValueEntity.FlashPreBooster);

        Assert.Equal(["+ClockPreBooster", "+FlashPreBooster", "+PlusOneSlotPreBooster", "-ClockPreBooster"], f.Journal);
        // The two flags are the infinite form and the tutorial lock. The remaining entries keep
        // the order in which they were tapped.
        Assert.Equal(
            [new SActiveBooster(EValueEntity.FlashPreBooster, false, true), new SActiveBooster(EValueEntity.PlusOneSlotPreBooster, false, false)],
            f.Handler.GetActivatedBoostersAndClear());
        Assert.Empty(f.Handler.GetActivatedBoostersAndClear());
    }

    [Fact]
    public void A_running_infinite_form_activates_on_each_tick_refuses_taps_and_its_expiry_removes_only_the_infinite_entry()
    {
        var f = new Fixture();
        f.Infinite(EValueEntity.InfinityFlashPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now + 1000;

        // The first tick adds the infinite entry and the second finds it present, so a single
        // activation is logged; the tap is then answered with a tooltip instead of a toggle.
        f.Handler.Tick();
        f.Handler.Tick();
        f.Tap(EValueEntity.FlashPreBooster);
        Assert.True(f.Handler.IsBoosterActivated(EValueEntity.FlashPreBooster));
        Assert.Equal([new SActiveBooster(EValueEntity.FlashPreBooster, true, false)], f.Handler.GetActivatedBoostersAndClear());
        // Reading the list cleared it while the infinite form was still running, so the next tick
        // adds the booster again and logs a second activation.
        f.Handler.Tick();
        Assert.Equal(["+FlashPreBooster", "tooltip TripleMatch.Tooltip.BoosterAlreadyActivated 11 True", "+FlashPreBooster"], f.Journal);

        // A finite choice made while nothing runs stays when a later infinite entry of the same booster expires.
        f.Harness.Bus.Send(new CDeactivateAllPreBoostersSignal());
        f.Infinite(EValueEntity.InfinityFlashPreBooster).ExpirationTimeInMs.LocalValue = null;
        f.Handler.Tick();
        f.Tap(EValueEntity.FlashPreBooster);
        f.Journal.Clear();
        f.Infinite(EValueEntity.InfinityClocksPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now + 1000;
        f.Handler.Tick();
        // An expiry equal to the current time already counts as ended, so this tick removes the
        // clock entry and leaves the finite flash choice in place.
        f.Infinite(EValueEntity.InfinityClocksPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now;
        f.Handler.Tick();

        Assert.Equal(["+ClockPreBooster", "-ClockPreBooster"], f.Journal);
        Assert.Equal([new SActiveBooster(EValueEntity.FlashPreBooster, false, false)], f.Handler.GetActivatedBoostersAndClear());
    }

    [Fact]
    public void An_infinite_form_running_over_a_finite_choice_adds_no_second_entry_and_its_expiry_keeps_the_finite_one()
    {
        var f = new Fixture();
        f.Tap(EValueEntity.ClockPreBooster);
        // The clock is already chosen as a finite booster, so the tick neither adds an entry nor
        // logs a signal. After expiry there is no infinite entry to remove, and the finite one
        // survives.
        f.Infinite(EValueEntity.InfinityClocksPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now + 1000;
        f.Handler.Tick();
        f.Infinite(EValueEntity.InfinityClocksPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now;
        f.Handler.Tick();

        Assert.Equal(["+ClockPreBooster"], f.Journal);
        Assert.Equal([new SActiveBooster(EValueEntity.ClockPreBooster, false, false)], f.Handler.GetActivatedBoostersAndClear());
    }

    [Fact]
    public void Deactivating_all_keeps_only_tutorial_locked_choices_and_sends_nothing()
    {
        var f = new Fixture();
        // Sets up three kinds of choice: an infinite star multiplier, a tutorial locked clock and
        // a plain flash. After the reset just the clock is left.
        f.Infinite(EValueEntity.InfinityStarMultiplierPreBooster).ExpirationTimeInMs.LocalValue = f.Harness.Time.Now + 1000;
        f.Handler.Tick();
        f.Tap(EValueEntity.ClockPreBooster, tutorialLocked: true);
        f.Tap(EValueEntity.FlashPreBooster);
        // Clears the activation lines so that the empty journal below speaks for the reset alone.
        f.Journal.Clear();

        f.Harness.Bus.Send(new CDeactivateAllPreBoostersSignal());

        Assert.Empty(f.Journal);
        Assert.Equal([new SActiveBooster(EValueEntity.ClockPreBooster, false, true)], f.Handler.GetActivatedBoostersAndClear());
    }
}
