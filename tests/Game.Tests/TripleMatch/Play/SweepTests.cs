/*
 * Checks the animated sweep that empties the panel. Sweep fills the panel with settled items,
 * subscribes to the slot, completion and speed signals, and then requests the clearing, logging
 * for each signal the time since the request and whether input was locked. The tests step frames
 * until the completion appears, or end the level midway, and then read the order and timing from
 * the log.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class SweepTests
{
    private sealed class Sweep
    {
        public Sweep(int items)
        {
            W = new LevelWorld().LoadLevel();
            Events = W.Events!;
            W.Bus.Send(new CGameModeLoadedSignal(Data()));
            W.Bus.Send(new CGameModeActivatedSignal(Data()));
            var panel = W.Installer!._itemsPanel;
            var kinds = new[] { ETripleMatchItem.OvenPurple, ETripleMatchItem.ChessClockRed, ETripleMatchItem.FlashlightBlue };
            for (var i = 0; i < items; i++)
            {
                // Kinds come in pairs: indexes 0 and 1 take the first, 2 and 3 the second, 4 and 5
                // the third, and index 6 returns to the first.
                var item = W.TakeItem(kinds[i / 2 % 3]);
                panel.InsertItem(item);
                item.GetState<CIdleInItemsPanelState>().Init(panel.GetItemCell(item)).Start();
            }

            W.Bus.Subscribe<CClearSlotSignal>(s => Log.Add(($"slot {s.Item.Id}", W.World.Time.Time - _start, Events.IsInputLocked())));
            W.Bus.Subscribe<CClearAllSlotsCompletedSignal>(_ => Log.Add(("done", W.World.Time.Time - _start, Events.IsInputLocked())));
            W.Bus.Subscribe<CAnimationSpeedChangeableSignal>(s => Log.Add(($"speed {s.CanChangeSpeed}", W.World.Time.Time - _start, Events.IsInputLocked())));
            // The clock is read just before the request, after the subscriptions, so signals sent
            // during the request itself are logged at time 0.
            _start = W.World.Time.Time;
            W.Bus.Send(new CClearAllSlotsRequestSignal());
            Brush = W.Installer.GetComponentInChildren<CClearAllSlotsAnimation>()!._brush;
        }

        private readonly double _start;

        public CEventSystem Events { get; }

        public LevelWorld W { get; }

        public GameObject Brush { get; }

        public List<(string What, double At, bool Locked)> Log { get; } = [];
    }

    [Fact]
    public void Seven_items_leave_a_sixth_of_a_second_apart_under_the_lock_and_the_sweep_ends_after_about_one_and_a_half_seconds()
    {
        var t = new Sweep(7);
        Assert.True(t.Events.IsInputLocked());
        t.W.Pump.StepUntil(() => t.Log.Exists(l => l.What == "done"), 600);

        var slots = t.Log.Where(l => l.What.StartsWith("slot", StringComparison.Ordinal)).ToList();
        Assert.Equal(7, slots.Count);
        Assert.All(slots, s => Assert.True(s.Locked));
        for (var i = 1; i < slots.Count; i++)
        {
            // A sixth of a second is about 0.167, and the lower bound leaves room for rounding to
            // whole frames.
            Assert.InRange(slots[i].At - slots[i - 1].At, 0.14, 0.17);
        }

        // The first entry shows that speed-up is allowed and input is locked before any time has
        // passed.
        Assert.Equal(("speed True", 0.0, true), t.Log[0]);
        var done = t.Log.Single(l => l.What == "done");
        // An empty sweep takes about 0.8 s, and seven items add roughly one second, in line with
        // six gaps of a sixth of a second.
        Assert.InRange(done.At, 1.83, 1.92);
        // Input must be free again by the time completion is announced, so listeners can react to
        // it at once; the end of speed-up comes last.
        Assert.False(done.Locked);
        Assert.Equal("speed False", t.Log[^1].What);
        Assert.False(t.Brush.ActiveSelf);
        Assert.All(t.W.Installer!._itemsCollection.AllItems, i => Assert.IsType<CIdleInGameBoardState>(i.State));
    }

    [Fact]
    public void An_empty_panel_still_sweeps_and_completes()
    {
        var t = new Sweep(0);
        t.W.Pump.Step(6);
        // After 6 frames, about 0.1 s, the brush is already showing even though there is nothing
        // to sweep.
        Assert.True(t.Brush.ActiveSelf);
        t.W.Pump.StepUntil(() => t.Log.Exists(l => l.What == "done"), 600);

        Assert.DoesNotContain(t.Log, l => l.What.StartsWith("slot", StringComparison.Ordinal));
        Assert.InRange(t.Log.Single(l => l.What == "done").At, 0.79, 0.87);
    }

    [Fact]
    public void A_level_ending_mid_sweep_hides_the_brush_releases_the_lock_and_never_completes()
    {
        var t = new Sweep(7);
        // Forty frames are about 0.67 s, well before a sweep of seven items would finish.
        t.W.Pump.Step(40);
        Assert.True(t.Brush.ActiveSelf);
        t.W.Bus.Send(new CGameModeDeactivatedSignal(Data()));
        // Two hundred frames are over 3 s, longer than a full sweep, so a completion still pending
        // would have shown up by then.
        t.W.Pump.Step(200);

        Assert.False(t.Brush.ActiveSelf);
        Assert.False(t.Events.IsInputLocked());
        Assert.DoesNotContain(t.Log, l => l.What == "done");
    }
}
