using System.Numerics;
using Application.TripleMatch.Items;

namespace Application.TripleMatch.Level;

/// <summary>One logical cell of the collecting panel: its item, its sliding position and the hop while it slides.</summary>
public sealed class CItemsPanelCell
{
    public CItemsPanelCell(ITripleMatchItem? item, Vector3 position)
    {
        Item = item;
        Position = position;
    }

    /// <summary>The item that owns the cell; never changed.</summary>
    public ITripleMatchItem? Item { get; }

    /// <summary>The cell's current, animated world position.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The hop height added on z while the cell slides between slots.</summary>
    public float ItemPositionZOffset { get; set; }

    /// <summary>Where the item rests: the position plus the hop on z.</summary>
    public Vector3 ItemPosition => Position + new Vector3(0f, 0f, ItemPositionZOffset);
}
