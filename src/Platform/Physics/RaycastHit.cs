using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.Physics;

/// <summary>One hit of a cast: the collider, how far along the cast, and where.</summary>
public struct RaycastHit
{
    /// <summary>The collider that was hit.</summary>
    public Collider Collider { get; internal set; }

    /// <summary>Distance from the cast's origin to the hit (for a sphere, how far the sphere travelled).</summary>
    public float Distance { get; internal set; }

    /// <summary>The world point of the hit on the collider's surface.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The surface normal at the hit, facing the caster.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The body the collider belongs to, if it has one.</summary>
    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>The transform of the body that was hit, or of the collider when it has no body.</summary>
    public readonly Transform? Transform => Rigidbody?.Transform ?? Collider?.Transform;
}
