using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// Places and sizes its active children (those not ignoring layout) inside its rect less <see cref="Padding"/>.
/// It recomputes when marked, when its rect changes size and when its set of laid-out children changes; children
/// are anchored to its top-left corner as they are placed.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    private readonly List<RectTransform> _children = [];
    private RectOffset _padding;
    private TextAnchor _childAlignment;
    private bool _dirty = true;
    private Vector2 _laidOutSize;
    private int _laidOutChildren = -1;
    private int _laidOutChildHash;

    /// <summary>Space kept free inside the rect.</summary>
    public RectOffset Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>Where the children sit when they do not fill the rect.</summary>
    public TextAnchor ChildAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    /// <summary>The rect of the group.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <inheritdoc />
    public virtual float MinWidth => MinSize(RectAxis.Horizontal);

    /// <inheritdoc />
    public virtual float PreferredWidth => PreferredSize(RectAxis.Horizontal);

    /// <inheritdoc />
    public virtual float FlexibleWidth => -1f;

    /// <inheritdoc />
    public virtual float MinHeight => MinSize(RectAxis.Vertical);

    /// <inheritdoc />
    public virtual float PreferredHeight => PreferredSize(RectAxis.Vertical);

    /// <inheritdoc />
    public virtual float FlexibleHeight => -1f;

    /// <inheritdoc />
    public virtual int LayoutPriority => 0;

    /// <summary>The children laid out, in sibling order.</summary>
    protected List<RectTransform> RectChildren
    {
        get
        {
            CollectChildren();
            return _children;
        }
    }

    /// <summary>Asks for the layout to be recomputed at the next canvas update.</summary>
    public void MarkDirty() => _dirty = true;

    /// <summary>Recomputes the layout when it is marked or its rect or children changed.</summary>
    internal void LayoutIfNeeded()
    {
        CollectChildren();
        var size = RectTransform.Rect.Size;
        var hash = ChildHash();
        if (!_dirty && size == _laidOutSize && _children.Count == _laidOutChildren && hash == _laidOutChildHash)
        {
            return;
        }

        _dirty = false;
        Arrange(_children);
        _laidOutSize = RectTransform.Rect.Size;
        _laidOutChildren = _children.Count;
        _laidOutChildHash = hash;
    }

    /// <summary>Places and sizes <paramref name="children"/>.</summary>
    protected abstract void Arrange(List<RectTransform> children);

    /// <summary>The smallest size along an axis.</summary>
    protected abstract float MinSize(RectAxis axis);

    /// <summary>The size wanted along an axis.</summary>
    protected abstract float PreferredSize(RectAxis axis);

    /// <summary>Offset of content of <paramref name="requiredSpace"/> along an axis, from the padding and the alignment.</summary>
    protected float GetStartOffset(RectAxis axis, float requiredSpace)
    {
        var horizontal = axis == RectAxis.Horizontal;
        var withPadding = requiredSpace + (horizontal ? _padding.Horizontal : _padding.Vertical);
        var available = horizontal ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        var surplus = available - withPadding;
        var alignment = horizontal ? ((int)_childAlignment % 3) * 0.5f : ((int)_childAlignment / 3) * 0.5f;
        return (horizontal ? _padding.Left : _padding.Top) + (surplus * alignment);
    }

    /// <summary>Anchors a child to the top-left and gives it <paramref name="size"/> at <paramref name="position"/> from the top-left along an axis.</summary>
    protected static void SetChildAlongAxis(RectTransform child, RectAxis axis, float position, float size)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.AnchorMin != topLeft)
        {
            child.AnchorMin = topLeft;
        }

        if (child.AnchorMax != topLeft)
        {
            child.AnchorMax = topLeft;
        }

        var sizeDelta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        if (axis == RectAxis.Horizontal)
        {
            sizeDelta.X = size;
            anchored.X = position + (size * child.Pivot.X);
        }
        else
        {
            sizeDelta.Y = size;
            anchored.Y = -position - (size * (1f - child.Pivot.Y));
        }

        if (child.SizeDelta != sizeDelta)
        {
            child.SizeDelta = sizeDelta;
        }

        if (child.AnchoredPosition != anchored)
        {
            child.AnchoredPosition = anchored;
        }
    }

    /// <inheritdoc />
    protected override void OnEnable() => MarkParentDirty();

    /// <inheritdoc />
    protected override void OnDisable() => MarkParentDirty();

    /// <summary>Stores a setting and marks the layout.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    private void MarkParentDirty()
    {
        _dirty = true;
        if (Transform is RectTransform rect)
        {
            LayoutRebuilder.MarkLayoutForRebuild(rect);
        }
    }

    private void CollectChildren()
    {
        _children.Clear();
        var all = Transform.Children;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is RectTransform rect && rect.GameObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(rect))
            {
                _children.Add(rect);
            }
        }
    }

    private int ChildHash()
    {
        var hash = 17;
        for (var i = 0; i < _children.Count; i++)
        {
            hash = (hash * 31) + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_children[i]);
        }

        return hash;
    }
}
