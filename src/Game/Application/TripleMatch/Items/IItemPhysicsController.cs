using System.Numerics;

namespace Application.TripleMatch.Items;

/// <summary>The item's body.</summary>
public interface IItemPhysicsController
{
    /// <summary>Whether the body is kinematic.</summary>
    bool IsKinematic { get; set; }

    /// <summary>Moves the body.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Turns the body.</summary>
    void SetRotation(Quaternion rotation);

    /// <summary>Adds force.</summary>
    void AddForce(Vector3 force);

    /// <summary>Adds torque.</summary>
    void AddTorque(Vector3 torque);

    /// <summary>Whether the body sleeps.</summary>
    bool IsRigidBodySleeping();
}
