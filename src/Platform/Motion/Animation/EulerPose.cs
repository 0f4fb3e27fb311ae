using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>The local Euler angles of one animated transform, written after every axis had its say.</summary>
internal sealed class EulerPose(Transform transform)
{
    public Vector3 Value = transform.LocalEulerAngles;

    public bool Dirty;

    public void Flush()
    {
        if (Dirty && !transform.IsDestroyed)
        {
            transform.LocalRotation = Rotations.Euler(Value);
        }

        Dirty = false;
    }
}
