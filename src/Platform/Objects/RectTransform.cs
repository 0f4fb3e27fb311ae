using System.Numerics;
using Selk.Platform.Geometry;

namespace Selk.Platform.Objects;

/// <summary>
/// A transform placed inside its parent's rectangle by anchors (fractions of the parent rect), a pivot
/// (fraction of its own rect), an anchored position and a size delta. The local x and y follow from those,
/// so a change of the parent's rect moves it as its anchors say.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);

    internal RectTransform()
    {
    }

    /// <summary>Lower-left anchor as a fraction of the parent rect.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent rect.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point the rect turns and scales about, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>Size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor; setting it keeps the upper-right corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var delta = value - OffsetMin;
            _sizeDelta -= delta;
            _anchoredPosition += delta * (Vector2.One - _pivot);
            MarkChanged();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor; setting it keeps the lower-left corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var delta = value - OffsetMax;
            _sizeDelta += delta;
            _anchoredPosition += delta * _pivot;
            MarkChanged();
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = (ParentSize * (_anchorMax - _anchorMin)) + _sizeDelta;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <inheritdoc />
    public override Vector3 LocalPosition
    {
        get
        {
            var reference = AnchorReference();
            return new Vector3(reference.X + _anchoredPosition.X, reference.Y + _anchoredPosition.Y, LocalPositionValue.Z);
        }

        set
        {
            var reference = AnchorReference();
            _anchoredPosition = new Vector2(value.X - reference.X, value.Y - reference.Y);
            LocalPositionValue = new Vector3(0f, 0f, value.Z);
            MarkChanged();
        }
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Rect.Size : Vector2.Zero;

    /// <summary>Writes the four corners in local space: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("room for 4 corners is needed", nameof(corners));
        }

        var rect = Rect;
        corners[0] = new Vector3(rect.XMin, rect.YMin, 0f);
        corners[1] = new Vector3(rect.XMin, rect.YMax, 0f);
        corners[2] = new Vector3(rect.XMax, rect.YMax, 0f);
        corners[3] = new Vector3(rect.XMax, rect.YMin, 0f);
    }

    /// <summary>Writes the four corners in the world: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var toWorld = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], toWorld);
        }
    }

    /// <summary>Makes the rect <paramref name="size"/> long along <paramref name="axis"/>, keeping anchors and anchored position.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentSize;
        if (axis == RectAxis.Horizontal)
        {
            _sizeDelta.X = size - (parentSize.X * (_anchorMax.X - _anchorMin.X));
        }
        else
        {
            _sizeDelta.Y = size - (parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        }

        MarkChanged();
    }

    internal override void CopyPoseFrom(Transform source)
    {
        base.CopyPoseFrom(source);
        if (source is RectTransform rect)
        {
            _anchorMin = rect._anchorMin;
            _anchorMax = rect._anchorMax;
            _pivot = rect._pivot;
            _anchoredPosition = rect._anchoredPosition;
            _sizeDelta = rect._sizeDelta;
        }
    }

    /// <summary>The point in the parent's local space that the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        var parentRect = Parent is RectTransform parent ? parent.Rect : default;
        var anchor = _anchorMin + ((_anchorMax - _anchorMin) * _pivot);
        return parentRect.Position + (parentRect.Size * anchor);
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        field = value;
        MarkChanged();
    }
}
