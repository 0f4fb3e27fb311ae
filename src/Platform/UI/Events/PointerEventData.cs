using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// The record of one pointer, kept and updated in place for as long as the pointer exists, so a handler may hold
/// it and read it later: where it is and was pressed, what it pressed and drags, and whether a drag is under way.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    /// <summary>Makes the record of a pointer.</summary>
    public PointerEventData(EventSystem eventSystem)
        : base(eventSystem)
    {
    }

    /// <summary>The pointer's id (−1 for the left mouse button).</summary>
    public int PointerId { get; set; } = -1;

    /// <summary>Window pixels from the bottom-left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Unscaled time of the last press, in seconds.</summary>
    public float ClickTime { get; set; }

    /// <summary>Presses in a row at the same place.</summary>
    public int ClickCount { get; set; }

    /// <summary>Wheel movement of this frame (y positive away from the user).</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>True while the pointer drags.</summary>
    public bool Dragging { get; set; }

    /// <summary>Whether a drag waits for the threshold; a handler of potential drags may turn it off.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Whether lifting the pointer still clicks the pressed object.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>The object that took the press (the nearest down or click handler).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object hit at the press, whether or not it handles it.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object the drag goes to.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object under the pointer for enter and exit.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The top-most hit of this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }

    /// <summary>The top-most hit at the press.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>True while the pointer is down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True when the pointer moved this frame.</summary>
    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;
}
