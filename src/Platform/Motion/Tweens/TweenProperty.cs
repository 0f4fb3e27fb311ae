namespace Selk.Platform.Motion.Tweens;

/// <summary>
/// A value of some kind of target that tweens read and write: one shared instance per property, so making a
/// tween of a transform or widget allocates no closure.
/// </summary>
public abstract class TweenProperty<T>
{
    /// <summary>Reads the value from <paramref name="target"/>.</summary>
    public abstract T Get(object target);

    /// <summary>Writes <paramref name="value"/> to <paramref name="target"/>.</summary>
    public abstract void Set(object target, T value);
}
