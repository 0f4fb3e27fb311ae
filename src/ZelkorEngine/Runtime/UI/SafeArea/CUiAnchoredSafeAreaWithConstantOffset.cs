using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Fits its object's anchors to a symmetric safe area: the larger side inset on both sides, the larger vertical inset at the bottom, none at the top.</summary>
public class CUiAnchoredSafeAreaWithConstantOffset : CUiAnchoredSafeArea
{
    /// <inheritdoc />
    protected override Rect GetSafeArea()
    {
        var side = MathF.Max(CSafeArea.Left, CSafeArea.Right);
        var bottom = MathF.Max(CSafeArea.Bottom, CSafeArea.Top);
        return new Rect(side, bottom, Screen.Width - (2f * side), Screen.Height - bottom);
    }
}
