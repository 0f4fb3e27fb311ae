/*
 * Blends one value from a start to an end and writes the result to a target as the tween advances.
 * A Bind call must come first, because Capture reads the current value through Property to fix
 * From and To, which Apply and ApplyBeginning then use. Subclasses supply the arithmetic for T,
 * and ResetKind clears the binding so the object can be bound again.
 */
namespace Selk.Platform.Motion.Tweens;

/// <summary>A tween of one value of type <typeparamref name="T"/> from where the target stands at its start to an end.</summary>
internal abstract class ValueTweenCore<T> : TweenCore
{
    private Accessors<T>? _accessors;

    public TweenProperty<T> Property = null!;
    public object PropertyTarget = null!;
    public T EndValue = default!;
    public bool Relative;
    public bool Snapping;
    public T From = default!;
    public T To = default!;

    /// <summary>Binds the tween to a shared property of <paramref name="target"/>.</summary>
    public void Bind(TweenProperty<T> property, object target, T end, double duration)
    {
        Property = property;
        PropertyTarget = target;
        Target = target;
        EndValue = end;
        Duration = Math.Max(duration, 0);
    }

    /// <summary>Binds the tween to a getter and setter.</summary>
    public void Bind(Func<T> getter, Action<T> setter, T end, double duration)
    {
        _accessors ??= new Accessors<T>();
        _accessors.Getter = getter;
        _accessors.Setter = setter;
        // This overload sets Target to the accessors holder, so Target has to be cleared after the
        // call, not before it.
        Bind(DelegateProperty<T>.Instance, _accessors, end, duration);
        Target = null;
    }

    protected abstract T Lerp(T from, T to, float t);

    protected abstract T Add(T a, T b);

    protected virtual T Snap(T value) => value;

    protected virtual T EndFrom(T from, T end) => end;

    protected virtual void Write(T value) => Property.Set(PropertyTarget, value);

    protected override void Capture()
    {
        From = Property.Get(PropertyTarget);
        To = Relative ? Add(From, EndValue) : EndFrom(From, EndValue);
    }

    protected override void Apply(double local, double previousLocal)
    {
        // A zero duration cannot be divided by and counts as complete, so t is 1. With Duration 2
        // and local 0.5, t is 0.25 before easing.
        var t = Duration > 0 ? (float)(local / Duration) : 1f;
        var value = Lerp(From, To, EaseAt(t));
        Write(Snapping ? Snap(value) : value);
    }

    protected override void ApplyBeginning() => Write(Snapping ? Snap(From) : From);

    protected override void ResetKind()
    {
        Property = null!;
        PropertyTarget = null!;
        EndValue = From = To = default!;
        Relative = Snapping = false;
        // The holder is kept for the next Bind, but its delegates are dropped so they keep nothing
        // alive.
        if (_accessors is not null)
        {
            _accessors.Getter = null!;
            _accessors.Setter = null!;
        }
    }
}
