using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Application.Cameras;

/// <summary>Where a screen point's camera ray meets a plane: the target of items flying to a HUD element.</summary>
public static class CScreenPointOnPlane
{
    /// <summary>The ground plane y = 0.</summary>
    public static readonly InfinitePlane Ground = new(Vector3.UnitY, Vector3.Zero);

    /// <summary>
    /// The point where the ray of <paramref name="camera"/> through <paramref name="screenPoint"/> (pixels) meets
    /// <paramref name="plane"/>; the origin when the ray runs parallel to it or meets it behind the camera.
    /// </summary>
    public static Vector3 Project(Camera camera, Vector3 screenPoint, InfinitePlane plane)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var ray = camera.ScreenPointToRay(screenPoint);
        return plane.Raycast(ray, out var distance) ? ray.GetPoint(distance) : Vector3.Zero;
    }
}
