using System.Numerics;

namespace Application.TripleMatch.Level;

/// <summary>Where and how the spawner drops the next item.</summary>
public interface ISpawnPointProvider
{
    /// <summary>The next item's rotation.</summary>
    Quaternion GetRotation();

    /// <summary>The next item's initial push.</summary>
    Vector3 GetInitialForce();

    /// <summary>The next drop point.</summary>
    Vector3 GetPoint();
}
