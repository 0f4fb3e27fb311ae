namespace Selk.Platform.Motion.Tweens;

/// <summary>The target of a timer tween: a float that nothing reads.</summary>
internal sealed class NoValue
{
    public static readonly NoValue Instance = new();

    public static readonly TweenProperty<float> Property = new Slot();

    private sealed class Slot : TweenProperty<float>
    {
        public override float Get(object target) => 0f;

        public override void Set(object target, float value)
        {
        }
    }
}
