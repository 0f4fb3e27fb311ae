/*
 * Lets a float tween drive one component of a transform vector by going through a shared
 * TransformVectorProperty, with one cached instance per vector and axis.
 */
using System.Numerics;

namespace Selk.Platform.Motion.Tweens;

/// <summary>One axis (0 x, 1 y, 2 z) of a transform vector; the other axes keep what they have at each step.</summary>
internal sealed class TransformAxisProperty(TransformVectorProperty vector, int axis) : TweenProperty<float>
{
    private static readonly TransformAxisProperty[] Cache = Build();

    /// <summary>
    /// LocalScale (2) with axis 1 is slot 2 * 3 + 1 = 7. The axis must already be 0 to 2, as 3
    /// would land on the next vector's x.
    /// </summary>
    public static TransformAxisProperty Of(TransformVector which, int axis) => Cache[((int)which * 3) + axis];

    public override float Get(object target)
    {
        var value = vector.Get(target);
        return axis switch { 0 => value.X, 1 => value.Y, _ => value.Z };
    }

    public override void Set(object target, float value)
    {
        // Read afresh on every write, so changes made to the other two axes since the last step
        // survive.
        var current = vector.Get(target);
        vector.Set(target, axis switch
        {
            0 => current with { X = value },
            1 => current with { Y = value },
            _ => current with { Z = value },
        });
    }

    private static TransformAxisProperty[] Build()
    {
        // The enum values serve as indices, so they must run from 0 without gaps.
        var kinds = Enum.GetValues<TransformVector>();
        var cache = new TransformAxisProperty[kinds.Length * 3];
        foreach (var kind in kinds)
        {
            var vector = new TransformVectorProperty(kind);
            for (var axis = 0; axis < 3; axis++)
            {
                cache[((int)kind * 3) + axis] = new TransformAxisProperty(vector, axis);
            }
        }

        return cache;
    }
}
