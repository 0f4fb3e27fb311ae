/*
 * Undoes, approximately, the inset of a parent fitted to the same area: each followed anchor is
 * pushed past 0 or 1 by its edge's unsafe share s, as s * (1 + s), and the others stay.
 */
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Stretches its object past a parent fitted to the safe area, back towards the screen edges (second-order anchors).</summary>
public class CUiNegateAnchoredSafeArea : CUiBaseSafeArea
{
    /// <inheritdoc />
    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        float width = Screen.Width, height = Screen.Height;
        var u = safeArea.X / width;
        var r = 1f - ((safeArea.X + safeArea.Width) / width);
        var t = 1f - ((safeArea.Y + safeArea.Height) / height);
        var b = safeArea.Y / height;
        var min = Trans.AnchorMin;
        var max = Trans.AnchorMax;
        if (FollowLeft)
        {
            // A share of 0.1 gives -0.11, close to the exact -0.1 / 0.9 for a parent inset on the
            // left only.
            min.X = -u * (1f + u);
        }

        if (FollowRight)
        {
            max.X = 1f + (r * (1f + r));
        }

        if (FollowTop)
        {
            max.Y = 1f + (t * (1f + t));
        }

        if (FollowBottom)
        {
            min.Y = -b * (1f + b);
        }

        Trans.AnchorMin = min;
        Trans.AnchorMax = max;
    }
}
