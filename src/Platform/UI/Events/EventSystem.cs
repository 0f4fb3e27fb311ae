using System.Numerics;
using Selk.Platform.Input;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// Turns the pointer into UI events, once per frame in its update. Down and click go to the nearest handler above
/// the top-most hit; a click fires when the pointer is lifted over the object that took the press. Drags go to the
/// nearest drag handler above the pressed hit once the pointer has moved <see cref="PixelDragThreshold"/> pixels;
/// when that is another object, the press is released and no click follows. The wheel scrolls the nearest scroll
/// handler under the pointer. Touch pointers (ids 0 and up) come through <see cref="ProcessTouch"/>, each with a record of
/// its own from its press to its release, routed the same way. There is one event system per run: a second one stays
/// idle and says so.
/// </summary>
public class EventSystem : Behaviour
{
    private readonly List<RaycastResult> _hits = [];
    private readonly Comparison<RaycastResult> _order = CompareHits;
    private readonly Dictionary<int, PointerEventData> _touches = [];
    private PointerEventData? _pointer;
    private BaseEventData? _selectData;
    private GameObject? _selected;
    private bool _selecting;

    /// <summary>The event system of the current world, once one is enabled.</summary>
    public static EventSystem? Current => UiSystem.Current.EventSystem;

    /// <summary>How far the pointer must move before a drag begins, in pixels.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    /// <summary>The selected object, or null.</summary>
    public GameObject? CurrentSelectedGameObject => EngineObject.IsAlive(_selected) ? _selected : null;

    /// <summary>The record of the mouse pointer (id −1), the same object every frame.</summary>
    public PointerEventData Pointer => _pointer ??= new PointerEventData(this);

