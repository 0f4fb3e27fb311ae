using Jitter2.Collision.Shapes;

namespace Selk.Platform.Physics;

/// <summary>One triangle of a mesh collider, its vertices already in its body's frame.</summary>
internal sealed class ColliderTriangleShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider { get; } = collider;
}
