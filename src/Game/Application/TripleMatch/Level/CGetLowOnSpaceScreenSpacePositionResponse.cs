using System.Numerics;

namespace Application.TripleMatch.Level;

/// <summary>The low-on-space marker's screen point: x and y in pixels, z the distance from the camera.</summary>
public sealed class CGetLowOnSpaceScreenSpacePositionResponse
{
    public CGetLowOnSpaceScreenSpacePositionResponse(Vector3 position)
    {
        Position = position;
    }

    public Vector3 Position { get; }
}
