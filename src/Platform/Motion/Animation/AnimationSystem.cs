/*
 * Keeps one pair of player lists per frame loop and advances them each frame through two callbacks
 * registered with that loop. Of finds or creates the instance for a loop; players add themselves
 * on enabling and remove themselves on disabling, which may happen while a list is being run.
 */
using System.Runtime.CompilerServices;
using Selk.Platform.Timing;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Advances the enabled clip players and animators of one frame loop in the Animation phase, after the tweens:
/// clip players first, then animators, each in the order they were enabled.
/// </summary>
internal sealed class AnimationSystem
{
    public const int ClipOrder = 0;
    public const int AnimatorOrder = 100;

    /// <summary>
    /// Weak keys let a discarded loop be collected together with its system.
    /// </summary>
    private static readonly ConditionalWeakTable<FrameLoop, AnimationSystem> Systems = new();

    private readonly FrameLoop _loop;
    private readonly List<IAnimated?> _clips = [];
    private readonly List<IAnimated?> _animators = [];

    private AnimationSystem(FrameLoop loop)
    {
        _loop = loop;
        loop.Register(FramePhase.Animation, () => Run(_clips), ClipOrder);
        loop.Register(FramePhase.Animation, () => Run(_animators), AnimatorOrder);
    }

    public static AnimationSystem Of(FrameLoop loop) => Systems.GetValue(loop, static l => new AnimationSystem(l));

    public void Add(IAnimated animated, bool isAnimator) => (isAnimator ? _animators : _clips).Add(animated);

    public void Remove(IAnimated animated, bool isAnimator)
    {
        var list = isAnimator ? _animators : _clips;
        var index = list.IndexOf(animated);
        if (index >= 0)
        {
            // Clearing the slot keeps the indices steady for a pass in progress. If A disables B
            // in [A, B, C], the list becomes [A, null, C] and C still advances this frame.
            list[index] = null;
        }
    }

    private void Run(List<IAnimated?> list)
    {
        var time = _loop.Time;
        // Taking the count up front makes players added during the pass wait for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var animated = list[i];
            if (animated is null)
            {
                continue;
            }

            try
            {
                animated.Advance(time.DeltaTime, time.UnscaledDeltaTime);
            }
            catch (Exception e)
            {
                _loop.Log.Exception(e, $"{animated.GetType().Name} failed to advance");
            }
        }

        // Empty slots are swept only once the loop has finished with its indices.
        list.RemoveAll(static a => a is null);
    }
}
