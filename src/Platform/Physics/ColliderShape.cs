using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Selk.Platform.Physics;

/// <summary>A convex shape of a collider, placed, turned and scaled into its body's frame.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix transformation)
    : TransformedShape(shape, translation, transformation), IColliderShape
{
    public Collider Collider { get; } = collider;
}
