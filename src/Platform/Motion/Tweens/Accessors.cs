namespace Selk.Platform.Motion.Tweens;

/// <summary>The getter and setter of a generic tween, kept by its core between uses.</summary>
internal sealed class Accessors<T>
{
    public Func<T> Getter = null!;

    public Action<T> Setter = null!;
}
