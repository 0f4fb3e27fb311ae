using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A visibility checker that finds every item visible, for lists that show all their items.</summary>
public class CPooledViewVisibilityCheckerPlaceholder : Behaviour, IPooledViewVisibilityChecker
{
    /// <inheritdoc />
    public bool ShouldBeVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset) => true;

    /// <inheritdoc />
    public bool ShouldBeFullyVisible(int index, ReadOnlySpan<IPooledViewDataItem> dataItems, Vector3 offset) => true;
}
