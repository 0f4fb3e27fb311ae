using System.Numerics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Selk.Platform.Physics;

/// <summary>What the physics world keeps of a registered body; never copied into clones.</summary>
internal sealed class BodyState
{
    public PhysicsWorld? World;
    public JitterBody? Body;

    /// <summary>The transform pose last given to or taken from the body.</summary>
    public Vector3 SyncedPosition;

    public Quaternion SyncedRotation;
    public Vector3 PendingForce;
    public Vector3 PendingTorque;
    public bool MassDirty;
}
