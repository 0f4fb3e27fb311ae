using System.Numerics;

namespace Application.Cameras;

/// <summary>Where the point shows: pixels from the bottom-left in x and y, and its depth in front of the camera in world units.</summary>
public sealed class CProvideScreenPositionResponse
{
    public CProvideScreenPositionResponse(Vector3 screenPosition)
    {
        ScreenPosition = screenPosition;
    }

    public Vector3 ScreenPosition { get; }
}
