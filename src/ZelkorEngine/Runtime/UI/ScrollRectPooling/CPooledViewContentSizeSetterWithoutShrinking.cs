/*
 * Measures how far the items reach right and down from the content's top-left corner and sizes the
 * content to fit. The base class skips this for an empty list or a missing layout. The size can
 * drop again when items go, but not below the one kept at construction.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Grows the list content from its top-left edge to the farthest item, never below the size it had when constructed.</summary>
public class CPooledViewContentSizeSetterWithoutShrinking : CPooledViewContentSizeSetter
{
    /// <summary>The content's width and height at construction.</summary>
    public Vector2 InitialSize { get; private set; }

    /// <inheritdoc />
    protected override string MissingPositionProviderText => "Missing IPooledViewPositionProvider in CPooledViewContentSizeSetter hierarchy";

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        InitialSize = ContentRect.Rect.Size;
    }

    /// <inheritdoc />
    protected override void ApplySize(ReadOnlySpan<IPooledViewDataItem> items, IPooledViewPositionProvider layout)
    {
        var largestX = float.MinValue;
        var smallestY = float.MaxValue;
        for (var i = 0; i < items.Length; i++)
        {
            var min = layout.GetMinVertexLocalPosition(i, items);
            var max = layout.GetMaxVertexLocalPosition(i, items);
            largestX = MathF.Max(largestX, MathF.Max(min.X, max.X));
            smallestY = MathF.Min(smallestY, MathF.Min(min.Y, max.Y));
        }

        // Read before either size is set, so both distances use the edges from before the resize.
        var rect = ContentRect.Rect;
        var padding = layout.Padding;
        // With the left edge at -200, the farthest corner at 150 and side margins of 10 each, the
        // sum is 370; an initial width of 400 would win.
        var width = MathF.Max(MathF.Abs(largestX - rect.XMin) + padding.Left + padding.Right, InitialSize.X);
        var height = MathF.Max(MathF.Abs(smallestY - rect.YMax) + padding.Top + padding.Bottom, InitialSize.Y);
        ContentRect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        ContentRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
    }
}
