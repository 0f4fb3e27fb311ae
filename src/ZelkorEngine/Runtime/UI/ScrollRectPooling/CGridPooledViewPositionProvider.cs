using System.Numerics;

namespace ZelkorEngine;

/// <summary>A grid of equal cells from the top-left, filling rows (fixed columns) or columns (fixed rows).</summary>
public partial class CGridPooledViewPositionProvider : CPooledViewPositionProviderBase
{
    /// <summary>The size of one cell.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gaps between cells along x and y.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Which count is fixed.</summary>
    public EConstraint Constraint { get; set; }

    /// <summary>The fixed number of columns or rows.</summary>
    public int ConstraintCount { get; set; } = 1;

    /// <inheritdoc />
    public override Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
    {
        var n = Math.Max(1, ConstraintCount);
        var (column, row) = Constraint == EConstraint.Rows ? (index / n, index % n) : (index % n, index / n);
        var rect = LocalRect;
        return new Vector3(
            rect.XMin + ((CellSize.X + Spacing.X) * column) + Padding.Left,
            rect.YMax - ((CellSize.Y + Spacing.Y) * row) - Padding.Top,
            0f);
    }

    /// <inheritdoc />
    public override Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        GetMinVertexLocalPosition(index, items) + new Vector3(CellSize.X, -CellSize.Y, 0f);

    /// <inheritdoc />
    public override Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items) =>
        GetMinVertexLocalPosition(index, items) + new Vector3(CellSize.X / 2f, -CellSize.Y / 2f, 0f);
}
