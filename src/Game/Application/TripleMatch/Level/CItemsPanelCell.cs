using System.Numerics;
using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>One cell of the collecting panel: where an item in it rests.</summary>
public sealed class CItemsPanelCell : Behaviour
{
    /// <summary>How far nearer on z a resting item sits than the cell.</summary>
    public float _itemPositionZOffset;

    /// <summary>The cell's world position, read anew each time.</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>How far nearer on z a resting item sits than the cell.</summary>
    public float ItemPositionZOffset => _itemPositionZOffset;
}
