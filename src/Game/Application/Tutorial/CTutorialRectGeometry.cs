using System.Numerics;
using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>Where a UI rectangle's centre is in the world.</summary>
internal static class CTutorialRectGeometry
{
    /// <summary>The rectangle's local centre carried to the world by its transform.</summary>
    public static Vector3 GetWorldCentre(RectTransform rectTransform)
    {
        var centre = rectTransform.Rect.Center;
        return rectTransform.TransformPoint(new Vector3(centre.X, centre.Y, 0f));
    }
}
