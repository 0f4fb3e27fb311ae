using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>What every pooled-list layout shares: its margins, its own rectangle (taken at the first question) and world positions as its local ones transformed.</summary>
public abstract class CPooledViewPositionProviderBase : Behaviour, IPooledViewPositionProvider
{
    private RectTransform? _rect;

    /// <inheritdoc />
    public RectOffset Padding { get; set; }

    /// <summary>The layout's own rectangle in its local space.</summary>
    protected Selk.Platform.Maths.Rect LocalRect => (_rect ??= (RectTransform)Transform).Rect;

    /// <inheritdoc />
    public abstract Vector3 GetLocalPivotPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <inheritdoc />
    public abstract Vector3 GetMinVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <inheritdoc />
    public abstract Vector3 GetMaxVertexLocalPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem;

    /// <inheritdoc />
    public Vector3 GetMinVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem => Transform.TransformPoint(GetMinVertexLocalPosition(index, items));

    /// <inheritdoc />
    public Vector3 GetMaxVertexWorldPosition<T>(int index, ReadOnlySpan<T> items)
        where T : class, IPooledViewDataItem => Transform.TransformPoint(GetMaxVertexLocalPosition(index, items));
}
