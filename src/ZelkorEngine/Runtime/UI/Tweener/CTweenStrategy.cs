using Selk.Platform.Assets;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A looping tween described as a shared asset: builds a paused sequence on a target component.</summary>
public abstract class CTweenStrategy : SettingsAsset, IZelkorFrameworkComponent
{
    /// <summary>A paused sequence animating <paramref name="target"/>; none when it cannot animate it.</summary>
    public abstract Sequence GetTween(Component target);

    /// <summary>The kind of component the sequence animates.</summary>
    public virtual Type GetTargetType() => typeof(Transform);
}
