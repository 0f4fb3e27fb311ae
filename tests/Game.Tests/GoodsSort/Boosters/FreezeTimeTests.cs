/*
 * Checks how the freeze-time booster holds the level clock, is prolonged, restored from a save and
 * ended. The Fixture subscribes to the freeze's start, prolong and end events and stamps each with
 * a time counted in frames, so expected times can be worked out by hand. Tests call Use to trigger
 * the booster and Run to play whole frames, then compare through AssertEvents. Play is needed only
 * where the clock itself has to run, because until then it waits for the first move.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class FreezeTimeTests
{
    private const float Frame = GoodsSortBoardScene.Frame;

    private sealed class Fixture
    {
        /// <summary>
        /// Null means a fresh level, while zero and negative values still go into a save, so the
        /// tests can show that such a saved freeze is ignored.
        /// </summary>
        public Fixture(float? savedFreeze = null)
        {
            var level = GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3]);
            if (savedFreeze is { } freeze)
            {
                level = Resumed(level, freeze);
            }

            // Activation is held back until the subscriptions exist, because a restored freeze is
            // expected to start at time zero and its start event could otherwise be missed.
            Scene = new BoosterScene(level, activate: false);
            Freeze = Scene.Resolve<IFreeZeTimeBoosterHandler>();
            Timer = Scene.Resolve<CGameTimer>();
            Freeze.FreezeStart.Subscribe(() => Events.Add(("start", Seconds)));
            Freeze.FreezeProlonged.Subscribe(() => Events.Add(("prolonged", Seconds)));
            Freeze.FreezeEnd.Subscribe(() => Events.Add(("end", Seconds)));
            Scene.Board.Activate();
        }

        public BoosterScene Scene { get; }

        public IFreeZeTimeBoosterHandler Freeze { get; }

        public CGameTimer Timer { get; }

        public List<(string Name, float Seconds)> Events { get; } = [];

        public int FrameCount { get; private set; }

        public float Seconds => FrameCount * Frame;

        /// <summary>
        /// Starts the game and then lifts the lock that waits for the first click; without the
        /// second signal the clock stays still.
        /// </summary>
        public void Play()
        {
            Scene.Bus.Send(new CStartGameSignal(Scene.Board.Level, false, false));
            Scene.Bus.Send(new CRemoveFirstClickLockSignal());
        }

        public void Use(EValueEntity id = EValueEntity.FreezeTime) => Scene.Bus.Send(new CUseBoosterSignal(id, false));

        public void Run(float seconds)
        {
            // Rounds because the float division can land just below a whole number, and truncating
            // would then lose a frame.
            var frames = (int)Math.Round(seconds / Frame);
            for (var i = 0; i < frames; i++)
            {
                // Events sent during a frame are stamped with that frame's end.
                FrameCount++;
                Scene.Board.Pump.Step();
            }
        }
    }

    /// <summary>The freeze's events with their times, each within a frame (frame times add up with float rounding).</summary>
    private static void AssertEvents(Fixture f, params (string Name, float Seconds)[] expected)
    {
        // Comparing the names first also proves that the lists are equally long, so Zip below
        // cannot drop a surplus event.
        Assert.Equal(expected.Select(e => e.Name), f.Events.Select(e => e.Name));
        Assert.All(expected.Zip(f.Events), p => Assert.InRange(p.Second.Seconds, p.First.Seconds - 1e-3f, p.First.Seconds + Frame + 1e-3f));
    }

    private static CGoodsSortGameModeData Resumed(CGoodsSortGameModeData level, float freeze) =>
        BoosterScene.With(level, new CSavedGameData<IGameModeSaveData> { RemainingTimeInSecs = 100, RemainingFreezeTime = freeze });

    /// <summary>
    /// The clock runs for 1 s, stands still from 1 s to 11 s, and runs again until 12 s. It must
    /// therefore lose about 1 s after the freeze, give or take the frames at its edges.
    /// </summary>
    [Fact]
    public void One_use_holds_the_clock_for_ten_seconds_of_play()
    {
        var f = new Fixture();
        f.Play();
        f.Run(1f);
        f.Use();
        var frozenAt = f.Timer.RemainingTime.Value;

        f.Run(9.95f);
        Assert.Equal(frozenAt, f.Timer.RemainingTime.Value);
        Assert.True(f.Freeze.IsActive);
        f.Run(1.05f);

        AssertEvents(f, ("start", 1.00f), ("end", 11.00f));
        Assert.False(f.Freeze.IsActive);
        Assert.InRange(frozenAt - f.Timer.RemainingTime.Value, 1f - (2 * Frame), 1f + Frame);
    }

    [Fact]
    public void A_second_use_prolongs_the_running_freeze_once()
    {
        var f = new Fixture();
        f.Use();
        f.Run(4f);
        f.Use();

        // After 4 of 10 s, 6 s are left, and the second use adds 10 to make 16, so the end falls
        // at 4 + 16 = 20 s.
        Assert.Equal(16f, f.Freeze.GetRemainingDurationInSeconds(), 0.01f);
        f.Run(16.5f);
        AssertEvents(f, ("start", 0.00f), ("prolonged", 4.00f), ("end", 20.00f));
    }

    [Fact]
    public void Another_held_locker_stops_the_freeze_running_down()
    {
        var f = new Fixture();
        var dialog = new CLockObject("Dialog");
        f.Use();
        f.Run(3f);
        // The freeze has 7 s left here and must keep them through the 20 s under the dialog's
        // locker, which puts the end at 3 + 20 + 7 = 30 s.
        f.Scene.Bus.Send(new CAddTimeLockerSignal(dialog));
        f.Run(20f);
        Assert.Equal(7f, f.Freeze.GetRemainingDurationInSeconds(), 0.02f);
        f.Scene.Bus.Send(new CRemoveTimeLockerSignal(dialog));
        f.Run(7.5f);

        AssertEvents(f, ("start", 0.00f), ("end", 30.00f));
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void A_resumed_level_restarts_its_saved_freeze_after_the_clock_reset(float saved, bool frozen)
    {
        var f = new Fixture(saved);
        f.Play();
        f.Run(1f);

        // The save holds 100 s, so after a second of play the clock reads exactly 100 only if the
        // freeze held it.
        Assert.Equal(frozen, f.Timer.RemainingTime.Value == 100f);
        Assert.Equal(frozen ? ["start"] : [], f.Events.Select(e => e.Name));
    }

    /// <summary>
    /// Play is not called, so the first-move lock stays on. Unlike the dialog's locker, it does not
    /// stop the freeze, which runs out at 3.5 s while the clock keeps its 100 s.
    /// </summary>
    [Fact]
    public void A_restored_freeze_runs_down_while_the_clock_waits_for_the_first_move()
    {
        var f = new Fixture(3.5f);

        f.Run(3.6f);

        AssertEvents(f, ("start", 0.00f), ("end", 3.50f));
        Assert.Equal(100f, f.Timer.RemainingTime.Value);
        Assert.True(f.Timer.TimeLocked);
    }

    [Fact]
    public void The_level_end_clears_the_freeze_and_ends_it_at_the_next_frame()
    {
        var f = new Fixture();
        f.Use();
        f.Run(2f);
        f.Scene.Board.Cts.EndLevel();
        f.Scene.Bus.Send(new CGameModeDeactivatedSignal(f.Scene.Board.Level));

        // The freeze is inactive as soon as the signal has been sent, but its end event comes only
        // with the next frame.
        Assert.False(f.Freeze.IsActive);
        f.Run(Frame);
        AssertEvents(f, ("start", 0.00f), ("end", 2f + Frame));
    }

    [Fact]
    public void Other_boosters_leave_the_freeze_alone()
    {
        var f = new Fixture();
        f.Use(EValueEntity.Magnet);
        f.Use(EValueEntity.Shuffle);

        f.Run(0.5f);

        Assert.Empty(f.Events);
        Assert.False(f.Freeze.IsActive);
    }
}
