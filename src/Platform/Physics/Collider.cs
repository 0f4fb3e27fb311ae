using Jitter2.Collision.Shapes;
using Selk.Platform.Objects;

namespace Selk.Platform.Physics;

/// <summary>
/// A shape that takes part in collisions and casts while enabled on an active object. It belongs to the
/// nearest <see cref="Rigidbody"/> on its object or above; without one it is static and follows its transform.
/// Its layer is its object's layer.
/// </summary>
public abstract class Collider : Behaviour
{
    private readonly ColliderState _state = new();
    private int _geometryVersion;

    private protected Collider()
    {
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => _state.World is { } world ? world.OwnerOf(this) : Owner?.GetComponentInParent<Rigidbody>(true);

    internal ColliderState State => _state;

    internal int GeometryVersion => _geometryVersion;

    /// <summary>Adds the physics-library shapes of this collider, placed by <paramref name="frame"/>, to <paramref name="shapes"/>.</summary>
    internal abstract void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes);

    /// <summary>Joins the physics world.</summary>
    protected override void OnEnable() => GameObject.World.Physics.Register(this);

    /// <summary>Leaves the physics world.</summary>
    protected override void OnDisable() => _state.World?.Unregister(this);

    /// <summary>Drops the collider's ignored pairs.</summary>
    protected override void OnDestroy() => GameObject.World.ExistingPhysics?.Forget(this);

    /// <summary>The shape changed: it is rebuilt before the next step or cast.</summary>
    private protected void MarkGeometryChanged()
    {
        _geometryVersion++;
        _state.World?.MarkDirty();
    }

    /// <summary>Sets a field of the shape, marking the shape changed when the value differs.</summary>
    private protected void SetGeometry<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkGeometryChanged();
        }
    }
}
