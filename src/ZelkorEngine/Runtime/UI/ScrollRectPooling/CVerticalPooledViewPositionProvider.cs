using System.Numerics;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>One column of equal cells from the top edge, centred on the content's vertical axis.</summary>
public class CVerticalPooledViewPositionProvider : CPooledViewPositionProviderBase
{
    /// <summary>The size of one cell.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gap between two cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Sets the margins.</summary>
    public void SetPadding(RectOffset padding) => Padding = padding;

    /// <summary>Sets the gap between two cells.</summary>
    public void SetSpacing(float spacing) => Spacing = spacing;

    /// <summary>Sets the size of one cell.</summary>
    public void SetCellSize(Vector2 cellSize) => CellSize = cellSize;

    /// <inheritdoc />
    public override Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(0f, Top - (CellSize.Y / 2f) - ((CellSize.Y + Spacing) * index), 0f);

    /// <inheritdoc />
    public override Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(-CellSize.X / 2f, Top - ((CellSize.Y + Spacing) * index), 0f);

    /// <inheritdoc />
    public override Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(CellSize.X / 2f, Top - (CellSize.Y * (index + 1)) - (Spacing * index), 0f);

    private float Top => LocalRect.YMax - Padding.Top;
}
