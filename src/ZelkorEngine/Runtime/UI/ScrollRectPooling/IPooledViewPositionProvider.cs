using System.Numerics;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The layout of a pooled list: where an item's view goes (its pivot) and where its top-left (min) and
/// bottom-right (max) corners lie, in the list content's local space or in the world; y grows upwards.
/// </summary>
public interface IPooledViewPositionProvider
{
    /// <summary>The list's inner margins.</summary>
    RectOffset Padding { get; }

    /// <summary>The pivot of item <paramref name="index"/> in local space.</summary>
    Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <summary>The top-left corner of item <paramref name="index"/> in local space.</summary>
    Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <summary>The bottom-right corner of item <paramref name="index"/> in local space.</summary>
    Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <summary>The top-left corner of item <paramref name="index"/> in the world.</summary>
    Vector3 GetMinVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <summary>The bottom-right corner of item <paramref name="index"/> in the world.</summary>
    Vector3 GetMaxVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;
}
