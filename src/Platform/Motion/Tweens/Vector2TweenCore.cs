/*
 * Supplies two-component arithmetic to the base tween, working on X and Y separately.
 */
using System.Numerics;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens a two-component vector.</summary>
internal sealed class Vector2TweenCore : ValueTweenCore<Vector2>
{
    protected override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

    protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2, 3.5 becomes 4.
    /// </summary>
    protected override Vector2 Snap(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));
}
