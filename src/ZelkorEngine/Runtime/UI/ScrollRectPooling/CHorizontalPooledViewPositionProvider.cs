using System.Numerics;

namespace ZelkorEngine;

/// <summary>One row of equal cells from the left edge, centred on the content's horizontal axis.</summary>
public class CHorizontalPooledViewPositionProvider : CPooledViewPositionProviderBase
{
    /// <summary>The size of one cell.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gap between two cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Sets the gap between two cells.</summary>
    public void SetSpacing(float spacing) => Spacing = spacing;

    /// <inheritdoc />
    public override Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(Left + (CellSize.X / 2f) + ((CellSize.X + Spacing) * index), 0f, 0f);

    /// <inheritdoc />
    public override Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(Left + ((CellSize.X + Spacing) * index), CellSize.Y / 2f, 0f);

    /// <inheritdoc />
    public override Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(Left + (CellSize.X * (index + 1)) + (Spacing * index), -CellSize.Y / 2f, 0f);

    /// <summary>The pivot of item <paramref name="index"/> in the world.</summary>
    public Vector3 GetWorldPivotPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem => Transform.TransformPoint(GetLocalPivotPosition(index, items));

    private float Left => LocalRect.XMin + Padding.Left;
}
