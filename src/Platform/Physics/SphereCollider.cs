using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Selk.Platform.Physics;

/// <summary>A sphere collider; its radius grows with the largest axis of the object's scale, so it stays a sphere.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
    private Vector3 _center;

    /// <summary>The radius in local units; 0.5 unless set.</summary>
    public float Radius
    {
        get => _radius;
        set => SetGeometry(ref _radius, value);
    }

    /// <summary>The sphere's centre in local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => SetGeometry(ref _center, value);
    }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        var scale = Vector3.Abs(frame.Scale);
        var radius = MathF.Max(MathF.Abs(_radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), PhysicsWorld.MinimumExtent);
        shapes.Add(new ColliderShape(this, new SphereShape(radius), frame.ToBody(_center).ToJitter(), JMatrix.Identity));
    }
}
