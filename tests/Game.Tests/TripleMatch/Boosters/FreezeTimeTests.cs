/*
 * Checks how long the freeze-time booster holds the level clock, and in what order it reports
 * start, prolongation, end and locker release. Each test drives a Fixture, which records events
 * with the simulated second they arrived in; Use sends the booster signal straight to the bus and
 * Run advances frames and seconds together. The fixture activates its level last, so events raised
 * while a saved freeze is resumed are recorded too.
 */
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.TripleMatch.Level;
using Game.Tests.TripleMatch.Flow;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Boosters;

public sealed class FreezeTimeTests
{
    private sealed class Fixture
    {
        public Fixture(float? savedFreeze = null)
        {
            CTripleMatchGameModeData? data = null;
            // A null leaves the default level without saved freeze time, while zero and negative
            // values are still written to the save, so the resumed path is tested with them.
            if (savedFreeze is { } freeze)
            {
                data = FlowLevel.Level(save: new CTripleMatchSaveData());
                data.SavedGameData!.RemainingFreezeTime = freeze;
            }

            Level = new BoosterLevel(data: data, activate: false);
            Freeze = Level.Resolve<IFreeZeTimeBoosterHandler>();
            Timer = Level.Resolve<CGameTimer>();
            // These subscriptions must come before Activate below, because a saved freeze can
            // start during activation.
            Freeze.FreezeStart.Subscribe(() => Events.Add(("start", Seconds)));
            Freeze.FreezeProlonged.Subscribe(() => Events.Add(("prolonged", Seconds)));
            Freeze.FreezeEnd.Subscribe(() => Events.Add(("end", Seconds)));
            Level.Bus.Subscribe<CRemoveTimeLockerSignal>(s => Events.Add(($"release {s.Locker.Name}", Seconds)));
            Level.Flow.Activate();
        }

        public BoosterLevel Level { get; }

        public IFreeZeTimeBoosterHandler Freeze { get; }

        public CGameTimer Timer { get; }

        public List<(string Name, float Seconds)> Events { get; } = [];

        public IEnumerable<string> Names => Events.Select(e => e.Name);

        public float Seconds { get; private set; }

        public void Use(EValueEntity id = EValueEntity.FreezeTime) => Level.Bus.Send(new CUseBoosterSignal(id, false));

        public void Run(float seconds)
        {
            var pump = Level.Flow.W.Pump;
            for (var frames = (int)MathF.Round(seconds / pump.FrameSeconds); frames > 0; frames--)
            {
                // The clock moves before the frame runs, so an event raised inside the frame is
                // stamped with the time at that frame's end.
                Seconds += pump.FrameSeconds;
                pump.Step();
            }
        }
    }

    [Fact]
    public void One_use_holds_the_level_clock_for_ten_seconds_then_releases_its_locker()
    {
        var t = new Fixture();
        var before = t.Timer.RemainingTime.Value;

        t.Use();
        Assert.True(t.Freeze.IsActive);
        t.Run(9.9f);
        // Exact equality is meant: after 9.9 of the 10 seconds not even one frame may have reached
        // the timer.
        Assert.Equal(before, t.Timer.RemainingTime.Value);
        t.Run(0.2f);

        Assert.Equal(["start", "end", "release FreezeTimeBooster"], t.Names);
        // Index 1 is the end event; the tolerance of 0.05 allows for the freeze ending on a frame
        // boundary.
        Assert.Equal(10f, t.Events[1].Seconds, 0.05f);
        Assert.False(t.Freeze.IsActive);
        t.Run(1f);
        Assert.True(t.Timer.RemainingTime.Value < before);
    }

    [Fact]
    public void A_second_use_four_seconds_in_prolongs_to_sixteen_left_with_one_end()
    {
        var t = new Fixture();

        t.Use();
        t.Run(4f);
        t.Use();

        // Uses add up: 10 seconds less the 4 elapsed leaves 6, and the second use adds 10 to make
        // 16, so the single end falls at second 20.
        Assert.Equal(16f, t.Freeze.GetRemainingDurationInSeconds(), 2);
        t.Run(16.1f);
        Assert.Equal(["start", "prolonged", "end", "release FreezeTimeBooster"], t.Names);
        Assert.Equal(4f, t.Events[1].Seconds, 0.05f);
        Assert.Equal(20f, t.Events[2].Seconds, 0.05f);
    }

    [Fact]
    public void Another_time_locker_holds_the_freeze_itself_and_other_boosters_leave_it_alone()
    {
        var t = new Fixture();
        var dialog = new CLockObject("Dialog");
        t.Use();
        t.Run(3f);

        t.Level.Bus.Send(new CAddTimeLockerSignal(dialog));
        // The freeze does not count down while the dialog's locker is held, so 3 seconds used
        // leave 7 even after these 20.
        t.Run(20f);
        t.Use(EValueEntity.Shuffle);
        Assert.Equal(7f, t.Freeze.GetRemainingDurationInSeconds(), 2);
        t.Level.Bus.Send(new CRemoveTimeLockerSignal(dialog));
        t.Run(6.9f);
        Assert.True(t.Freeze.IsActive);
        t.Run(0.2f);

        Assert.False(t.Freeze.IsActive);
        Assert.Equal(["start", "release Dialog", "end", "release FreezeTimeBooster"], t.Names);
        // 3 seconds before the dialog, 20 under it and the remaining 7 put the end at second 30.
        Assert.Equal(30f, t.Events[2].Seconds, 0.05f);
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void A_resumed_level_restarts_its_saved_freeze_which_holds_the_clock_after_the_timers_reset(float saved, bool frozen)
    {
        var t = new Fixture(saved);
        var start = t.Timer.RemainingTime.Value;

        Assert.Equal(frozen, t.Freeze.IsActive);
        // 3.4 seconds is just inside the 3.5 second freeze, so the clock still equals its start;
        // in the zero and negative cases it has already run. The next second takes the total to
        // 4.4, past the freeze.
        t.Run(3.4f);
        Assert.Equal(frozen, t.Timer.RemainingTime.Value == start);
        t.Run(1f);

        Assert.False(t.Freeze.IsActive);
        Assert.True(t.Timer.RemainingTime.Value < start);
    }

    [Fact]
    public void The_level_ending_during_a_freeze_ends_it_at_the_next_frame_without_a_release()
    {
        var t = new Fixture();
        t.Use();
        t.Run(2f);

        t.Level.Bus.Send(new CGameModeDeactivatedSignal(t.Level.Flow.Data));
        // Resetting the game's cancellation source ends the freeze state at once, but the end
        // event arrives only with the next frame, and no locker release follows it.
        t.Level.Flow.W.GameCts.Reset();
        Assert.False(t.Freeze.IsActive);
        t.Run(0.1f);

        Assert.Equal(["start", "end"], t.Names);
        Assert.Equal(2f, t.Events[1].Seconds, 0.05f);
    }
}
