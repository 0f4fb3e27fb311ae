using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// Finds the raycast-target graphics of the canvas on its object under a screen point: active and enabled, not in
/// a group that blocks no raycasts, inside the graphic's rect and inside every mask above it. Hits are appended in
/// draw order; the event system puts the top-most first. A destroyed graphic stays hittable until the frame's
/// clean-up removes it. Subclasses may override <see cref="Raycast"/> to filter the shared list.
/// </summary>
public class GraphicRaycaster : BaseRaycaster
{
    private Vector2 _point;
    private int _depth;
    private int _sortingOrder;
    private List<RaycastResult>? _results;

    /// <summary>The canvas raycast.</summary>
    public Canvas? Canvas => UiTree.Find<Canvas>(Transform);

    /// <inheritdoc />
    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        ArgumentNullException.ThrowIfNull(results);
        if (Canvas is not { } canvas || !canvas.IsActiveAndEnabled || canvas.RootCanvas.RenderMode != RenderMode.ScreenSpaceOverlay)
        {
            return;
        }

        _point = eventData.Position;
        _depth = 0;
        _sortingOrder = canvas.SortingOrder;
        _results = results;
        try
        {
            Visit(canvas.Transform, canvas, true);
        }
        finally
        {
            _results = null;
        }
    }

    /// <inheritdoc />
    protected override void OnEnable() => UiSystem.For(GameObject.World).Register(this);

    /// <inheritdoc />
    protected override void OnDisable() => UiSystem.For(GameObject.World).Unregister(this);

    private void Visit(Transform node, Canvas owner, bool blocks)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (!NodeParts.Read(obj, owner, out var parts))
        {
            return;
        }

        if (parts.Group is { } group)
        {
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }

        var graphic = parts.Graphic;
        var clips = parts.Mask is not null || parts.RectMask is not null;
        var inside = node is RectTransform rect && RectTransformExtensions.RectangleContainsScreenPoint(rect, _point, Padding(node, graphic));
        var depth = _depth++;
        if (graphic is not null && graphic.RaycastTarget && blocks && inside && graphic.Raycast(_point))
        {
            _results!.Add(new RaycastResult
            {
                GameObject = obj,
                Module = this,
                Depth = depth,
                SortingOrder = _sortingOrder,
                ScreenPosition = _point,
                WorldPosition = new Vector3(_point, 0f),
            });
        }

        if (clips && node is RectTransform && !InsideMask(node))
        {
            // Everything below is clipped away at this point, so none of it can be hit; keep the depth count going.
            _depth += CountBelow(node);
            return;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], owner, blocks);
        }
    }

    private static Vector4 Padding(Transform node, Graphic? graphic) => graphic?.RaycastPadding ?? default;

    private bool InsideMask(Transform node)
    {
        var rect = (RectTransform)node;
        if (UiTree.Find<RectMask2D>(node) is { } rectMask && !RectTransformExtensions.RectangleContainsScreenPoint(rect, _point, rectMask.Padding))
        {
            return false;
        }

        return UiTree.Find<Mask>(node) is null || RectTransformExtensions.RectangleContainsScreenPoint(rect, _point);
    }

    private static int CountBelow(Transform node)
    {
        var count = 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            count += 1 + CountBelow(node.Children[i]);
        }

        return count;
    }
}
