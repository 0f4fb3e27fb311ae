using System.Numerics;

namespace Application.Cameras;

/// <summary>Asks where a world point shows on the screen through the main camera.</summary>
public sealed class CProvideScreenPositionRequest
{
    public CProvideScreenPositionRequest(Vector3 worldPosition)
    {
        WorldPosition = worldPosition;
    }

    public Vector3 WorldPosition { get; }
}
