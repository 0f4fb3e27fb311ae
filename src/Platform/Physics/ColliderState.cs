using System.Numerics;
using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Selk.Platform.Physics;

/// <summary>What the physics world keeps of a registered collider; never copied into clones.</summary>
internal sealed class ColliderState
{
    public readonly List<RigidBodyShape> Shapes = [];

    public PhysicsWorld? World;

    /// <summary>The body the collider's shapes belong to; null for a static collider.</summary>
    public Rigidbody? Owner;

    /// <summary>The body of a static collider.</summary>
    public JitterBody? StaticBody;

    public bool NeedsRebuild;
    public int BuiltVersion = -1;
    public ShapeFrame BuiltFrame;
    public Vector3 SyncedPosition;
    public Quaternion SyncedRotation;
    public bool FailureLogged;
}
