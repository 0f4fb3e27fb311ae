using System.Numerics;
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Tweens;

/// <summary>A scroll view's normalised position, carried as a vector with z = 0.</summary>
internal sealed class ScrollPositionProperty : TweenProperty<Vector3>
{
    public static readonly ScrollPositionProperty Instance = new();

    public override Vector3 Get(object target) => new(((ScrollRect)target).NormalizedPosition, 0f);

    public override void Set(object target, Vector3 value) => ((ScrollRect)target).NormalizedPosition = new Vector2(value.X, value.Y);
}
