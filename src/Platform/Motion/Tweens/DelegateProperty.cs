namespace Selk.Platform.Motion.Tweens;

/// <summary>A property read and written through a getter and setter pair held by the tween itself.</summary>
internal sealed class DelegateProperty<T> : TweenProperty<T>
{
    public static readonly DelegateProperty<T> Instance = new();

    public override T Get(object target) => ((Accessors<T>)target).Getter();

    public override void Set(object target, T value) => ((Accessors<T>)target).Setter(value);
}
