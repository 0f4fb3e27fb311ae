using System.Numerics;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The last pointer down on the touch surface was lifted.</summary>
public sealed class CDragEndSignal : IInputSignal
{
    public CDragEndSignal(Vector2 screenCoords, Vector2 delta, int pointerId)
    {
        ScreenCoords = screenCoords;
        Delta = delta;
        PointerId = pointerId;
    }

    public Vector2 ScreenCoords { get; }

    /// <summary>The pointer's last movement.</summary>
    public Vector2 Delta { get; }

    public int PointerId { get; }
}
