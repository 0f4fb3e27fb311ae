/*
 * Tests the screen tint for low time and freezes, first through the bare priority queue and then
 * through a whole HudLevel. The level tests set Freeze.Left first and only then raise FreezeStart
 * or FreezeEnd, because the tint depends on the seconds left as well as on the events. They then
 * run time forward and read the image colour, the pulse flag or the queue. Values needed from a
 * middle moment are copied into locals, since later steps change the same live objects.
 */
using Application.Signals;
using Selk.Platform.Maths;
using UI.PuzzleHud;
using UI.TripleMatch;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>The warning tint's queue and its looks through low time and freezes, and the frost.</summary>
public sealed class PainHudTests
{
    /// <summary>
    /// The steady freeze tint, roughly (0.49, 0.85, 1) at alpha 0.8.
    /// </summary>
    private static readonly Color Blue = new(124f / 255f, 218f / 255f, 1f, 0.8f);

    /// <summary>
    /// Compares channel by channel with a margin of 0.01, so a colour reached through a fade need
    /// not match bit for bit.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f && MathF.Abs(a.A - b.A) < 0.01f;

    [Fact]
    public void The_queue_keeps_one_entry_per_warning_and_shows_the_highest_priority()
    {
        var queue = new CActivePainHudsQueue();
        var empty = queue.GetActive().Id;
        queue.Add(EPainHud.LowTime);
        // The repeated add must leave the count at 1.
        queue.Add(EPainHud.LowTime);
        var once = queue.Count;
        queue.Add(EPainHud.FreezePulsing);
        // Freeze goes in after FreezePulsing yet does not take the top, which shows that priority
        // decides and not the order of adding.
        queue.Add(EPainHud.Freeze);
        var top = queue.GetActive().Id;
        queue.Remove(EPainHud.LowTime);
        queue.Remove(EPainHud.FreezePulsing);

        Assert.Equal(EPainHud.None, empty);
        Assert.Equal(1, once);
        Assert.Equal(EPainHud.FreezePulsing, top);
        Assert.Equal((EPainHud.Freeze, 1, false), (queue.GetActive().Id, queue.Count, queue.Contains(EPainHud.LowTime)));
    }

    [Fact]
    public void Low_time_during_a_freeze_stays_blue_then_turns_red_orange_and_pulses_when_the_freeze_ends()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var pain = t.Part<CUiPainHud>();
        // Ten seconds left is enough for a steady tint; the test that starts with three gets a
        // pulsing one.
        t.Freeze.Left = 10f;
        t.Freeze.FreezeStart.Invoke();
        t.Level.W.Bus.Send(new CLowTimeWarningStartSignal(15));
        t.Seconds(0.7);
        var frozen = (Near(pain._image!.Color, Blue), pain.IsPulsing);

        t.Freeze.Left = 0f;
        t.Freeze.FreezeEnd.Invoke();
        t.Seconds(0.7);

        Assert.Equal((true, false), frozen);
        // Alpha is overwritten on a copy because the pulse keeps moving it, so only red, green and
        // blue are really compared.
        Assert.True(Near(pain._image.Color with { A = 0.4f }, new Color(1f, 0.145f, 0f, 0.4f)));
        Assert.True(pain.IsPulsing);
        t.Seconds(0.85);
        Assert.InRange(pain._image.Alpha, 0.079f, 0.15f);
    }

    [Fact]
    public void A_freeze_prolonged_in_its_last_seconds_shows_steady_blue_from_the_next_frame()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var pain = t.Part<CUiPainHud>();
        t.Freeze.Left = 3f;
        t.Freeze.FreezeStart.Invoke();
        t.Seconds(0.7);
        var pulsing = (pain.Queue.Contains(EPainHud.FreezePulsing), pain.IsPulsing);

        // Only the time left changes here and no event is raised, so the tint has to notice it by
        // itself within one frame.
        t.Freeze.Left = 13f;
        t.Level.Frames(1);
        var next = pain.Queue.Contains(EPainHud.FreezePulsing);
        t.Seconds(0.7);

        Assert.Equal((true, true), pulsing);
        Assert.False(next);
        Assert.False(pain.IsPulsing);
        Assert.True(Near(pain._image!.Color, Blue));
    }

    [Fact]
    public void A_freeze_ending_without_low_time_fades_the_tint_and_frost_out_in_a_fifth_of_a_second()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var pain = t.Part<CUiPainHud>();
        var frost = t.Part<CUiFreezeVisual>()._frost;
        t.Freeze.Left = 10f;
        t.Freeze.FreezeStart.Invoke();
        t.Seconds(0.7);
        var shown = frost.All(f => f.Alpha == 1f);

        t.Freeze.Left = 0f;
        t.Freeze.FreezeEnd.Invoke();
        // Six frames land inside the fade: the range 0.1 to 0.7 rules out both the full 0.8 and a
        // finished 0.
        t.Level.Frames(6);
        var midway = pain._image!.Alpha;
        t.Seconds(0.2);

        Assert.True(shown);
        Assert.InRange(midway, 0.1f, 0.7f);
        Assert.Equal(0f, pain._image.Alpha);
        Assert.All(frost, f => Assert.Equal(0f, f.Alpha));
    }

    [Fact]
    public void A_new_level_clears_every_warning_at_once()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var pain = t.Part<CUiPainHud>();
        t.Freeze.Left = 10f;
        t.Freeze.FreezeStart.Invoke();
        t.Level.W.Bus.Send(new CLowTimeWarningStartSignal(15));
        t.Seconds(0.3);

        t.Reactivate();

        Assert.Equal(0, pain.Queue.Count);
        Assert.Equal(0f, pain._image!.Alpha);
        Assert.All(t.Part<CUiFreezeVisual>()._frost, f => Assert.Equal(0f, f.Alpha));
        // Running on shows that no fade survived the reset to bring the tint back.
        t.Seconds(0.7);
        Assert.Equal(0f, pain._image.Alpha);
    }
}
