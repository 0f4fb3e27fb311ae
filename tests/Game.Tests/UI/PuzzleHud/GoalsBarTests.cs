/*
 * Follows goal items through their life in the HUD: counting down, pulsing, emitting particles,
 * leaving and being reused. The tests lower a goal through the level's own goal model, step
 * frames, and read the item's animator and child particle systems. Checks made before a frame runs
 * see the immediate state, while particles are counted after stepping. Two further tests cover a
 * replay and the icon position answered over the bus.
 */
using System.Numerics;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ServerData.Items;
using UI.TripleMatch;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>The goals column over a real level: counts, pulses, particles, leaving goals and the icon's place.</summary>
public sealed class GoalsBarTests
{
    private const ETripleMatchItem Oven = ETripleMatchItem.OvenPurple;
    private const ETripleMatchItem Chess = ETripleMatchItem.ChessClockRed;
    private const ETripleMatchItem Torch = ETripleMatchItem.FlashlightBlue;

    /// <summary>
    /// Inactive children count too, so zero means that the particles are gone and not just hidden.
    /// </summary>
    private static int Particles(CGoalItem item) => item.GetComponentsInChildren<ParticleSystem>(true).Length;

    [Fact]
    public void A_goal_that_reaches_zero_plays_the_finished_particle_without_a_pulse_and_leaves_while_the_rest_move_up()
    {
        var t = new HudLevel((Oven, 1), (Chess, 2));
        t.Level.Frames(2);
        // The item is fetched while active and kept, because ItemOf no longer finds it once it has
        // left.
        var oven = t.ItemOf(Oven);
        var chessBefore = t.ItemOf(Chess).Transform.LocalPosition;
        Assert.Equal("x1", oven._countText!.Text);

        t.Decrease(Oven);
        var animator = oven.Animator!.Binder;
        Assert.False(animator.IsPulsing);
        Assert.True(animator.IsRecycling);
        Assert.True(animator._checkmark!.GameObject.ActiveSelf);
        t.Level.Frames(1);
        Assert.Equal(1, Particles(oven));
        Assert.Same(oven.Transform, oven.GetComponentsInChildren<ParticleSystem>(true)[0].Transform.Parent);
        Assert.True(t.ItemOf(Chess).Transform.LocalPosition.Y > chessBefore.Y);
        // The goal moving up into its place must not cover the leaving one.
        Assert.True(oven.Transform.GetSiblingIndex() > t.ItemOf(Chess).Transform.GetSiblingIndex(), "the leaving goal draws under the one moving up");

        // By now the leaving animation is over: the item is hidden and its scale is back at one,
        // ready for another goal.
        t.Seconds(1.0);
        Assert.False(oven.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, animator._rectToScaleDown!.LocalScale);
        t.Seconds(0.7);
        Assert.Equal(0, Particles(oven));
    }

    [Fact]
    public void Two_changes_in_one_frame_play_one_particle_and_one_pulse()
    {
        var t = new HudLevel((Oven, 3));
        t.Level.Frames(2);
        var oven = t.ItemOf(Oven);
        // No frame runs between the two decreases, so they must merge: the count falls from 3 to 1
        // with a single particle.
        t.Decrease(Oven);
        t.Decrease(Oven);
        Assert.True(oven.Animator!.Binder.IsPulsing);
        t.Level.Frames(2);
        Assert.Equal(1, Particles(oven));
        Assert.Equal("x1", oven._countText!.Text);
        t.Seconds(0.45);
        Assert.False(oven.Animator.Binder.IsPulsing);
    }

    // A reused item compares the new goal with the count it showed last: 0 after a finished goal.
    [Theory]
    [InlineData(0, 5, false, true)]
    [InlineData(4, 5, true, true)]
    [InlineData(5, 5, false, false)]
    public void A_reused_item_plays_a_particle_only_for_another_count_after_an_unfinished_goal(int shownBefore, int newCount, bool particle, bool pulse)
    {
        var t = new HudLevel((Oven, 3));
        t.Level.Frames(2);
        var item = t.ItemOf(Oven);
        // The item is recycled to its end before the old count is planted, so that Use meets it as
        // a reused one.
        item.Recycle(() => { });
        item.ForceInstantRecycle();
        item.Animator!.Binder._value = shownBefore;

        item.Use(new CGoalItemData(Torch, newCount));
        Assert.Equal(pulse, item.Animator.Binder.IsPulsing);
        t.Level.Frames(2);
        Assert.Equal(particle ? 1 : 0, Particles(item));
    }

    [Fact]
    public void A_replay_ends_the_previous_levels_leaving_goals_one_frame_later_and_keeps_the_binding()
    {
        var t = new HudLevel((Oven, 1), (Chess, 1));
        t.Level.Frames(2);
        var bound = t.Goals.ViewModel;
        var oven = t.ItemOf(Oven);
        t.Decrease(Oven);
        t.Level.Frames(2);
        Assert.True(oven.Animator!.Binder.IsRecycling);

        // The leaving goal survives the reactivation call itself and ends only in the frames after
        // it.
        t.Reactivate();
        Assert.True(oven.Animator.Binder.IsRecycling);
        t.Level.Frames(2);
        Assert.False(oven.Animator.Binder.IsRecycling);
        Assert.False(oven.GameObject.ActiveSelf);
        Assert.Same(bound, t.Goals.ViewModel);
    }

    [Fact]
    public void The_icon_place_is_the_middle_of_the_goals_cell_or_of_the_first_cell_for_an_item_not_shown()
    {
        var t = new HudLevel((Oven, 1), (Chess, 1));
        t.Level.Frames(2);
        // Asks over the bus, as other code would, instead of reading the item.
        Vector3 Place(ETripleMatchItem id) => t.Level.W.Bus.ProcessTask<CGetGoalItemRectTransformRequest, CGetGoalItemRectTransformResponse>(new(id))!.TargetPosition;

        Assert.Equal(t.ItemOf(Chess).Transform.Position, Place(Chess), new Vector3Comparer());
        Assert.Equal(t.ItemOf(Oven).Transform.Position, Place(Oven), new Vector3Comparer());
        // Torch is no goal of this level, so it falls back to the first cell, which is Oven's.
        Assert.Equal(Place(Oven), Place(Torch));
    }
}
