using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Scales its target to a size and back, forever.</summary>
public class CPulseTweenStrategy : CTweenStrategy
{
    /// <summary>The scale at the top of the pulse.</summary>
    public Vector3 Size { get; set; } = new(1.1f, 1.1f, 1f);

    /// <summary>Seconds one way.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The easing both ways.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <inheritdoc />
    public override Sequence GetTween(Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Tweens.Sequence()
            .Append(target.Transform.TweenScale(Size, Duration).SetEase(Ease))
            .SetLoops(-1, LoopType.Yoyo)
            .Pause();
    }
}
