using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Sizes its own rect to the minimum or preferred size of what it holds, per axis.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    private FitMode _horizontal;
    private FitMode _vertical;
    private bool _dirty = true;

    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit
    {
        get => _horizontal;
        set
        {
            _horizontal = value;
            _dirty = true;
        }
    }

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit
    {
        get => _vertical;
        set
        {
            _vertical = value;
            _dirty = true;
        }
    }

    /// <summary>Asks for a new fit at the next canvas update.</summary>
    public void MarkDirty() => _dirty = true;

    /// <summary>Sets the rect's size when marked.</summary>
    internal void Fit()
    {
        if (!_dirty || Transform is not RectTransform rect)
        {
            return;
        }

        _dirty = false;
        FitAxis(rect, RectAxis.Horizontal, _horizontal);
        FitAxis(rect, RectAxis.Vertical, _vertical);
    }

    /// <inheritdoc />
    protected override void OnEnable() => _dirty = true;

    private static void FitAxis(RectTransform rect, RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        var current = axis == RectAxis.Horizontal ? rect.Rect.Width : rect.Rect.Height;
        if (current != size)
        {
            rect.SetSizeWithCurrentAnchors(axis, size);
        }
    }
}
