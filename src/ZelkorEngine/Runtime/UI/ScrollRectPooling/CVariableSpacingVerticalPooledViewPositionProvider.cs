using System.Numerics;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>A column of equal cells with extra gaps after chosen items; an entry at −1 lowers every item and adds as much bottom margin.</summary>
public class CVariableSpacingVerticalPooledViewPositionProvider : CPooledViewPositionProviderBase
{
    private List<ExtraSpacingAfterIndex>? _extraSpacings;
    private float _bottomSpecialPadding;

    /// <summary>The size of one cell.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gap between two cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Sets the margins.</summary>
    public void SetPadding(RectOffset padding) => Padding = padding;

    /// <summary>Sets the size of one cell.</summary>
    public void SetCellSize(Vector2 cellSize) => CellSize = cellSize;

    /// <summary>Keeps one extra gap after <paramref name="index"/>, dropping the earlier ones.</summary>
    public void AddExtraSpacingAfterIndex(int index, float spacing)
    {
        _extraSpacings = [new ExtraSpacingAfterIndex(index, spacing)];
        SetSpecialBottom(index == -1 ? spacing : 0f);
    }

    /// <summary>Keeps one extra gap of <paramref name="spacing"/> after each of <paramref name="indexes"/>, in their order.</summary>
    public void AddExtraSpacings(IReadOnlyList<int> indexes, float spacing)
    {
        ArgumentNullException.ThrowIfNull(indexes);
        _extraSpacings = new List<ExtraSpacingAfterIndex>(indexes.Count);
        var special = false;
        for (var i = 0; i < indexes.Count; i++)
        {
            _extraSpacings.Add(new ExtraSpacingAfterIndex(indexes[i], spacing));
            special |= indexes[i] == -1;
        }

        SetSpecialBottom(special ? spacing : 0f);
    }

    /// <inheritdoc />
    public override Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(0f, Top - (CellSize.Y / 2f) - (CellSize.Y * index) - CumulativeSpacing(index) - IndexOffset(index), 0f);

    /// <inheritdoc />
    public override Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(-CellSize.X / 2f, Top - (CellSize.Y * index) - CumulativeSpacing(index), 0f);

    /// <inheritdoc />
    public override Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items) =>
        new(CellSize.X / 2f, Top - (CellSize.Y * (index + 1)) - CumulativeSpacing(index + 1), 0f);

    /// <summary>The point halfway between the bottom of item <paramref name="index"/> and the top of the next one.</summary>
    public Vector3 GetMiddlePointBetweenItems<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem
    {
        var bottom = GetLocalPivotPosition(index, items).Y - (CellSize.Y / 2f);
        var top = GetLocalPivotPosition(index + 1, items).Y + (CellSize.Y / 2f);
        return new Vector3(0f, (bottom + top) / 2f, 0f);
    }

    private float Top => LocalRect.YMax - Padding.Top;

    private float CumulativeSpacing(int index)
    {
        var sum = Spacing * index;
        if (_extraSpacings is not null)
        {
            foreach (var extra in _extraSpacings)
            {
                if (extra.Index < index)
                {
                    sum += extra.Spacing;
                }
            }
        }

        return sum;
    }

    private float IndexOffset(int index)
    {
        if (_extraSpacings is null || index < -1)
        {
            return 0f;
        }

        foreach (var extra in _extraSpacings)
        {
            if (extra.Index == 0)
            {
                return _bottomSpecialPadding / 2f;
            }
        }

        return 0f;
    }

    private void SetSpecialBottom(float value)
    {
        _bottomSpecialPadding = value;
        Padding = Padding with { Bottom = MathF.Truncate(value) };
    }
}
