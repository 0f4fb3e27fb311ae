using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Makes and controls tweens on the calling thread's frame loop (<see cref="TweenEngine.Current"/>).</summary>
public static class Tweens
{
    /// <summary>The ease of tweens that name none.</summary>
    public static Ease DefaultEase
    {
        get => TweenEngine.Current.DefaultEase;
        set => TweenEngine.Current.DefaultEase = value;
    }

    /// <summary>Tweens a float read by <paramref name="getter"/> and written by <paramref name="setter"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Bind<FloatTweenCore, float>(getter, setter, end, duration);

    /// <summary>Tweens a whole number through a getter and setter.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Bind<IntTweenCore, int>(getter, setter, end, duration);

    /// <summary>Tweens a two-component vector through a getter and setter.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Bind<Vector2TweenCore, Vector2>(getter, setter, end, duration);

    /// <summary>Tweens a three-component vector through a getter and setter.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Bind<Vector3TweenCore, Vector3>(getter, setter, end, duration);

    /// <summary>Tweens a colour (alpha included) through a getter and setter.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Bind<ColorTweenCore, Color>(getter, setter, end, duration);

    /// <summary>Tweens a float property of <paramref name="target"/>.</summary>
    public static Tween To(TweenProperty<float> property, object target, float end, float duration) =>
        Bind<FloatTweenCore, float>(property, target, end, duration);

    /// <summary>Tweens a two-component vector property of <paramref name="target"/>.</summary>
    public static Tween To(TweenProperty<Vector2> property, object target, Vector2 end, float duration) =>
        Bind<Vector2TweenCore, Vector2>(property, target, end, duration);

    /// <summary>Tweens a three-component vector property of <paramref name="target"/>.</summary>
    public static Tween To(TweenProperty<Vector3> property, object target, Vector3 end, float duration) =>
        Bind<Vector3TweenCore, Vector3>(property, target, end, duration);

    /// <summary>Tweens a colour property of <paramref name="target"/>, its alpha too unless <paramref name="setAlpha"/> is false.</summary>
    public static Tween To(TweenProperty<Color> property, object target, Color end, float duration, bool setAlpha = true)
    {
        var core = Rent<ColorTweenCore>();
        core.Bind(property, target, end, duration);
        core.SetAlpha = setAlpha;
        return new Tween(core, core.Version);
    }

    /// <summary>Turns Euler angles (degrees) of <paramref name="target"/> to <paramref name="end"/>.</summary>
    public static Tween Rotate(TweenProperty<Vector3> property, object target, Vector3 end, float duration, RotateMode mode)
    {
        var core = Rent<RotationTweenCore>();
        core.Bind(property, target, end, duration);
        core.Mode = mode;
        return new Tween(core, core.Version);
    }

    /// <summary>Punches a vector property by <paramref name="punch"/> and brings it back to where it was.</summary>
    public static Tween Punch(TweenProperty<Vector3> property, object target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var core = Rent<PunchTweenCore>();
        core.Bind(property, target, punch, duration);
        core.Vibrato = vibrato;
        core.Elasticity = elasticity;
        return new Tween(core, core.Version);
    }

    /// <summary>A new, playing sequence.</summary>
    public static Sequence Sequence() => TweenEngine.Current.Sequence();

    /// <summary>A tween of nothing that lasts <paramref name="seconds"/> and then completes (a timer).</summary>
    public static Tween Delay(float seconds) => Bind<FloatTweenCore, float>(NoValue.Property, NoValue.Instance, 0f, seconds).SetEase(Ease.Linear).SetTarget(null);

    /// <summary>Kills every tween without completing it; returns how many.</summary>
    public static int KillAll() => TweenEngine.Current.KillAll();

    /// <summary>Kills the tweens of <paramref name="targetOrId"/>, completing them first when asked; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => TweenEngine.Current.Kill(targetOrId, complete);

    /// <summary>True when a live tween has <paramref name="targetOrId"/> as its target or id.</summary>
    public static bool IsTweening(object targetOrId) => TweenEngine.Current.IsTweening(targetOrId);

    /// <summary>Makes room for this many tweens and sequences.</summary>
    public static void SetCapacity(int tweens, int sequences) => TweenEngine.Current.SetCapacity(tweens, sequences);

    private static TCore Rent<TCore>()
        where TCore : TweenCore, new() => TweenEngine.Current.Rent<TCore>(Ease.Default);

    private static Tween Bind<TCore, T>(Func<T> getter, Action<T> setter, T end, float duration)
        where TCore : ValueTweenCore<T>, new()
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Rent<TCore>();
        core.Bind(getter, setter, end, duration);
        return new Tween(core, core.Version);
    }

    private static Tween Bind<TCore, T>(TweenProperty<T> property, object target, T end, float duration)
        where TCore : ValueTweenCore<T>, new()
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(target);
        var core = Rent<TCore>();
        core.Bind(property, target, end, duration);
        return new Tween(core, core.Version);
    }
}