    /// <summary>Number of touch pointers down.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>
    /// Routes one event of touch pointer <paramref name="pointerId"/> at once: a press (<see cref="TouchPhase.Began"/>)
    /// makes its record, a move or a stay drags it, and a lift or a cancel releases it and drops the record.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The id is negative (the mouse's) or the phase unknown.</exception>
    /// <exception cref="InvalidOperationException">A press of a pointer that is down, or another phase of one that is not.</exception>
    public void ProcessTouch(int pointerId, Vector2 position, TouchPhase phase)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pointerId);
        var down = _touches.TryGetValue(pointerId, out var pointer);
        switch (phase)
        {
            case TouchPhase.Began:
                if (down)
                {
                    throw new InvalidOperationException($"touch {pointerId} is already down");
                }

                pointer = new PointerEventData(this) { PointerId = pointerId, Position = position };
                _touches.Add(pointerId, pointer);
                ProcessPointer(pointer, position, down: true, held: true, up: false);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                ProcessPointer(pointer ?? throw NotDown(pointerId), position, down: false, held: true, up: false);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                ProcessPointer(pointer ?? throw NotDown(pointerId), position, down: false, held: false, up: true);
                _touches.Remove(pointerId);
                HoverChange(pointer, null);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(phase), phase, "not a touch phase");
        }
    }

    private static InvalidOperationException NotDown(int pointerId) => new($"touch {pointerId} is not down");

    /// <summary>Makes <paramref name="selected"/> the selected object, telling the old one it was deselected and the new one it was selected.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting)
        {
            GameObject.World.Log.Error($"'{selected?.Name}' asked to be selected while the selection was changing; the request is ignored");
            return;
        }

        if (selected == _selected)
        {
            return;
        }

        _selecting = true;
        try
        {
            var data = _selectData ??= new BaseEventData(this);
            ExecuteEvents.Execute(_selected, data, EventHandlers.Deselect);
            _selected = selected;
            ExecuteEvents.Execute(_selected, data, EventHandlers.Select);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Clears <paramref name="results"/> and fills it with every hit of every raycaster, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var system = UiSystem.For(GameObject.World);
        var raycasters = system.Raycasters;
        var canvases = system.DrawOrder;
        for (var r = 0; r < raycasters.Count; r++)
        {
            var raycaster = raycasters[r];
            if (!raycaster.IsActiveAndEnabled)
            {
                continue;
            }

            var first = results.Count;
            raycaster.Raycast(eventData, results);
            var canvasOrder = raycaster.Canvas is { } canvas ? canvases.IndexOf(canvas) : -1;
            for (var i = first; i < results.Count; i++)
            {
                var hit = results[i];
                hit.CanvasOrder = canvasOrder;
                results[i] = hit;
            }
        }

        results.Sort(_order);
        for (var i = 0; i < results.Count; i++)
        {
            var hit = results[i];
            hit.Index = i;
            results[i] = hit;
        }
    }

    /// <summary>True when the mouse pointer is over a UI element.</summary>
    public bool IsPointerOverGameObject() => Pointer.PointerCurrentRaycast.IsValid;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var system = UiSystem.For(GameObject.World);
        if (system.EventSystem is { } other && other != this && other.IsActiveAndEnabled)
        {
            GameObject.World.Log.Warning($"a second event system on '{Name}' was enabled; the one on '{other.Name}' keeps handling input");
            return;
        }

        system.EventSystem = this;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        var system = UiSystem.For(GameObject.World);
        if (system.EventSystem == this)
        {
            system.EventSystem = null;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var system = UiSystem.For(GameObject.World);
        if (system.EventSystem != this || system.Input is not { } input)
        {
            return;
        }

        Process(input.PointerPosition, input.PointerDown, input.PointerHeld, input.PointerUp, input.ScrollDelta);
    }

    /// <summary>Handles one frame of the mouse pointer.</summary>
    protected void Process(Vector2 position, bool down, bool held, bool up, float scroll)
    {
        var pointer = Pointer;
        var over = ProcessPointer(pointer, position, down, held, up);
        if (scroll != 0f)
        {
            pointer.ScrollDelta = new Vector2(0f, scroll);
            ExecuteEvents.ExecuteHierarchy(over, pointer, EventHandlers.Scroll);
        }
        else
        {
            pointer.ScrollDelta = Vector2.Zero;
        }

        _hits.Clear();
    }

    /// <summary>Moves <paramref name="pointer"/> to <paramref name="position"/> and routes its press, hover, drag and release; returns the object under it.</summary>
    private GameObject? ProcessPointer(PointerEventData pointer, Vector2 position, bool down, bool held, bool up)
    {
        pointer.Reset();
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        RaycastAll(pointer, _hits);
        var current = _hits.Count > 0 ? _hits[0] : default;
        _hits.Clear();
        pointer.PointerCurrentRaycast = current;
        var over = current.GameObject;

        if (down)
        {
            Press(pointer, over, current);
        }

        HoverChange(pointer, over);
        if ((held || up) && pointer.IsPressed)
        {
            DragStep(pointer);
        }

        if (up && pointer.IsPressed)
        {
            Release(pointer, over);
        }

        return over;
    }

    private static int CompareHits(RaycastResult a, RaycastResult b)
    {
        if (a.SortingOrder != b.SortingOrder)
        {
            return b.SortingOrder.CompareTo(a.SortingOrder);
        }

        if (a.CanvasOrder != b.CanvasOrder)
        {
            return b.CanvasOrder.CompareTo(a.CanvasOrder);
        }

        return b.Depth.CompareTo(a.Depth);
    }

    private void Press(PointerEventData pointer, GameObject? over, RaycastResult hit)
    {
        pointer.IsPressed = true;
        pointer.EligibleForClick = true;
        pointer.Delta = Vector2.Zero;
        pointer.Dragging = false;
        pointer.UseDragThreshold = true;
        pointer.PressPosition = pointer.Position;
        pointer.PointerPressRaycast = hit;

        // A press on anything but the selected object (or its selectable parent) clears the selection.
        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(over);
        if (selectable != CurrentSelectedGameObject)
        {
            SetSelectedGameObject(null);
        }

        var pressed = ExecuteEvents.ExecuteHierarchy(over, pointer, EventHandlers.PointerDown) ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = (float)GameObject.World.Time.UnscaledTime;
        pointer.ClickCount = pressed == pointer.PointerPress && now - pointer.ClickTime < 0.3f ? pointer.ClickCount + 1 : 1;
        pointer.ClickTime = now;
        pointer.PointerPress = pressed;
        pointer.RawPointerPress = over;
        pointer.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (pointer.PointerDrag is not null)
        {
            ExecuteEvents.Execute(pointer.PointerDrag, pointer, EventHandlers.InitializePotentialDrag);
        }
    }

    private void DragStep(PointerEventData pointer)
    {
        if (pointer.PointerDrag is null)
        {
            return;
        }

        if (!pointer.Dragging && ShouldStartDrag(pointer))
        {
            ExecuteEvents.Execute(pointer.PointerDrag, pointer, EventHandlers.BeginDrag);
            pointer.Dragging = true;
        }

        if (!pointer.Dragging)
        {
            return;
        }

        // Dragging something other than what was pressed (a list under its buttons) releases the press.
        if (pointer.PointerPress != pointer.PointerDrag)
        {
            ExecuteEvents.Execute(pointer.PointerPress, pointer, EventHandlers.PointerUp);
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
            pointer.RawPointerPress = null;
        }

        if (pointer.IsPointerMoving())
        {
            ExecuteEvents.Execute(pointer.PointerDrag, pointer, EventHandlers.Drag);
        }
    }

    private bool ShouldStartDrag(PointerEventData pointer) =>
        !pointer.UseDragThreshold || (pointer.PressPosition - pointer.Position).LengthSquared() >= (float)PixelDragThreshold * PixelDragThreshold;

    private void Release(PointerEventData pointer, GameObject? over)
    {
        ExecuteEvents.Execute(pointer.PointerPress, pointer, EventHandlers.PointerUp);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (pointer.PointerPress is not null && pointer.PointerPress == clickHandler && pointer.EligibleForClick)
        {
            ExecuteEvents.Execute(pointer.PointerPress, pointer, EventHandlers.PointerClick);
        }

        if (pointer.PointerDrag is not null && pointer.Dragging)
        {
            ExecuteEvents.Execute(pointer.PointerDrag, pointer, EventHandlers.EndDrag);
        }

        pointer.IsPressed = false;
        pointer.EligibleForClick = false;
        pointer.PointerPress = null;
        pointer.RawPointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
    }

    private void HoverChange(PointerEventData pointer, GameObject? over)
    {
        var previous = pointer.PointerEnter;
        if (previous == over)
        {
            return;
        }

        // Exit everything above the old object that is not above the new one, then enter the new chain.
        for (var t = previous?.Transform; t is not null; t = t.Parent)
        {
            if (over is not null && UiTree.IsAtOrBelow(over.Transform, t))
            {
                break;
            }

            ExecuteEvents.Execute(t.GameObject, pointer, EventHandlers.PointerExit);
        }

        pointer.PointerEnter = over;
        for (var t = over?.Transform; t is not null; t = t.Parent)
        {
            if (previous is not null && UiTree.IsAtOrBelow(previous.Transform, t))
            {
                break;
            }

            ExecuteEvents.Execute(t.GameObject, pointer, EventHandlers.PointerEnter);
        }
    }
}
