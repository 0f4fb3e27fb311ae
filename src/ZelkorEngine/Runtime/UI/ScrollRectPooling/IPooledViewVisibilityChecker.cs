using System.Numerics;

namespace ZelkorEngine;

/// <summary>Decides whether an item of a pooled list lies in the visible window.</summary>
public interface IPooledViewVisibilityChecker
{
    /// <summary>True when the item overlaps the window, its corners shifted by <paramref name="offset"/>.</summary>
    bool ShouldBeVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset);

    /// <summary>True when the whole item lies in the window, edges included.</summary>
    bool ShouldBeFullyVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset);
}
