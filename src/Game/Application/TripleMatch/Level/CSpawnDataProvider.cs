using System.Numerics;

namespace Application.TripleMatch.Level;

/// <summary>Where and how one item is spawned: its pose and the push and spin it gets once, when given.</summary>
public sealed class CSpawnDataProvider
{
    /// <summary>Creates the spawn data.</summary>
    public CSpawnDataProvider(Vector3 position, Quaternion rotation, Vector3? initialForce = null, Vector3? initialTorque = null)
    {
        Position = position;
        Rotation = rotation;
        InitialForce = initialForce;
        InitialTorque = initialTorque;
    }

    /// <summary>The world position.</summary>
    public Vector3 Position { get; }

    /// <summary>The world rotation.</summary>
    public Quaternion Rotation { get; }

    /// <summary>The force applied once, or none.</summary>
    public Vector3? InitialForce { get; }

    /// <summary>The torque applied once, or none.</summary>
    public Vector3? InitialTorque { get; }
}
