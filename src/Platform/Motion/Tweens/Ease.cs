namespace Selk.Platform.Motion.Tweens;

/// <summary>How a tween's progress maps to its value; <see cref="Default"/> stands for the engine's default ease.</summary>
public enum Ease
{
    /// <summary>The engine's default (<see cref="TweenEngine.DefaultEase"/>, out-quad unless changed).</summary>
    Default = 0,

    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slow along a quarter sine.</summary>
    InSine,

    /// <summary>Ends slow along a quarter sine.</summary>
    OutSine,

    /// <summary>Slow at both ends along a half cosine.</summary>
    InOutSine,

    /// <summary>t².</summary>
    InQuad,

    /// <summary>1 − (1 − t)².</summary>
    OutQuad,

    /// <summary>Quadratic in, then out.</summary>
    InOutQuad,

    /// <summary>t³.</summary>
    InCubic,

    /// <summary>1 − (1 − t)³.</summary>
    OutCubic,

    /// <summary>Cubic in, then out.</summary>
    InOutCubic,

    /// <summary>t⁴.</summary>
    InQuart,

    /// <summary>1 − (1 − t)⁴.</summary>
    OutQuart,

    /// <summary>Quartic in, then out.</summary>
    InOutQuart,

    /// <summary>t⁵.</summary>
    InQuint,

    /// <summary>1 − (1 − t)⁵.</summary>
    OutQuint,

    /// <summary>Quintic in, then out.</summary>
    InOutQuint,

    /// <summary>2^(10t − 10), exactly 0 at the start.</summary>
    InExpo,

    /// <summary>1 − 2^(−10t), exactly 1 at the end.</summary>
    OutExpo,

    /// <summary>Exponential in, then out.</summary>
    InOutExpo,

    /// <summary>1 − √(1 − t²).</summary>
    InCirc,

    /// <summary>√(1 − (t − 1)²).</summary>
    OutCirc,

    /// <summary>Circular in, then out.</summary>
    InOutCirc,

    /// <summary>Pulls back below 0 before going (overshoot <see cref="Eases.BackOvershoot"/>).</summary>
    InBack,

    /// <summary>Overshoots past 1 and settles back.</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>A growing spring oscillation into the end.</summary>
    InElastic,

    /// <summary>A decaying spring oscillation around the end.</summary>
    OutElastic,

    /// <summary>Elastic in, then out.</summary>
    InOutElastic,

    /// <summary>Bounces off the start.</summary>
    InBounce,

    /// <summary>Bounces on the end like a dropped ball.</summary>
    OutBounce,

    /// <summary>Bounce in, then out.</summary>
    InOutBounce,
}
