/*
 * Supplies three-component arithmetic to the base tween; the blend is not clamped, so an eased t
 * of 1.1 lands past the end.
 */
using System.Numerics;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens a three-component vector.</summary>
internal sealed class Vector3TweenCore : ValueTweenCore<Vector3>
{
    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    protected override Vector3 Snap(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
