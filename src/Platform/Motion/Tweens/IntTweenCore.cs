namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens a whole number, rounding each step to the nearest.</summary>
internal sealed class IntTweenCore : ValueTweenCore<int>
{
    protected override int Lerp(int from, int to, float t) => (int)Math.Round(from + ((to - (double)from) * t));

    protected override int Add(int a, int b) => a + b;
}
