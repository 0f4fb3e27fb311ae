/*
 * Checks how an item point plays its merge and magic-wand clips, using real clips on a small
 * animated object. The constructor hangs a "slot" transform under the point, attaches a clip
 * player and gives the point two sliding clips. The tests then start a clip through the point,
 * step the world's frame pump and read the slot's local X to see how far the clip got.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Game.Tests.GoodsSort;

public sealed class ItemPointClipTests
{
    /// <summary>
    /// Frames last 0.1 s, so the 1 s merge takes about ten of them and the 0.3 s wand about three.
    /// </summary>
    private readonly GoodsSortBoardWorld _world = new(0.1f);
    private readonly CItemPoint _point;
    private readonly Transform _slot;

    public ItemPointClipTests()
    {
        _point = _world.Point("point", Vector3.Zero);
        _slot = new GameObject("slot").Transform;
        _slot.SetParent(_point.Transform, false);
        _point.ItemVisualParent = _slot;
        var player = _point.GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        _point.Animation = player;
        _point.MergeAnimationClip = Slide("Merge", 1f);
        _point.MagicWandAnimationClip = Slide("MagicWand", 0.3f);
    }

    private static AnimationClip Slide(string name, float length)
    {
        var clip = new AnimationClip { Name = name, Length = length, WrapMode = ClipWrapMode.Once };
        // The curve finds its target by the path "slot", which must match the child's name. X runs
        // from 0 to 2 over the clip, so half of it gives 1.
        clip.AddCurve(new ClipCurve("slot", "Transform", "localPosition.x", AnimationCurve.Linear(0f, 0f, length, 2f)));
        return clip;
    }

    [Fact]
    public void Stopping_the_merge_midway_puts_the_slot_back_to_the_clips_first_frame()
    {
        _point.PlayMergeAnimation();
        // Five frames are 0.5 s, half the merge, which puts X near 1.
        _world.Pump.Step(5);
        Assert.True(_slot.LocalPosition.X > 0.5f, $"the merge did not move the slot ({_slot.LocalPosition.X})");

        _point.StopAnimation();

        Assert.Equal(0f, _slot.LocalPosition.X, 4);
        Assert.False(_point.Animation!.IsPlayingAny);
    }

    [Fact]
    public void The_magic_wand_clip_is_awaited_until_it_stops_and_a_cancellation_ends_the_wait()
    {
        var wait = _point.PlayMagicWandAnimation(CancellationToken.None);
        _world.Pump.Step();
        Assert.False(wait.IsCompleted);
        _world.Pump.StepUntil(() => wait.IsCompleted, 10);
        Assert.True(wait.IsCompletedSuccessfully);
        // A clip that runs out leaves the slot at its last key, X = 2, whereas StopAnimation takes
        // it back to 0.
        Assert.Equal(2f, _slot.LocalPosition.X, 3);

        using var cts = new CancellationTokenSource();
        var cancelled = _point.PlayMagicWandAnimation(cts.Token);
        cts.Cancel();
        _world.Pump.Step();
        Assert.True(cancelled.IsCanceled);
    }
}
