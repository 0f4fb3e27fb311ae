using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Application.TripleMatch.Items;

/// <summary>The item's body over the rigid body on its object; without one the item is always kinematic.</summary>
public sealed class CItemPhysicsController : Behaviour, IItemPhysicsController
{
    private bool _isKinematic = true;

    private Rigidbody? Body => GetComponent<Rigidbody>();

    /// <inheritdoc />
    public bool IsKinematic
    {
        get => Body?.IsKinematic ?? _isKinematic;
        set
        {
            _isKinematic = value;
            if (Body is { } body && body.IsKinematic != value)
            {
                body.IsKinematic = value;
            }
        }
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position)
    {
        if (Body is { } body)
        {
            body.Position = position;
        }
    }

    /// <inheritdoc />
    public void SetRotation(Quaternion rotation)
    {
        if (Body is { } body)
        {
            body.Rotation = rotation;
        }
    }

    /// <inheritdoc />
    public void AddForce(Vector3 force) => Body?.AddForce(force);

    /// <inheritdoc />
    public void AddTorque(Vector3 torque) => Body?.AddTorque(torque);

    /// <inheritdoc />
    public bool IsRigidBodySleeping() => Body?.IsSleeping() ?? true;
}
