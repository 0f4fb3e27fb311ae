using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>An item view of a pooled list: shows one data item, hides itself (possibly animated) and is placed by the list.</summary>
public interface IPooledViewObject
{
    /// <summary>Shows <paramref name="data"/>.</summary>
    void Use(IPooledViewDataItem data);

    /// <summary>Hides the view and calls <paramref name="onComplete"/> when done.</summary>
    void Recycle(Action onComplete);

    /// <summary>Finishes hiding at once.</summary>
    void ForceInstantRecycle();

    /// <summary>Stops a running hide and stays shown.</summary>
    void CancelRecycle();

    /// <summary>Places the view at a local position of the list content.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Moves the view under <paramref name="parent"/>.</summary>
    void SetParent(Transform parent);
}
