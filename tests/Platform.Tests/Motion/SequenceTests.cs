/*
 * Tests how a Sequence places its child tweens on one timeline, and how it jumps, rewinds,
 * completes, loops and guards itself against changes. Timeline builds a paused sequence using each
 * way of placing a child, and two tests read positions from it. The others build shorter ones of
 * their own. Callbacks made by the fixture's Note write into its journal, which gives the order of
 * firing, and the pump steps 0.1 s a frame.
 */
using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class SequenceTests
{
    /// <summary>
    /// Places x 0 to 1 at 0-1 s, y at 0-0.5 s, z at 0.25-0.75 s, a gap until 1.5 s and x 1 to 3 at
    /// 1.5-2.5 s, so the duration is 2.5. It is paused so that only explicit calls move it, and
    /// without auto kill it can still be used after completing.
    /// </summary>
    private static (Sequence Sequence, Transform Target) Timeline(TweenFixture f)
    {
        var target = new GameObject("target").Transform;
        var sequence = Tweens.Sequence()
            .Append(target.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear))
            .Join(target.TweenLocalMoveY(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(f.Note("at 1"))
            .AppendInterval(0.5f)
            .Append(target.TweenLocalMoveX(3f, 1f).SetEase(Ease.Linear))
            .Insert(0.25f, target.TweenLocalMoveZ(1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, f.Note("at 0.5"))
            .OnComplete(f.Note("complete"))
            .SetAutoKill(false)
            .Pause();
        return (sequence, target);
    }

    [Fact]
    public void Goto_shows_append_join_insert_and_interval_and_fires_callbacks_in_time_order()
    {
        var f = new TweenFixture();
        var (sequence, target) = Timeline(f);
        Assert.Equal(2.5f, sequence.Duration, 5);

        sequence.Goto(0.5f);
        // z began at 0.25 s and takes 0.5 s, so at 0.5 s it is halfway. At 2 s the second x move
        // is halfway too: 1 + 2 * 0.5 = 2.
        VectorAssert(new Vector3(0.5f, 2f, 0.5f), target.LocalPosition);
        sequence.Goto(2f);
        VectorAssert(new Vector3(2f, 2f, 1f), target.LocalPosition);
        Assert.Equal(["at 0.5", "at 1"], f.Journal);

        // Going back restores the earlier pose, with z at 0 because its tween is only starting,
        // and fires no callbacks. Going forward again fires those it passes a second time.
        sequence.Goto(0.25f);
        VectorAssert(new Vector3(0.25f, 1f, 0f), target.LocalPosition);
        sequence.Goto(2.5f);
        VectorAssert(new Vector3(3f, 2f, 1f), target.LocalPosition);
        Assert.Equal(["at 0.5", "at 1", "at 0.5", "at 1", "complete"], f.Journal);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void Rewind_goes_back_to_the_start_values_and_the_delay_and_restart_plays_again()
    {
        var f = new TweenFixture();
        var (sequence, target) = Timeline(f);
        sequence.SetDelay(0.3f).Play();
        f.Pump.Step(5);
        // Of the 0.5 s stepped, 0.3 s went on the delay, leaving 0.2 s of play: x is 0.2, y is 2 *
        // 0.4 = 0.8 and z has not begun.
        VectorAssert(new Vector3(0.2f, 0.8f, 0f), target.LocalPosition);

        sequence.Rewind();
        VectorAssert(Vector3.Zero, target.LocalPosition);
        Assert.False(sequence.IsPlaying);
        f.Pump.Step(2);
        VectorAssert(Vector3.Zero, target.LocalPosition);

        // The delay counts again after a restart: 0.2 s shows no movement, and 0.4 s leaves 0.1 s
        // of play.
        sequence.Restart();
        f.Pump.Step(2);
        VectorAssert(Vector3.Zero, target.LocalPosition);
        f.Pump.Step(2);
        VectorAssert(new Vector3(0.1f, 0.4f, 0f), target.LocalPosition);
    }

    [Fact]
    public void Complete_jumps_to_the_end_firing_every_callback_once_then_the_completion()
    {
        var f = new TweenFixture();
        var target = new GameObject("target").Transform;
        var sequence = Tweens.Sequence()
            .AppendCallback(f.Note("first"))
            .Append(target.TweenLocalMoveX(1f, 1f).OnComplete(f.Note("move complete")))
            .AppendCallback(f.Note("last"))
            .OnComplete(f.Note("complete"))
            .OnKill(f.Note("kill"));
        sequence.Complete();
        Assert.Equal(1f, target.LocalPosition.X);
        // The child's own completion comes at its place between the callbacks. The kill comes
        // last, because auto kill was left on.
        Assert.Equal(["first", "move complete", "last", "complete", "kill"], f.Journal);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_looping_sequence_restarts_its_children_and_fires_its_callbacks_every_loop()
    {
        var f = new TweenFixture();
        var target = new GameObject("target").Transform;
        Tweens.Sequence()
            .AppendCallback(f.Note("begin"))
            .Append(target.TweenLocalMoveX(1f, 0.2f).SetEase(Ease.Linear))
            .SetLoops(3);
        f.Pump.Step();
        Assert.Equal(0.5f, target.LocalPosition.X, 3);
        f.Pump.Step(2);
        // After 0.3 s the second loop is halfway, so x is back at 0.5: each loop starts over from
        // 0 and does not add to the last one.
        Assert.Equal(0.5f, target.LocalPosition.X, 3);
        f.Pump.Step(10);
        Assert.Equal(1f, target.LocalPosition.X, 3);
        Assert.Equal(["begin", "begin", "begin"], f.Journal);
    }

    [Fact]
    public void A_started_sequence_or_a_nested_tween_refuses_changes_with_a_warning()
    {
        var f = new TweenFixture();
        var child = Tweens.To(f.Get, f.Set, 1f, 1f);
        var sequence = Tweens.Sequence().Append(child);
        f.Pump.Step();
        // Both calls are refused without an exception. The duration stays at 1, the child stays in
        // the sequence, and each call logs one message, which makes the two errors counted below.
        sequence.AppendInterval(5f);
        child.Kill();
        Assert.Equal(1f, sequence.Duration);
        Assert.True(sequence.IsActive);
        Assert.Equal(2, f.Errors.Count);
    }

    /// <summary>
    /// Has the same name as the helper class, so the call needs the Scenes qualifier; a bare
    /// VectorAssert would mean this method.
    /// </summary>
    private static void VectorAssert(Vector3 expected, Vector3 actual) => Scenes.VectorAssert.Near(expected, actual, 1e-3f);
}
