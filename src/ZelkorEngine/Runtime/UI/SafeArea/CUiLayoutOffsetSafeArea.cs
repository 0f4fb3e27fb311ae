/*
 * Construct finds the layout group and keeps its margins; whenever the base class applies an area,
 * new margins are computed from the kept ones and written to the group.
 */
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Adds the safe-area insets, rounded down, to the margins its layout group had at construction.</summary>
public class CUiLayoutOffsetSafeArea : CUiBaseSafeArea
{
    private LayoutGroup? _layoutGroup;
    private RectOffset _defaultPadding;

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        _layoutGroup = GetComponent<LayoutGroup>();
        if (_layoutGroup is null)
        {
            GameObject.World.Log.Error($"layout safe area on '{Name}' has no layout group on its object");
            return;
        }

        _defaultPadding = _layoutGroup.Padding;
    }

    /// <inheritdoc />
    protected override void ApplySafeArea(Rect safeArea)
    {
        // Recorded even without a group, so the base class's change check settles in that case
        // too.
        base.ApplySafeArea(safeArea);
        if (_layoutGroup is null)
        {
            return;
        }

        float width = Screen.Width, height = Screen.Height;
        // Starting from the group's current margins instead would add the insets again with each
        // change.
        var padding = _defaultPadding;
        if (FollowLeft)
        {
            padding.Left += MathF.Floor(safeArea.X);
        }

        if (FollowRight)
        {
            // A 1080-pixel screen with X 40.5 and width 1000 leaves 39.5, so 39 is added.
            padding.Right += MathF.Floor(width - safeArea.X - safeArea.Width);
        }

        if (FollowTop)
        {
            padding.Top += MathF.Floor(height - safeArea.Y - safeArea.Height);
        }

        if (FollowBottom)
        {
            padding.Bottom += MathF.Floor(safeArea.Y);
        }

        _layoutGroup.Padding = padding;
    }
}
