using System.Numerics;
using Application.Cameras;
using Selk.Platform.Maths;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Projects the board's screen margins onto the ground once, at construction: a side margin of the larger safe-area
/// inset plus 215 reference pixels, 135 at the bottom and 45 at the top, all scaled by the screen height over 900.
/// </summary>
public sealed class CGameBoardCornersProvider : IConstructable
{
    /// <summary>The side margin beyond the safe-area inset, in reference pixels.</summary>
    public const float SideMargin = 215f;

    /// <summary>The bottom margin, in reference pixels.</summary>
    public const float BottomMargin = 135f;

    /// <summary>The top margin, in reference pixels.</summary>
    public const float TopMargin = 45f;

    private readonly ICameraProvider _cameraProvider;

    /// <summary>Creates the provider over the scene's camera.</summary>
    public CGameBoardCornersProvider(ICameraProvider cameraProvider) => _cameraProvider = cameraProvider;

    /// <summary>The corners; set at construction.</summary>
    public CGameBoardCorners Corners { get; internal set; } = new(Vector3.Zero, Vector3.Zero);

    /// <inheritdoc />
    public void Construct()
    {
        Corners = CalculateCorners(Screen.Width, Screen.Height, MathF.Max(CSafeArea.Left, CSafeArea.Right));
    }

    /// <summary>The ground point under screen point (<paramref name="x"/>, <paramref name="y"/>), pixels from the bottom-left.</summary>
    public Vector3 GetPointOnGround(float x, float y) => GetPointOnGround(_cameraProvider.Camera.ScreenPointToRay(new Vector3(x, y, 0f)));

    /// <summary>
    /// Where <paramref name="ray"/> meets the ground plane (through the origin, facing up); a ray parallel to it,
    /// or all but parallel, gives its own origin.
    /// </summary>
    public static Vector3 GetPointOnGround(Ray ray)
    {
        var d = Vector3.Dot(ray.Direction, Vector3.UnitY);
        if (MathF.Abs(d) < 8f * float.Epsilon)
        {
            return ray.Origin;
        }

        var distance = -Vector3.Dot(ray.Origin, Vector3.UnitY) / d;
        return ray.GetPoint(distance);
    }

    private CGameBoardCorners CalculateCorners(float width, float height, float inset)
    {
        var m = height / 900f;
        var side = (inset + SideMargin) * m;
        var bottomLeft = GetPointOnGround(side, BottomMargin * m);
        var topRight = GetPointOnGround(width - side, height - (TopMargin * m));
        return new CGameBoardCorners(topRight, bottomLeft);
    }
}
