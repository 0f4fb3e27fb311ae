using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Rects of overlay UI in window pixels.</summary>
internal static class ScreenRects
{
    /// <summary>The window-pixel bounds of a rect (its world corners on an overlay canvas), shrunk by insets.</summary>
    public static Rect Of(RectTransform rect, Vector4 insets = default)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var local = rect.Rect;
        local = new Rect(local.X + insets.X, local.Y + insets.Y, local.Width - insets.X - insets.Z, local.Height - insets.Y - insets.W);
        corners[0] = new Vector3(local.XMin, local.YMin, 0f);
        corners[1] = new Vector3(local.XMin, local.YMax, 0f);
        corners[2] = new Vector3(local.XMax, local.YMax, 0f);
        corners[3] = new Vector3(local.XMax, local.YMin, 0f);
        var matrix = rect.LocalToWorldMatrix;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], matrix);
            xMin = MathF.Min(xMin, p.X);
            yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X);
            yMax = MathF.Max(yMax, p.Y);
        }

        return new Rect(xMin, yMin, MathF.Max(0f, xMax - xMin), MathF.Max(0f, yMax - yMin));
    }

    /// <summary>The overlap of two rects (empty, at a's corner, when they do not meet).</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.XMin, b.XMin);
        var yMin = MathF.Max(a.YMin, b.YMin);
        var xMax = MathF.Min(a.XMax, b.XMax);
        var yMax = MathF.Min(a.YMax, b.YMax);
        return xMax <= xMin || yMax <= yMin ? new Rect(xMin, yMin, 0f, 0f) : new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }
}
