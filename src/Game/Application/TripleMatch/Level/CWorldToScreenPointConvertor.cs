using System.Numerics;
using Application.Cameras;

namespace Application.TripleMatch.Level;

/// <summary>Turns world points into screen points with the level camera.</summary>
public sealed class CWorldToScreenPointConvertor
{
    private readonly ICameraProvider _gameCamera;

    /// <summary>Creates the convertor over the level camera.</summary>
    public CWorldToScreenPointConvertor(ICameraProvider gameCamera) => _gameCamera = gameCamera;

    /// <summary>The screen point of <paramref name="worldPoint"/>, the depth dropped.</summary>
    public Vector2 GetScreenPoint(Vector3 worldPoint)
    {
        var screen = _gameCamera.Camera.WorldToScreenPoint(worldPoint);
        return new Vector2(screen.X, screen.Y);
    }
}
