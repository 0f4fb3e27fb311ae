/*
 * Converts the safe rectangle from pixels to fractions of the screen and writes them as anchors,
 * leaving the anchor of an unfollowed edge as it was.
 */
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Fits its object's anchors to the safe area on the edges it follows.</summary>
public class CUiAnchoredSafeArea : CUiBaseSafeArea
{
    /// <inheritdoc />
    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        float width = Screen.Width, height = Screen.Height;
        var min = Trans.AnchorMin;
        var max = Trans.AnchorMax;
        if (FollowLeft)
        {
            min.X = safeArea.X / width;
        }

        if (FollowRight)
        {
            // The far edge is position plus size: X 100 and width 1800 on a 2000-pixel screen give
            // 1900 / 2000 = 0.95.
            max.X = (safeArea.X + safeArea.Width) / width;
        }

        if (FollowTop)
        {
            max.Y = (safeArea.Y + safeArea.Height) / height;
        }

        if (FollowBottom)
        {
            min.Y = safeArea.Y / height;
        }

        Trans.AnchorMin = min;
        Trans.AnchorMax = max;
    }
}
