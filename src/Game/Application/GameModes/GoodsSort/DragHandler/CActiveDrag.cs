using System.Numerics;

namespace Application.GameModes.GoodsSort;

/// <summary>One finger that started a drag.</summary>
public sealed class CActiveDrag
{
    public CActiveDrag(int pointerId, Vector2 screenCoords)
    {
        PointerId = pointerId;
        ScreenCoords = screenCoords;
    }

    /// <summary>The input's pointer id.</summary>
    public int PointerId { get; private set; }

    /// <summary>The finger's screen position in pixels, updated while it moves.</summary>
    public Vector2 ScreenCoords { get; set; }

    /// <summary>Makes a released entry stand for a new finger, so touches allocate nothing.</summary>
    internal void Reuse(int pointerId, Vector2 screenCoords)
    {
        PointerId = pointerId;
        ScreenCoords = screenCoords;
    }
}
