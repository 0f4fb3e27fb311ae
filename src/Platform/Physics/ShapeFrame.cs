using System.Numerics;

namespace Selk.Platform.Physics;

/// <summary>Where a collider sits in its body's frame: offset and turn from the body's origin, and its world scale.</summary>
internal readonly record struct ShapeFrame(Vector3 Translation, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>A collider-local point in the body's frame.</summary>
    public Vector3 ToBody(Vector3 local) => Translation + Vector3.Transform(local * Scale, Rotation);
}
