using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>One element under a screen point: its object, the raycaster that found it and its place in the draw order.</summary>
public struct RaycastResult
{
    /// <summary>The object hit.</summary>
    public GameObject? GameObject;

    /// <summary>The raycaster that found it.</summary>
    public BaseRaycaster? Module;

    /// <summary>Distance from the eye (0 on overlay canvases).</summary>
    public float Distance;

    /// <summary>Its index in the hit list.</summary>
    public int Index;

    /// <summary>Its draw depth inside its canvas (higher is on top).</summary>
    public int Depth;

    /// <summary>Its canvas's sort order.</summary>
    public int SortingOrder;

    /// <summary>Its canvas's place among all drawn canvases (higher is on top).</summary>
    public int CanvasOrder;

    /// <summary>The screen point tested.</summary>
    public Vector2 ScreenPosition;

    /// <summary>The world point hit.</summary>
    public Vector3 WorldPosition;

    /// <summary>True when it names an object.</summary>
    public readonly bool IsValid => GameObject is not null;
}
