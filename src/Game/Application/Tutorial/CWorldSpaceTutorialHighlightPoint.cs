using System.Numerics;
using Selk.Platform.Rendering;

namespace Application.Tutorial;

/// <summary>A highlight over a world point as a camera sees it; it has no size of its own.</summary>
public sealed class CWorldSpaceTutorialHighlightPoint : ITutorialHighlightPoint
{
    private readonly Vector3 _worldPos;
    private readonly Camera _camera;

    public CWorldSpaceTutorialHighlightPoint(Vector3 worldPos, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        _worldPos = worldPos;
        _camera = camera;
    }

    /// <summary>The point on the screen in pixels, z its distance from the camera.</summary>
    public Vector3 Point => _camera.WorldToScreenPoint(_worldPos);

    /// <summary>Always (0, 0): the highlight takes its whole size from its size offset.</summary>
    public Vector2 Size => Vector2.Zero;
}
