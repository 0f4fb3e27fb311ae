using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Selk.Platform.Physics;

/// <summary>A box collider: <see cref="Size"/> around <see cref="Center"/>, in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;
    private Vector3 _center;

    /// <summary>The box's size in local units; 1 × 1 × 1 unless set.</summary>
    public Vector3 Size
    {
        get => _size;
        set => SetGeometry(ref _size, value);
    }

    /// <summary>The box's centre in local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => SetGeometry(ref _center, value);
    }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        var size = Vector3.Max(Vector3.Abs(_size), new Vector3(PhysicsWorld.MinimumExtent));
        var box = new BoxShape(size.ToJitter());
        shapes.Add(new ColliderShape(this, box, frame.ToBody(_center).ToJitter(), JitterMath.RotationScale(frame.Rotation, ShapeScale(frame.Scale))));
    }

    internal static Vector3 ShapeScale(Vector3 scale) => Vector3.Max(Vector3.Abs(scale), new Vector3(PhysicsWorld.MinimumExtent));
}
