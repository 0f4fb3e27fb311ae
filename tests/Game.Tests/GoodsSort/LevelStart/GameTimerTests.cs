/*
 * Checks the level clock: when it runs, when it warns of low time and when it reports a time-out.
 * ScriptedClock puts a timer into a world with its own frame pump, turns script steps into bus
 * signals or frames, and writes what the timer sends into a log. The tests compare that log as one
 * string, so the order of events counts as much as their values. Activations go through
 * SwitchingMode, which lets a script change the level under the same timer.
 */
using System.Globalization;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Game.Tests.GameModes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.LevelStart;

/// <summary>
/// The goods-sort clock driven by a script of signals and frames of given seconds. Steps: "frame S", "start", "drag",
/// "add N", "lock"/"unlock" (another part's locker), "fail"/"revive", "level MS" or "saved SECS" (a new activation),
/// "?" (logs the remaining and played seconds). The log also holds the warnings and time-out triggers.
/// </summary>
public sealed class GameTimerTests
{
    /// <summary>
    /// The clock needs both the start and the first drag, in either order. Warnings come even
    /// before it runs, and their seconds are rounded half to even: 18.5 gives 18 and 19.5 gives 20.
    /// In the sixth row a frame of 2 s uses up the 1 s level, so "fail 2" comes and then "warn 0";
    /// the next frame adds play time without a second fail. After one added second the time runs
    /// out again, giving "fail 5", but no new warning, since the first had not ended.
    /// </summary>
    [Theory]
    [InlineData("level 120000; ?; drag; frame 1; ?; start; frame 1; ?", "R=120.0 T=0.0|R=120.0 T=0.0|R=119.0 T=1.0")]
    [InlineData("level 120000; start; frame 1; ?; drag; frame 1; ?", "R=120.0 T=0.0|R=119.0 T=1.0")]
    [InlineData("saved 15; frame 0.5; ?", "warn 15|R=15.0 T=0.0")]
    [InlineData("level 18500; frame 0; add 20; frame 0; ?", "warn 18|warn end|R=38.5 T=0.0")]
    [InlineData("level 19500; frame 0", "warn 20")]
    [InlineData("level 1000; start; drag; frame 2; frame 1; ?; add 1; frame 2; frame 1", "fail 2|warn 0|R=0.0 T=3.0|fail 5")]
    [InlineData("saved 0; lock; start; drag; frame 1; ?", "warn 0|R=0.0 T=0.0")]
    [InlineData("level 1000; start; drag; frame 2; ?; fail; frame 1; ?; revive; frame 1; ?", "fail 2|warn 0|R=0.0 T=2.0|R=0.0 T=2.0|R=0.0 T=3.0")]
    [InlineData("level 1000; lock; start; drag; frame 1; unlock; frame 0.5; ?", "warn 1|R=0.5 T=0.5")]
    [InlineData("level 18500; frame 0; level 60000; frame 0; ?", "warn 18|warn end|R=60.0 T=0.0")]
    public void The_clock_follows_its_script(string script, string expected)
    {
        var clock = new ScriptedClock(ignoreTimer: false);
        clock.Run(script);

        Assert.Equal(expected, string.Join("|", clock.Log));
    }

    [Fact]
    public void With_the_timer_ignored_the_time_stays_at_0_and_no_time_out_is_reported()
    {
        // Play time still adds up, 2 + 5 = 7, and the low-time warning still comes. Only the
        // time-out is held back.
        var clock = new ScriptedClock(ignoreTimer: true);
        clock.Run("level 1000; start; drag; frame 2; frame 5; ?");

        Assert.Equal("warn 0|R=0.0 T=7.0", string.Join("|", clock.Log));
    }

    [Fact]
    public void The_time_out_carries_the_current_level_data_and_its_play_time()
    {
        var clock = new ScriptedClock(ignoreTimer: false);
        CGameFailedTriggerSignal? trigger = null;
        clock.Bus.Subscribe<CGameFailedTriggerSignal>(s => trigger = s);
        // The frame is longer than the 1 s level, and the play time is not cut to the level's
        // length: it reports 1.5. The timer does not count items and sends 0 for them.
        clock.Run("level 1000; start; drag; frame 1.5");

        Assert.NotNull(trigger);
        Assert.Same(clock.Mode.CurrentGameModeData, trigger.GameModeData);
        Assert.Equal(EGameFailReason.TimeRunOut, trigger.Reason);
        Assert.Equal((1.5f, 0), (trigger.TimeScaledPlayTimeInSecs, trigger.RemainingItemsCount));
    }

    private sealed class ScriptedClock
    {
        private readonly TestFramePump _pump = new();
        private readonly CGameTimer _timer;
        private readonly CLockObject _other = new("Other");

