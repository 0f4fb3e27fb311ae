/*
 * Measures and places children in a single line, with IsHorizontal telling which axis the line
 * runs along. Both Measure and ArrangeAxis treat that axis differently from the one across it:
 * along the line sizes add up and spare space is shared or used for alignment, while across it
 * each child is sized and aligned by itself. ChildSize supplies the sizes for both, so the control
 * flags affect what the group reports as well as how it arranges. Arrange handles the horizontal
 * axis first, then the vertical.
 */
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Lays its children in a row or a column with <see cref="Spacing"/> between them.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _forceExpandWidth = true;
    private bool _forceExpandHeight = true;
    private bool _controlWidth = true;
    private bool _controlHeight = true;
    private bool _reverse;

    /// <summary>Gap between neighbours.</summary>
    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Whether children share spare width.</summary>
    public bool ChildForceExpandWidth
    {
        get => _forceExpandWidth;
        set => Set(ref _forceExpandWidth, value);
    }

    /// <summary>Whether children share spare height.</summary>
    public bool ChildForceExpandHeight
    {
        get => _forceExpandHeight;
        set => Set(ref _forceExpandHeight, value);
    }

    /// <summary>Whether the group sets its children's widths (else it keeps them).</summary>
    public bool ChildControlWidth
    {
        get => _controlWidth;
        set => Set(ref _controlWidth, value);
    }

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool ChildControlHeight
    {
        get => _controlHeight;
        set => Set(ref _controlHeight, value);
    }

    /// <summary>Whether the last child comes first.</summary>
    public bool ReverseArrangement
    {
        get => _reverse;
        set => Set(ref _reverse, value);
    }

    /// <summary>True for a row, false for a column.</summary>
    protected abstract bool IsHorizontal { get; }

    /// <inheritdoc />
    protected override float MinSize(RectAxis axis) => Measure(axis, preferred: false);

    /// <inheritdoc />
    protected override float PreferredSize(RectAxis axis) => Measure(axis, preferred: true);

    /// <inheritdoc />
    protected override void Arrange(List<RectTransform> children)
    {
        ArrangeAxis(children, RectAxis.Horizontal);
        ArrangeAxis(children, RectAxis.Vertical);
    }

    private bool Controls(RectAxis axis) => axis == RectAxis.Horizontal ? _controlWidth : _controlHeight;

    private bool Expands(RectAxis axis) => axis == RectAxis.Horizontal ? _forceExpandWidth : _forceExpandHeight;

    private float ChildSize(RectTransform child, RectAxis axis, bool preferred)
    {
        // An uncontrolled child counts at its current rect size, so its minimum and preferred
        // sizes are the same here.
        if (!Controls(axis))
        {
            return axis == RectAxis.Horizontal ? child.Rect.Width : child.Rect.Height;
        }

        return preferred ? LayoutUtility.GetPreferredSize(child, axis) : LayoutUtility.GetMinSize(child, axis);
    }

    private float Measure(RectAxis axis, bool preferred)
    {
        var children = RectChildren;
        var along = (axis == RectAxis.Horizontal) == IsHorizontal;
        var padding = axis == RectAxis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = ChildSize(children[i], axis, preferred);
            // Children of 50 and 70 with spacing 10 measure 130 along the line but 70 across it,
            // before padding.
            total = along ? total + size : MathF.Max(total, size);
        }

        if (along && children.Count > 1)
        {
            total += _spacing * (children.Count - 1);
        }

        return total + padding;
    }

    private void ArrangeAxis(List<RectTransform> children, RectAxis axis)
    {
        var horizontal = axis == RectAxis.Horizontal;
        var available = (horizontal ? RectTransform.Rect.Width : RectTransform.Rect.Height) - (horizontal ? Padding.Horizontal : Padding.Vertical);
        // Reads the alignment value as a cell in a 3 by 3 table, giving 0, 0.5 or 1 per axis:
        // value 5 yields 1 horizontally and 0.5 vertically.
        var alignment = horizontal ? ((int)ChildAlignment % 3) * 0.5f : ((int)ChildAlignment / 3) * 0.5f;
        var start = horizontal ? Padding.Left : Padding.Top;
        if (horizontal != IsHorizontal)
        {
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                var size = ChildSize(child, axis, preferred: true);
                if (Controls(axis))
                {
                    // An expanding child fills the available space, and others keep their
                    // preferred size up to that space; neither goes below the child's minimum.
                    // Without expansion, preferred 80 in 60 available gives 60, or 70 if the
                    // minimum is 70.
                    size = Expands(axis) ? MathF.Max(available, LayoutUtility.GetMinSize(child, axis)) : MathF.Min(size, MathF.Max(available, LayoutUtility.GetMinSize(child, axis)));
                }

                SetChildAlongAxis(child, axis, start + ((available - size) * alignment), size);
            }

            return;
        }

        var preferredTotal = 0f;
        var flexibleTotal = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            preferredTotal += ChildSize(children[i], axis, preferred: true);
            flexibleTotal += Flexible(children[i], axis);
        }

        var spacing = children.Count > 1 ? _spacing * (children.Count - 1) : 0f;
        // A negative surplus leaves children at their preferred sizes, starting at the leading
        // padding, so the line runs past the available space.
        var surplus = available - preferredTotal - spacing;
        var position = start;
        // Alignment moves the whole line only when no child will absorb the surplus; otherwise the
        // growth below fills it.
        if (surplus > 0f && (flexibleTotal <= 0f || !Controls(axis)))
        {
            position += surplus * alignment;
        }

        for (var n = 0; n < children.Count; n++)
        {
            // Reversal changes only the order of placement; the totals above do not depend on
            // order.
            var child = children[_reverse ? children.Count - 1 - n : n];
            var size = ChildSize(child, axis, preferred: true);
            if (Controls(axis) && surplus > 0f && flexibleTotal > 0f)
            {
                // Splits the surplus by flexible share. With 300 available, preferred sizes 100
                // and 50, spacing 10 and equal shares, the surplus of 140 adds 70 to each: 170 +
                // 10 + 120 = 300.
                size += surplus * Flexible(child, axis) / flexibleTotal;
            }

            SetChildAlongAxis(child, axis, position, size);
            position += size + _spacing;
        }
    }

    private float Flexible(RectTransform child, RectAxis axis)
    {
        var flexible = LayoutUtility.GetFlexibleSize(child, axis);
        // Expansion gives each child a share of at least 1, so children with no flexible size
        // still grow; a child with 3 beside one with 0 takes three quarters of the surplus.
        return Expands(axis) ? MathF.Max(flexible, 1f) : flexible;
    }
}
