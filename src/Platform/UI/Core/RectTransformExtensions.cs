using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Screen-point queries on rect transforms of overlay canvases, where world units are window pixels.</summary>
public static class RectTransformExtensions
{
    /// <summary>True when the window point (pixels from the bottom-left) lies inside the rect.</summary>
    public static bool ContainsScreenPoint(this RectTransform rect, Vector2 screenPoint) => RectangleContainsScreenPoint(rect, screenPoint);

    /// <summary>True when the window point lies inside <paramref name="rect"/>, with no camera (overlay canvas).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Vector4 padding = default)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (!Matrix4x4.Invert(rect.LocalToWorldMatrix, out var toLocal))
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(screenPoint, 0f), toLocal);
        var r = rect.Rect;
        return local.X >= r.XMin + padding.X && local.X <= r.XMax - padding.Z && local.Y >= r.YMin + padding.Y && local.Y <= r.YMax - padding.W;
    }

    /// <summary>The window point as a point in the rect's local space, with no camera.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (!Matrix4x4.Invert(rect.LocalToWorldMatrix, out var toLocal))
        {
            localPoint = default;
            return false;
        }

        var local = Vector3.Transform(new Vector3(screenPoint, 0f), toLocal);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }
}