        public ScriptedClock(bool ignoreTimer)
        {
            // The scene must be there before the timer's object is created, as in play.
            new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
            _timer = new GameObject("timer").AddComponent<CGameTimer>();
            _timer.Inject(Mode, Bus, new CDebugConfig { _ignoreGameTimer = ignoreTimer });
            // Construct takes no arguments, so the mode, bus and debug settings have to be
            // injected before it.
            _timer.Construct();
            // The log keeps the order in which signals arrive, which is how a script can show that
            // a time-out precedes the warning of the same frame.
            Bus.Subscribe<CLowTimeWarningStartSignal>(s => Log.Add($"warn {s.TimeRemaining}"));
            Bus.Subscribe<CLowTimeWarningEndSignal>(_ => Log.Add("warn end"));
            Bus.Subscribe<CGameFailedTriggerSignal>(s => Log.Add($"fail {s.TimeScaledPlayTimeInSecs:0.#}"));
        }

        public CRootEventBus Bus { get; } = new();

        public SwitchingMode Mode { get; } = new();

        public List<string> Log { get; } = [];

        public void Run(string script)
        {
            // Steps are parted by a semicolon and one space; a step is a word with at most one
            // number after it.
            foreach (var step in script.Split("; "))
            {
                var parts = step.Split(' ');
                // A step without a number gets 0. The invariant culture makes "0.5" read the same
                // on every machine.
                var arg = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
                switch (parts[0])
                {
                    case "level":
                        Activate((long)arg, null);
                        break;
                    case "saved":
                        // The level lasts 120 s, but the clock takes its remaining time from the
                        // saved data, in whole seconds.
                        Activate(120_000, new CSavedGameData<IGameModeSaveData> { RemainingTimeInSecs = (int)arg });
                        break;
                    case "frame":
                        // Runs one frame of the given seconds. "frame 0" lets the timer look at
                        // its state and warn without any time passing.
                        _pump.Step(1, arg);
                        break;
                    case "start":
                        Bus.Send(new CStartGameSignal(Mode.CurrentGameModeData, false, false));
                        break;
                    case "drag":
                        Bus.Send(new CRemoveFirstClickLockSignal());
                        break;
                    case "add":
                        Bus.Send(new CAddExtraTimeSignal((int)arg));
                        break;
                    case "lock":
                        // This locker belongs to another owner, so the clock must stay stopped
                        // until that same object is removed, even after the start and the drag.
                        Bus.Send(new CAddTimeLockerSignal(_other));
                        break;
                    case "unlock":
                        Bus.Send(new CRemoveTimeLockerSignal(_other));
                        break;
                    case "fail":
                        // Stops the clock until a revive. It passes the timer's own play time, as
                        // a real fail would.
                        Bus.Send(new CGameFailedSignal(Mode.CurrentGameModeData, EGameFailReason.TimeRunOut, _timer.TotalPlayTime, 0, 0f));
                        break;
                    case "revive":
                        // The revive lets the clock run on but adds no seconds. In the script the
                        // remaining time stays 0 while play time goes from 2 to 3, and no new
                        // time-out follows.
                        Bus.Send(new CUseReviveSignal(null, EGameFailReason.TimeRunOut, true, CConsumableValueEntity.CreateNew(EValueEntity.HardCurrency, 0), true));
                        break;
                    case "?":
                        Log.Add(string.Create(CultureInfo.InvariantCulture, $"R={_timer.RemainingTime.Value:0.0} T={_timer.TotalPlayTime:0.0}"));
                        break;
                    default:
                        // A misspelt step stops the test instead of being passed over.
                        throw new ArgumentException($"unknown step '{step}'", nameof(script));
                }
            }
        }

        private void Activate(long durationMs, CSavedGameData<IGameModeSaveData>? saved)
        {
            // The data is switched before the signal goes out, so a listener that asks the mode
            // for its level already sees the new one.
            Mode.Data = new CGoodsSortGameModeData(
                saved, 0, durationMs, 10, "1", null, [], false, [], [], [], [], [], 1, false, 0, 0, 1, [], 0f);
            Bus.Send(new CGameModeActivatedSignal(Mode.Data));
        }
    }

    /// <summary>
    /// Holds level data that can be replaced at any time. It starts with a fixture level, so it is
    /// never empty before the first activation.
    /// </summary>
    private sealed class SwitchingMode : Application.GameModes.IGameModeManager
    {
        public IGameModeData Data { get; set; } = GameModeDataFixture.GoodsSort();

        public IGameModeData CurrentGameModeData => Data;

        /// <summary>
        /// The cast throws if the current level is of another kind than the one asked for.
        /// </summary>
        public T GetGameModeData<T>()
            where T : IGameModeData => (T)Data;
    }
}
