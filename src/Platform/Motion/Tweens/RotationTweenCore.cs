/*
 * Interpolates Euler angles per axis for ValueTweenCore, after EndFrom has adjusted the end angles
 * to suit the mode.
 */
using System.Numerics;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens Euler angles in degrees; <see cref="RotateMode.Fast"/> takes each axis the short way round.</summary>
internal sealed class RotationTweenCore : ValueTweenCore<Vector3>
{
    public RotateMode Mode;

    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    protected override Vector3 EndFrom(Vector3 from, Vector3 end) =>
        Mode == RotateMode.FastBeyond360 ? end : new Vector3(Shortest(from.X, end.X), Shortest(from.Y, end.Y), Shortest(from.Z, end.Z));

    protected override void ResetKind()
    {
        base.ResetKind();
        Mode = RotateMode.Fast;
    }

    private static float Shortest(float from, float to)
    {
        // The remainder keeps its sign and lies within ±360, so one correction is enough. From 350
        // to 10, -340 becomes 20 and the end is 370, beyond 360 so that Lerp moves forward.
        var delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return from + delta;
    }
}
