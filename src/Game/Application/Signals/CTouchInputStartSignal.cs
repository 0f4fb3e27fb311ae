using System.Numerics;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pointer went down on the touch surface.</summary>
public sealed class CTouchInputStartSignal : IInputSignal
{
    public CTouchInputStartSignal(Vector2 screenCoords, int pointerId)
    {
        ScreenCoords = screenCoords;
        PointerId = pointerId;
    }

    /// <summary>Where it went down, in screen pixels.</summary>
    public Vector2 ScreenCoords { get; }

    public int PointerId { get; }
}
