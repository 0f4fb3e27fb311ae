using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Widens the board camera's culling volume sideways once, at construction, so that objects just past the left
/// and right screen edges are still drawn; the projection stays as it is.
/// </summary>
public sealed class CGoodsSortCullMatrix : Behaviour, IConstructable
{
    private float _extraHorizontalCulling = 1.1f;

    /// <summary>Scene setting: scene units added to each side of the culling volume.</summary>
    public float ExtraHorizontalCulling
    {
        get => _extraHorizontalCulling;
        set => _extraHorizontalCulling = value;
    }

    /// <summary>The camera-space projection of the widened volume for orthographic size <paramref name="size"/>.</summary>
    public static Matrix4x4 CullingProjection(float size, float aspect, float extra, float near, float far)
    {
        var w = size * aspect;
        return Projection.Orthographic(-w - extra, w + extra, -size, size, near, far);
    }

    /// <inheritdoc />
    public void Construct() => Refresh();

    /// <summary>Sets the culling matrix of the camera on this object from its current size, aspect and pose.</summary>
    public void Refresh()
    {
        var camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"'{Name}' has no camera component");
        var projection = CullingProjection(camera.OrthographicSize, camera.Aspect, _extraHorizontalCulling, camera.NearClipPlane, camera.FarClipPlane);

        // Row vectors: world to camera first, then the widened projection.
        camera.CullingMatrix = camera.WorldToCameraMatrix * projection;
    }
}
