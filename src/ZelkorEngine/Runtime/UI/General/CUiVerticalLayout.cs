using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Stacks the children it found at construction from its top edge down, by sibling order; inactive children take no room.</summary>
public class CUiVerticalLayout : Behaviour, IConstructable
{
    private readonly List<RectTransform> _children = [];
    private RectTransform? _rectTransform;

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set; }

    /// <summary>Takes its rectangle and records its present children in sibling order.</summary>
    public void Construct()
    {
        _rectTransform = (RectTransform)Transform;
        _children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform child)
            {
                _children.Add(child);
            }
        }

        Resort();
    }

    /// <summary>Sorts the recorded children by sibling index.</summary>
    public void Resort() => _children.Sort(static (a, b) => a.GetSiblingIndex().CompareTo(b.GetSiblingIndex()));

    /// <summary>Places the active children one below another.</summary>
    public void RefreshLayout()
    {
        if (_rectTransform is null)
        {
            return;
        }

        Resort();
        var y = _rectTransform.Rect.YMax;
        foreach (var child in _children)
        {
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }

            var height = child.Rect.Height;
            var position = child.LocalPosition;
            child.LocalPosition = position with { Y = y - (height * (1f - child.Pivot.Y)) };
            y -= height + Spacing;
        }
    }
}
