using System.Numerics;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pointer that went down on the touch surface was lifted.</summary>
public sealed class CTouchInputEndSignal : IInputSignal
{
    public CTouchInputEndSignal(Vector2 screenCoords, int pointerId, Vector2 pointerDownPos)
    {
        ScreenCoords = screenCoords;
        PointerDownPos = pointerDownPos;
        PointerId = pointerId;
    }

    /// <summary>Where it was lifted, in screen pixels.</summary>
    public Vector2 ScreenCoords { get; }

    /// <summary>Where the most recent press of any pointer was, not necessarily this one's.</summary>
    public Vector2 PointerDownPos { get; }

    public int PointerId { get; }
}
