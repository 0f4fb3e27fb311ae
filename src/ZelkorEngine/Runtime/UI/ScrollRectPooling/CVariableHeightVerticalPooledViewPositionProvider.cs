using System.Numerics;

namespace ZelkorEngine;

/// <summary>
/// A column whose items have their own heights, item 0 lowest at the bottom edge. Each question sums every earlier
/// height afresh, so one update of the list costs time in the square of its length.
/// </summary>
public class CVariableHeightVerticalPooledViewPositionProvider : CPooledViewPositionProviderBase
{
    /// <summary>The message when an item has no height.</summary>
    public const string MissingHeightMessage = "Data item must implement IPooledViewVariableHeightDataItem interface";

    /// <summary>The width of every cell.</summary>
    public float CellWidth { get; set; } = 100f;

    /// <summary>The gap between two cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Sets the width of every cell.</summary>
    public void SetCellWidth(float width) => CellWidth = width;

    /// <inheritdoc />
    public override Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items)
    {
        var below = 0f;
        for (var i = 0; i < index; i++)
        {
            below += HeightOf(items[i]);
        }

        var height = HeightOf(items[index]);
        return new Vector3(0f, LocalRect.YMin + Padding.Bottom + below + (height / 2f) + (Spacing * index), 0f);
    }

    /// <inheritdoc />
    public override Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        GetLocalPivotPosition(index, items) + new Vector3(-CellWidth / 2f, HeightOf(items[index]) / 2f, 0f);

    /// <inheritdoc />
    public override Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        GetLocalPivotPosition(index, items) + new Vector3(CellWidth / 2f, -HeightOf(items[index]) / 2f, 0f);

    private static float HeightOf(IPooledViewDataItem item) =>
        item is IPooledViewVariableHeightDataItem sized ? sized.Height : throw new InvalidOperationException(MissingHeightMessage);
}
