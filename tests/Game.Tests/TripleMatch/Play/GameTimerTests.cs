/*
 * Tests the level clock: countdown, low-time warning, time lockers, failure, revive and shutdown.
 * Each test wraps a level in Timed, which loads and activates it, then uses Start and Frame to
 * move the clock by chosen amounts. Timed writes warning and failure signals to one Log in the
 * order they arrive, so a test can compare the whole sequence. Activation alone leaves a new
 * level's clock standing; it counts after Start, while no locker is held.
 */
using Application.Configs;
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.TripleMatch.Level;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using ZelkorEngine;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class GameTimerTests
{
    private sealed class Timed
    {
        /// <summary>
        /// Loads the world, builds the level data and sends the loaded and activated signals, but
        /// not the start. Without savedSecs the clock begins at durationMs; withGoals false gives
        /// an empty goal list, which the timer treats as all goals found.
        /// </summary>
        public Timed(long durationMs, int? savedSecs = null, bool withGoals = true, bool ignoreTimer = false)
        {
            W = new LevelWorld(c =>
            {
                if (ignoreTimer)
                {
                    c.Bind<CDebugConfig>().FromInstance(new CDebugConfig { _ignoreGameTimer = true }).AsSingle();
                }
            }).LoadLevel();
            // The level starts when the test says so, not when the start-up queue would.
            W.AnswerBeforeStartMenu = false;
            Data = new CTripleMatchGameModeData(
                savedGameData: savedSecs is { } secs ? new CSavedGameData<IGameModeSaveData> { RemainingTimeInSecs = secs, GameModeData = new CTripleMatchSaveData() } : null,
                level: 7, countOfItemSlots: 7, levelDurationInMs: durationMs, serverStartTimeInMs: 0, haveInfinityLives: false, winStreakTier: null,
                withGoals ? [Entry(Goal, 3)] : [], [], [], [], usedPreBoosters: [], rewards: [], levelVersion: "1", targetAps: 0f,
                junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
                gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false);
            // Subscribed before the mode signals, so nothing sent during loading or activation is
            // missed.
            W.Bus.Subscribe<CLowTimeWarningStartSignal>(s => Log.Add($"warn {s.TimeRemaining}"));
            W.Bus.Subscribe<CLowTimeWarningEndSignal>(_ => Log.Add("warn end"));
            W.Bus.Subscribe<CGameFailedTriggerSignal>(s => Log.Add($"fail {s.Reason} {s.TimeScaledPlayTimeInSecs:0.##}"));
            W.Bus.Send(new CGameModeLoadedSignal(Data));
            W.Bus.Send(new CGameModeActivatedSignal(Data));
        }

        public LevelWorld W { get; }

        public CTripleMatchGameModeData Data { get; }

        public List<string> Log { get; } = [];

        public CGameTimer Timer => W.Installer!._gameTimer;

        public Timed Start()
        {
            W.Bus.Send(new CStartGameSignal(Data, false, false));
            return this;
        }

        public Timed Frame(double seconds)
        {
            W.Pump.Step(1, seconds);
            return this;
        }
    }

    [Theory]
    [InlineData(19_500, "warn 20")]
    [InlineData(18_500, "warn 18")]
    [InlineData(19_400, "warn 19")]
    [InlineData(20_000, null)]
    [InlineData(20_400, null)]
    public void The_warning_starts_under_twenty_seconds_with_the_time_rounded_half_to_even_even_before_the_start(long durationMs, string? expected)
    {
        // Start is not called, so the time left stays whole while the warning is still checked.
        // 18.5 rounds to the even 18 and 19.5 to 20; 20.0 is not under the limit and gives no
        // warning.
        var t = new Timed(durationMs).Frame(0.5);

        Assert.Equal(expected is null ? [] : [expected], t.Log);
        Assert.Equal(durationMs / 1000f, t.Timer.RemainingTime.Value);
        Assert.Equal(0f, t.Timer.TotalPlayTime);
    }

    [Fact]
    public void A_resumed_level_starts_from_its_saved_seconds_and_warns_on_the_first_frame_before_it_has_started()
    {
        // The saved 15 seconds replace the 120 of the level's duration, and this first frame takes
        // nothing off them.
        var t = new Timed(120_000, savedSecs: 15).Frame(1);

        Assert.Equal(15f, t.Timer.RemainingTime.Value);
        Assert.Equal(["warn 15"], t.Log);
        // The start-up queue starts a resumed level within its first frame, after the clock's own update.
        Assert.False(t.Timer.TimeLocked);

        t.Start().Frame(1);
        Assert.Equal(14f, t.Timer.RemainingTime.Value);
        Assert.Equal(1f, t.Timer.TotalPlayTime);
    }

    [Fact]
    public void Lockers_form_a_set_and_the_clock_runs_only_while_none_is_held()
    {
        var t = new Timed(60_000).Start().Frame(1);
        var freeze = new CLockObject("Freeze");
        var menu = new CLockObject("Menu");
        t.W.Bus.Send(new CAddTimeLockerSignal(freeze));
        // Adding the same locker twice holds it once, so the single removal further down frees it.
        t.W.Bus.Send(new CAddTimeLockerSignal(freeze));
        t.W.Bus.Send(new CAddTimeLockerSignal(menu));
        t.W.Bus.Send(new CRemoveTimeLockerSignal(new CLockObject("Menu")));
        t.Frame(1);

        t.W.Bus.Send(new CRemoveTimeLockerSignal(menu));
        t.Frame(1);
        // Still 59, the value after the first frame, because freeze was held through both frames
        // since.
        Assert.Equal(59f, t.Timer.RemainingTime.Value);

        t.W.Bus.Send(new CRemoveTimeLockerSignal(freeze));
        t.Frame(1);
        Assert.Equal(58f, t.Timer.RemainingTime.Value);
        Assert.Equal(2f, t.Timer.TotalPlayTime);
    }

    [Fact]
    public void Time_running_out_fails_once_and_a_revive_with_thirty_seconds_runs_the_clock_again()
    {
        // The clock goes from 2 to 1, then the 1.5-second frame takes it to 0 rather than below.
        // The failure reports 1 + 1.5 = 2.5 seconds played, and the third frame must not fail
        // again.
        var t = new Timed(2_000).Start().Frame(1).Frame(1.5).Frame(1);

        Assert.Equal(["warn 1", "fail TimeRunOut 2.5"], t.Log);
        Assert.Equal(0f, t.Timer.RemainingTime.Value);

        // The failure holds the timer, the revive frees it, and the extra time is added to the 0
        // seconds left.
        t.W.Bus.Send(new CGameFailedSignal(t.Data, EGameFailReason.TimeRunOut, 2.5f, 3, 0f));
        t.W.Bus.Send(new CUseReviveSignal(null, EGameFailReason.TimeRunOut, true, CConsumableValueEntity.HardCurrency(1), false));
        t.W.Bus.Send(new CAddExtraTimeSignal(30));
        Assert.Equal(30f, t.Timer.RemainingTime.Value);
        t.Frame(1);

        Assert.Equal("warn end", t.Log[^1]);
        Assert.Equal(29f, t.Timer.RemainingTime.Value);
        t.Frame(30);
        // 33.5 is 2.5 + 1 + 30: the frame stepped after the first failure is not counted. In the
        // last frame the failure is sent before the warning.
        Assert.Equal(["warn 1", "fail TimeRunOut 2.5", "warn end", "fail TimeRunOut 33.5", "warn 0"], t.Log);
    }

    [Fact]
    public void A_failed_level_holds_the_timer_until_a_revive()
    {
        var t = new Timed(60_000).Start();
        t.W.Bus.Send(new CGameFailedSignal(t.Data, EGameFailReason.OutOfSpace, 0f, 3, 60f));
        t.Frame(1);
        Assert.Equal(60f, t.Timer.RemainingTime.Value);

        t.W.Bus.Send(new CUseReviveSignal(null, EGameFailReason.OutOfSpace, true, CConsumableValueEntity.HardCurrency(1), false));
        t.Frame(1);
        Assert.Equal(59f, t.Timer.RemainingTime.Value);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_clock_waits_at_zero_without_failing_while_all_goals_are_found_or_the_timer_is_ignored(bool withGoals, bool ignoreTimer)
    {
        // The half second before Start only brings the warning. After it the clock stops at 0, yet
        // play time goes on counting: 2 + 1 = 3 seconds.
        var t = new Timed(1_000, withGoals: withGoals, ignoreTimer: ignoreTimer).Frame(0.5).Start().Frame(2).Frame(1);

        Assert.Equal(["warn 1"], t.Log);
        Assert.Equal(0f, t.Timer.RemainingTime.Value);
        Assert.Equal(3f, t.Timer.TotalPlayTime);
    }

    [Fact]
    public void The_timer_stops_with_the_mode_and_keeps_its_values()
    {
        var t = new Timed(60_000).Start().Frame(1);
        // Deactivation disables the timer, so the next frame leaves the 59 seconds untouched.
        t.W.Bus.Send(new CGameModeDeactivatedSignal(t.Data));
        t.Frame(1);

        Assert.Equal(59f, t.Timer.RemainingTime.Value);
        Assert.False(t.Timer.Enabled);
    }
}
