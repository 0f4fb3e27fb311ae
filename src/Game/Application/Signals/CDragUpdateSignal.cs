using System.Numerics;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The only pointer down on the touch surface moved.</summary>
public sealed class CDragUpdateSignal : IInputSignal
{
    public CDragUpdateSignal(Vector2 screenCoords, int pointerId, Vector2 movementDelta, Vector2 dragStartPos)
    {
        DragStartPos = dragStartPos;
        ScreenCoords = screenCoords;
        MovementDelta = movementDelta;
        PointerId = pointerId;
    }

    /// <summary>Where the press that started the drag was.</summary>
    public Vector2 DragStartPos { get; }

    public Vector2 ScreenCoords { get; }

    /// <summary>The movement since the pointer's previous event.</summary>
    public Vector2 MovementDelta { get; }

    public int PointerId { get; }
}
