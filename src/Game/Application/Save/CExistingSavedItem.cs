using System.Numerics;
using ServerData.Items;

namespace Application.Save;

/// <summary>An item still in play in a saved triple-match level: world position and Euler angles in degrees.</summary>
public sealed class CExistingSavedItem
{
    public ESavedItemState State;

    public ETripleMatchItem Id;

    public Vector3 Position;

    public Vector3 Rotation;

    public CExistingSavedItem()
    {
    }

    public CExistingSavedItem(ESavedItemState state, ETripleMatchItem id, Vector3 position, Vector3 rotation)
    {
        State = state;
        Id = id;
        Position = position;
        Rotation = rotation;
    }
}
