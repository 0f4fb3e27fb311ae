/*
 * Supplies the float arithmetic for ValueTweenCore, with t left unclamped so overshooting eases
 * pass the end.
 */
namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens a float.</summary>
internal sealed class FloatTweenCore : ValueTweenCore<float>
{
    protected override float Lerp(float from, float to, float t) => from + ((to - from) * t);

    protected override float Add(float a, float b) => a + b;

    /// <summary>
    /// Midpoints go to the even neighbour: 2.5 gives 2.
    /// </summary>
    protected override float Snap(float value) => MathF.Round(value);
}
