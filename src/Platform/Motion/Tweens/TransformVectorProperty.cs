/*
 * Gives vector tweens one way to read and write any of the transform's vectors, with the kind
 * fixed at construction and the target passed to each call. Get and Set switch on that kind and
 * must stay in step, since a tween reads and writes through the same instance. No target is
 * stored, so one instance can serve many tweens at once.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Tweens;

/// <summary>A vector of a transform (rect vectors carry 0 in z).</summary>
internal sealed class TransformVectorProperty(TransformVector which) : TweenProperty<Vector3>
{
    public static readonly TransformVectorProperty Position = new(TransformVector.Position);
    public static readonly TransformVectorProperty LocalPosition = new(TransformVector.LocalPosition);
    public static readonly TransformVectorProperty LocalScale = new(TransformVector.LocalScale);
    public static readonly TransformVectorProperty EulerAngles = new(TransformVector.EulerAngles);
    public static readonly TransformVectorProperty LocalEulerAngles = new(TransformVector.LocalEulerAngles);

    public TransformVector Which => which;

    public override Vector3 Get(object target)
    {
        var transform = (Transform)target;
        // The two rect kinds cast again, so a plain Transform as target throws
        // InvalidCastException. The last arm takes whatever is not listed, so a new enum member
        // needs its own arm or it reads the size delta.
        return which switch
        {
            TransformVector.Position => transform.Position,
            TransformVector.LocalPosition => transform.LocalPosition,
            TransformVector.LocalScale => transform.LocalScale,
            TransformVector.EulerAngles => transform.EulerAngles,
            TransformVector.LocalEulerAngles => transform.LocalEulerAngles,
            TransformVector.AnchoredPosition => new Vector3(((RectTransform)transform).AnchoredPosition, 0f),
            _ => new Vector3(((RectTransform)transform).SizeDelta, 0f),
        };
    }

    public override void Set(object target, Vector3 value)
    {
        var transform = (Transform)target;
        switch (which)
        {
            case TransformVector.Position: transform.Position = value; break;
            case TransformVector.LocalPosition: transform.LocalPosition = value; break;
            case TransformVector.LocalScale: transform.LocalScale = value; break;
            // Angles are not stored as given: they are turned into a rotation first, and that is
            // what the transform receives.
            case TransformVector.EulerAngles: transform.Rotation = Rotations.Euler(value); break;
            case TransformVector.LocalEulerAngles: transform.LocalRotation = Rotations.Euler(value); break;
            // Only x and y are written; z is dropped, matching the 0 that Get puts there.
            case TransformVector.AnchoredPosition: ((RectTransform)transform).AnchoredPosition = new Vector2(value.X, value.Y); break;
            default: ((RectTransform)transform).SizeDelta = new Vector2(value.X, value.Y); break;
        }
    }
}
