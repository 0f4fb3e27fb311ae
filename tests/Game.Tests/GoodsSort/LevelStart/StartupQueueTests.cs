/*
 * Pins the signals that lead from a goods-sort level's activation to its start, with their times
 * on a clock the test steps by hand. Fixture builds a board that is not yet activated, subscribes
 * a journal to the bus and only then sends the activation. A test steps frames, closes the menu or
 * sends an advert signal, and compares the whole journal, which fixes order and times together. A
 * frame lasts 1/60 s, so frames one, two and three are logged as 0.02, 0.03 and 0.05.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Game.Tests.GoodsSort.Boosters;
using ServerData.Items;
using ServerData.ValueEntities;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.LevelStart;

/// <summary>The start of a goods-sort level on the loaded scene: what is sent, at which time on the stepped clock, and the input lock around it.</summary>
public sealed class StartupQueueTests
{
    private static readonly EGoodsSortItemId[][] Rows = [[EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._2]];

    private sealed class Fixture
    {
        /// <summary>
        /// The subscriptions must precede the activation at the end, or signals sent while it is
        /// handled would be lost to the journal. The lock state is logged once that send has
        /// returned, so the entry shows what activation alone did to input.
        /// </summary>
        public Fixture(int? winStreakTier = null, SActiveBooster[]? preBoosters = null, bool resumed = false, float flashSeconds = 0f)
        {
            var basic = GoodsSortBoardScene.LevelOf(Rows);
            // The limit of 120,000 ms is what tests read back as 120 seconds remaining. Passing
            // saved data in the first argument makes the level a resumed one.
            var level = new CGoodsSortGameModeData(
                resumed ? new CSavedGameData<IGameModeSaveData> { RemainingTimeInSecs = 50 } : null, 5_000, 120_000, 12, "1", winStreakTier,
                preBoosters ?? [], false, basic.ItemVisuals, basic.Shelves, basic.ItemShelves, [], [], 1, false, 0, 0, 1, basic.ManualItemVisuals, 0f);
            // Activation is held back until the journal listens, and the menu is left open so that
            // a test decides when and how it closes.
            Board = new GoodsSortBoardScene(level, activate: false) { CloseBeforeStartMenu = false };
            Events = Board.Container.Resolve<CEventSystem>();
            // Exceptions that escape a task on the loop end up in the list, where a test can
            // assert on them instead of losing them. The list already exists here because property
            // initialisers run before the constructor body.
            Board.World.Loop.Tasks.UnobservedExceptionHandler = Errors.Add;
            if (flashSeconds > 0f)
            {
                // The flash strikes of the pre-level booster take their time, as the real ones will.
                var routines = new TimedRoutines(Board.World.Loop.Tasks, flashSeconds);
                // Injecting the handler again swaps in the timed flash routine; the magnet
                // handler, event system, token provider and bus are the scene's own.
                Board.Container.Resolve<CBoosterHandler>().Inject(
                    routines.Flash, Board.Container.Resolve<CMagnetBoosterHandler>(), null, null, Events, Board.Container.Resolve<ICtsProvider>(), Board.Bus);
            }

            var bus = Board.Bus;
            bus.Subscribe<CShowBeforeStartMenuSignal>(s => Log($"menu {s.GameMode}"));
            bus.Subscribe<CShowWinStreakStartupAnimationSignal>(s => Log($"streak {s.WinStreakTier}"));
            bus.Subscribe<CApplyWinStreakBonusSignal>(s => Log($"streakBonus {s.Bonuses.Length}"));
            bus.Subscribe<CSpawnBoosterItemsSignal>(s => Log($"spawn {s.SpawnPointType} {s.ItemId} {s.Count}"));
            bus.Subscribe<CApplyEntitiesSignal>(s => Log($"entities {string.Join(",", s.Entities.Select(e => e.Id))}"));
            bus.Subscribe<CUseFlashBoosterSignal>(s => Log($"flash {s.Count}"));
            bus.Subscribe<CAddExtraTimeSignal>(s => Log($"time +{s.SecsToAdd}"));
            // The lock is read while the start signal is being delivered, so the entry proves that
            // input was already free at that moment.
            bus.Subscribe<CStartGameSignal>(s => Log($"start ad={s.ExtraTimeAdSeen} multiplier={s.MultiplierAdSeen} locked={Events.IsInputLocked()}"));
            bus.Subscribe<CCheckGameStateSignal>(_ => Log("check"));
            _activatedAt = Board.World.Loop.Time.Time;
            bus.Send(new CGameModeActivatedSignal(level));
            Log($"activated locked={Events.IsInputLocked()}");
        }

        private readonly double _activatedAt;

        public GoodsSortBoardScene Board { get; }

        public CEventSystem Events { get; }

        public List<string> Journal { get; } = [];

        public List<Exception> Errors { get; } = [];

        /// <summary>Seconds since the activation.</summary>
        public double Now => Board.World.Loop.Time.Time - _activatedAt;

        public float Remaining => Board.Container.Resolve<CGameTimer>().RemainingTime.Value;

        public void Frames(int count) => Board.Pump.Step(count);

        /// <summary>
        /// The spaces around the word make it match just the start entry. The second argument
        /// bounds the stepping in case the start does not come.
        /// </summary>
        public void StepUntilStarted() => Board.Pump.StepUntil(() => Journal.Exists(e => e.Contains(" start ", StringComparison.Ordinal)), 1_000);

        public void CloseMenu() => Board.Bus.Send(new CMenuCloseStartSignal((int)EMenuId.BeforeStartGoodsSort));

        private void Log(string what) => Journal.Add($"{Math.Round(Now, 2):0.00} {what}");
    }

    [Fact]
    public void A_resumed_level_starts_a_frame_after_activation_and_has_its_board_checked_with_nothing_else()
    {
        // The win streak and the pre-booster are given on purpose: neither may leave an entry in
        // the journal once the level is a resumed one.
        var f = new Fixture(winStreakTier: 2, preBoosters: [new SActiveBooster(EValueEntity.FlashPreBooster, false, false)], resumed: true);
        f.Frames(30);

        Assert.Equal(["0.00 activated locked=False", "0.02 start ad=False multiplier=False locked=False", "0.02 check"], f.Journal);
    }

    [Fact]
    public void A_fresh_level_holds_input_and_the_back_key_until_the_menu_closes_by_a_tap_which_adds_no_time()
    {
        var f = new Fixture();
        // Sixty frames are one second, far past the menu at 0.02, so the lock is shown to last as
        // long as the menu is open. The frame after closing is number 61, hence the start at 1.02.
        f.Frames(60);
        Assert.True(f.Events.IsInputLocked());
        Assert.True(f.Events.IsBackButtonBlocked());
        f.CloseMenu();
        f.Frames(1);

        Assert.Equal(["0.00 activated locked=False", "0.02 menu GoodsSort", "1.02 start ad=False multiplier=False locked=False"], f.Journal);
        Assert.False(f.Events.IsInputLocked());
        Assert.Equal(120f, f.Remaining);
    }

    [Fact]
    public void Every_advert_bonus_granted_at_the_menu_adds_20_seconds_at_once_and_marks_the_start()
    {
        var f = new Fixture();
        f.Frames(2);
        // Two grants make 120 + 2 × 20 = 160 seconds, read before another frame runs. No close
        // signal is sent here, yet the start follows on the next frame.
        f.Board.Bus.Send(new CBeforeStartMenuProcessedSignal());
        f.Board.Bus.Send(new CBeforeStartMenuProcessedSignal());
        Assert.Equal(160f, f.Remaining);
        f.Frames(1);

        Assert.Equal(
            ["0.00 activated locked=False", "0.02 menu GoodsSort", "0.03 time +20", "0.03 time +20", "0.05 start ad=True multiplier=False locked=False"],
            f.Journal);
    }

    [Fact]
    public void The_win_streak_and_a_flash_pre_booster_run_on_their_times_and_the_start_waits_for_the_strikes_to_end()
    {
        var f = new Fixture(winStreakTier: 2, preBoosters: [new SActiveBooster(EValueEntity.FlashPreBooster, false, false), new SActiveBooster(EValueEntity.ClockPreBooster, false, false)], flashSeconds: 0.5f);
        f.Frames(2);
        f.CloseMenu();
        f.StepUntilStarted();

        // The streak shows at 0.05, its bonus follows 0.6 s later and the pre-boosters 0.7 s after
        // that. Three strikes of 0.5 s from 1.35 end at 1.85, 2.35 and 2.85, each with a board
        // check, and the start comes one frame after the last. The clock's 30 seconds arrive in
        // between without holding it up.
        Assert.Equal(
            [
                "0.00 activated locked=False", "0.02 menu GoodsSort",
                "0.05 streak 2", "0.65 spawn WinStreak Flash 2", "0.65 spawn WinStreak Clock 2", "0.65 streakBonus 2",
                "1.35 flash 3", "1.35 spawn PreBooster PreBoosterClockClock 1", "1.35 entities FlashPreBooster,ClockPreBooster",
                "1.85 check", "2.35 check", "2.42 time +30", "2.85 check", "2.87 start ad=False multiplier=False locked=False",
            ],
            f.Journal);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Leaving_the_level_during_the_menu_or_a_failing_win_streak_bonus_ends_the_start_up_without_a_start_and_without_the_lock()
    {
        var left = new Fixture();
        left.Frames(5);
        left.Board.Bus.Send(new CGameModeDeactivatedSignal(left.Board.Level));
        left.Frames(5);

        var failed = new Fixture(winStreakTier: 1);
        // This handler joins after the fixture's own. The bonus is due at about 0.65 s, so the 60
        // frames below are enough to reach the throw and show that no start follows.
        failed.Board.Bus.Subscribe<CApplyWinStreakBonusSignal>(_ => throw new InvalidOperationException("bonus failed"));
        failed.Frames(2);
        failed.CloseMenu();
        failed.Frames(60);

        Assert.All(new[] { left, failed }, f => Assert.DoesNotContain(f.Journal, e => e.Contains("start", StringComparison.Ordinal)));
        Assert.All(new[] { left, failed }, f => Assert.False(f.Events.IsInputLocked()));
        // Leaving is a quiet end and reports no exception, while the failed bonus must surface
        // exactly once.
        Assert.Empty(left.Errors);
        Assert.Equal("bonus failed", Assert.Single(failed.Errors).Message);
    }
}
