using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>After a wait, scales its target to a scale and back twice, forever, returning each time to the scale it found.</summary>
public class DoublePulseTweenStrategy : CTweenStrategy
{
    /// <summary>The scale at the top of each pulse.</summary>
    public Vector3 TargetScale { get; set; } = new(1.1f, 1.1f, 1f);

    /// <summary>Seconds of each way.</summary>
    public float ScaleDuration { get; set; } = 0.15f;

    /// <summary>Seconds of the wait before the two pulses.</summary>
    public float DelayBetweenScales { get; set; } = 1f;

    /// <summary>The easing of every way.</summary>
    public Ease EaseType { get; set; } = Ease.InOutSine;

    /// <inheritdoc />
    public override Sequence GetTween(Component target)
    {
        if (target is not Transform transform)
        {
            return default;
        }

        var rest = transform.LocalScale;
        return Tweens.Sequence()
            .AppendInterval(DelayBetweenScales)
            .Append(transform.TweenScale(TargetScale, ScaleDuration).SetEase(EaseType))
            .Append(transform.TweenScale(rest, ScaleDuration).SetEase(EaseType))
            .Append(transform.TweenScale(TargetScale, ScaleDuration).SetEase(EaseType))
            .Append(transform.TweenScale(rest, ScaleDuration).SetEase(EaseType))
            .SetLoops(-1, LoopType.Restart)
            .Pause();
    }
}
