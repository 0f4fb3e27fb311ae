using System.Numerics;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>A built panel row: its parent object, the centre cell's size, the add-cell clip and the cells left to right.</summary>
public sealed class CBuildItemsPanelResult
{
    public CBuildItemsPanelResult(GameObject wrapper, Vector3 middleCellSize, ClipPlayer? plusOneSlotAnimation, CItemsPanelWorldItemCell[] cells)
    {
        Wrapper = wrapper;
        MiddleCellSize = middleCellSize;
        PlusOneSlotAnimation = plusOneSlotAnimation;
        Cells = cells;
    }

    /// <summary>The parent of all cells; destroying it destroys the row.</summary>
    public GameObject Wrapper { get; }

    /// <summary>The world size of one centre cell.</summary>
    public Vector3 MiddleCellSize { get; }

    /// <summary>The clip on the right corner cell that shows a cell being added.</summary>
    public ClipPlayer? PlusOneSlotAnimation { get; }

    /// <summary>The world cells: 0 is the left corner, the last the right corner.</summary>
    public CItemsPanelWorldItemCell[] Cells { get; }
}
