using System.Numerics;
using Selk.Platform.Objects;

namespace Application.TripleMatch.Items;

/// <summary>Moves the item's transform directly.</summary>
public sealed class CItemMotor : Behaviour, IItemMotor
{
    /// <inheritdoc />
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <inheritdoc />
    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;
}
