using System.Numerics;

namespace Application.TripleMatch.Items;

/// <summary>Moves the item's transform.</summary>
public interface IItemMotor
{
    /// <summary>Moves the transform.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Turns the transform.</summary>
    void SetRotation(Quaternion rotation);
}
