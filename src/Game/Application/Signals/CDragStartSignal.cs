using System.Numerics;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The first pointer went down on the touch surface.</summary>
public sealed class CDragStartSignal : IInputSignal
{
    public CDragStartSignal(Vector2 screenCoords, int pointerId)
    {
        ScreenCoords = screenCoords;
        PointerId = pointerId;
    }

    public Vector2 ScreenCoords { get; }

    public int PointerId { get; }
}
