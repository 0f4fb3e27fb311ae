using System.Numerics;
using Application.Cameras;
using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>A pointer target on a scene object, seen through the current scene camera each time it is asked.</summary>
public sealed class CTutorialWorldSpaceTarget : ITutorialGraphicsTarget
{
    private readonly Transform _worldSpaceTarget;
    private readonly ICameraProvider _cameraProvider;

    public CTutorialWorldSpaceTarget(Transform worldSpaceTarget, ICameraProvider cameraProvider)
    {
        ArgumentNullException.ThrowIfNull(worldSpaceTarget);
        ArgumentNullException.ThrowIfNull(cameraProvider);
        _worldSpaceTarget = worldSpaceTarget;
        _cameraProvider = cameraProvider;
    }

    /// <summary>The screen point of the object's current position, in pixels, z its distance from the camera.</summary>
    public Vector3 GetScreenPosition() => _cameraProvider.Camera.WorldToScreenPoint(_worldSpaceTarget.Position);
}
