using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Scales its target to a size and back to one, forever, in the phase given by game time, so that every marker pulses in step.</summary>
public class CMarkerPulseTweenStrategy : CTweenStrategy
{
    /// <summary>The scale at the top of the pulse.</summary>
    public Vector3 Size { get; set; } = new(1.1f, 1.1f, 1f);

    /// <summary>Seconds each way.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The easing both ways.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <inheritdoc />
    public override Sequence GetTween(Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var transform = target.Transform;
        var sequence = Tweens.Sequence()
            .Append(transform.TweenScale(Size, Duration).SetEase(Ease))
            .Append(transform.TweenScale(Vector3.One, Duration).SetEase(Ease))
            .SetLoops(-1, LoopType.Restart)
            .Pause();
        var cycle = 2.0 * Duration;
        var phase = cycle > 0 ? target.GameObject.World.Time.Time % cycle : 0.0;
        return sequence.Goto((float)phase);
    }
}
