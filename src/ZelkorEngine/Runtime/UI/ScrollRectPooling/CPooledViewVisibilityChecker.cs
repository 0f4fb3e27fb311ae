/*
 * Tests list items against the world rectangle of this object's own RectTransform. Construct must
 * run first, since it caches that rectangle and the layout; while either is null, both tests
 * answer false. Each test has Corners read the window and the item's two corners afresh, so
 * scrolling needs no cache reset.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>The visible window of a pooled list: an item is visible when it overlaps the window's world rectangle.</summary>
public class CPooledViewVisibilityChecker : Behaviour, IPooledViewVisibilityChecker, IConstructable
{
    private IPooledViewPositionProvider? _positionProvider;
    private RectTransform? _rect;

    /// <summary>Empty when set up correctly.</summary>
    public string ValidationText => GetComponentInChildren<IPooledViewPositionProvider>() is null
        ? "Missing IPooledViewPositionProvider in hierararchy"
        : string.Empty;

    /// <summary>Finds the layout below it and its own rectangle.</summary>
    public void Construct()
    {
        // A transform of another kind gives null here without a log entry, and every item then
        // counts as not visible.
        _rect = Transform as RectTransform;
        _positionProvider = GetComponentInChildren<IPooledViewPositionProvider>();
        if (_positionProvider is null)
        {
            GameObject.World.Log.Error("Missing IPooledViewPositionProvider in CPooledViewVisibilityChecker hierararchy");
        }
    }

    /// <inheritdoc />
    public bool ShouldBeVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset)
    {
        if (!Corners(index, dataItems, offset, out var min, out var max, out var m, out var big))
        {
            return false;
        }

        // The item's min is its top-left and max its bottom-right, so Y is compared crosswise.
        // Strict comparisons leave out mere touching: with a window from Y 0 to 100, an item from
        // 0 down to -50 is not visible.
        return big.X > min.X && m.Y > min.Y && m.X < max.X && big.Y < max.Y;
    }

    /// <inheritdoc />
    public bool ShouldBeFullyVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset)
    {
        if (!Corners(index, dataItems, offset, out var min, out var max, out var m, out var big))
        {
            return false;
        }

        // Top-right and bottom-left suffice, as both rectangles are treated as axis-aligned.
        return Inside(big.X, m.Y, min, max) && Inside(m.X, big.Y, min, max);
    }

    private static bool Inside(float x, float y, Vector3 min, Vector3 max) => x >= min.X && x <= max.X && y >= min.Y && y <= max.Y;

    private bool Corners(int index, ReadOnlySpan<IPooledViewDataItem> items, Vector3 offset, out Vector3 min, out Vector3 max, out Vector3 itemMin, out Vector3 itemMax)
    {
        min = max = itemMin = itemMax = default;
        if (_positionProvider is null || _rect is null)
        {
            return false;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        _rect.GetWorldCorners(corners);
        min = corners[0];
        max = corners[2];
        // The offset is added after the transform, so it counts in world units.
        itemMin = _positionProvider.GetMinVertexWorldPosition(index, items) + offset;
        itemMax = _positionProvider.GetMaxVertexWorldPosition(index, items) + offset;
        return true;
    }
}
