using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Application.Input;

/// <summary>
/// The touch surface: an invisible raycast target whose pointer events become drag, pinch and touch signals, plus
/// a tap for every release of the first touch (read raw, whatever lies under it). On the desktop the mouse is the
/// pointer: its release is the tap and its wheel pinches. A menu or a tutorial may ask that the surface stay
/// touchable under its own locks; the surface then holds a lock of that layer allowing only itself.
/// </summary>
public sealed class CTouchInput : Behaviour, IConstructable, IInitializable,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>True where the pointer is a mouse (the editor and the desktop): taps are button releases, the wheel pinches.</summary>
    private static readonly bool MouseIsPointer = CPlatform.IsEditor || CPlatform.IsStandalone;

    private readonly CTouchesDb _touchesDb = new();
    private IInputLock _overTutorialInputLock = null!;
    private IInputLock _overMenuInputLock = null!;
    private CPinchHandler _pinchHandler = null!;
    private Vector2 _dragStartPos;
    private Vector2 _lastPointerDownPos;
    private CEventSystem _eventSystem = null!;
    private IEventBus _eventBus = null!;
    private int _appFocusStartFrame = int.MinValue;

    /// <summary>
    /// Makes the surface as a scene lays it out by default: an object under <paramref name="parent"/> stretched over
    /// all of it, with an invisible image that takes the raycasts, and the touch input on it (not yet injected).
    /// </summary>
    public static CTouchInput CreateFullSizeSurface(Transform parent, string name = "TouchInput")
    {
        ArgumentNullException.ThrowIfNull(parent);
        var surface = new GameObject(name, withRectTransform: true);
        var rect = (RectTransform)surface.Transform;
        rect.SetParent(parent, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        surface.AddComponent<Image>().Color = default;
        return surface.AddComponent<CTouchInput>();
    }

    /// <summary>The pointers down on the surface.</summary>
    public CTouchesDb TouchesDb => _touchesDb;

    [Inject]
    public void Inject(IEventBus eventBus, CEventSystem eventSystem)
    {
        _eventBus = eventBus;
        _eventSystem = eventSystem;
    }

    /// <summary>Makes the pinch handler and the two locks that keep only this surface touchable.</summary>
    public void Construct()
    {
        _pinchHandler = new CPinchHandler(_touchesDb);
        IReadOnlyList<Transform> self = [Transform];
        _overMenuInputLock = new CInputLock("TouchOverMenu", EInputLockLayer.Menu, self, false);
        _overTutorialInputLock = new CInputLock("TouchOverTutorial", EInputLockLayer.Tutorial, self, false);
    }

    public void Initialize()
    {
        _eventBus.Subscribe<CAllowTouchOverMenuSignal>(OnAllowTouchOverMenu);
        _eventBus.Subscribe<CAllowTouchOverTutorialSignal>(OnAllowTouchOverTutorial);
    }

    /// <summary>Drags start at the first movement here: the event system's threshold is off for this surface.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    /// <summary>Taken only so that drags are routed here.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
        var count = _touchesDb.Count;
        if (count == 1)
            OnDragUpdate(eventData);
        else if (count > 1)
            OnPinchUpdate();
    }

    /// <summary>Taken only so that drags are routed here.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _lastPointerDownPos = eventData.Position;
        var before = _touchesDb.Count;
        _touchesDb.Add(eventData);
        var after = _touchesDb.Count;
        if (before == 0 && after == 1)
            OnDragStart(eventData);
        else if (before == 1 && after == 2)
            OnPinchStart();

        _eventBus.Send(new CTouchInputStartSignal(eventData.Position, eventData.PointerId));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _eventBus.Send(new CTouchInputEndSignal(eventData.Position, eventData.PointerId, _lastPointerDownPos));
        var before = _touchesDb.Count;
        _touchesDb.Remove(eventData);
        var after = _touchesDb.Count;
        if (before == 1 && after == 0)
            OnDragStop(eventData);
        else if (before == 2 && after == 1)
            OnPinchStop();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        UpdateEditorMouseWheel();
        DetectTaps();
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            _appFocusStartFrame = GameObject.World.Time.FrameCount;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _touchesDb.Destroy();

    private void OnDragStart(PointerEventData eventData)
    {
        _eventBus.Send(new CDragStartSignal(eventData.Position, eventData.PointerId));
        _dragStartPos = eventData.Position;
    }

    private void OnDragUpdate(PointerEventData eventData) =>
        _eventBus.Send(new CDragUpdateSignal(eventData.Position, eventData.PointerId, eventData.Delta, _dragStartPos));

    private void OnDragStop(PointerEventData eventData) =>
        _eventBus.Send(new CDragEndSignal(eventData.Position, eventData.Delta, eventData.PointerId));

    private void OnPinchStart() => _eventBus.Send(new CPinchStartSignal());

    private void OnPinchUpdate() => _eventBus.Send(new CPinchUpdateSignal(_pinchHandler.RefreshAndGetPinch()));

    private void OnPinchStop() => _eventBus.Send(new CPinchEndSignal());

    private void DetectTaps()
    {
        if (MouseIsPointer)
        {
            if (GameInput.GetMouseButtonUp(0))
                _eventBus.Send(new CTapSignal());
            return;
        }

        if (GameInput.TouchCount > 0 && GameInput.GetTouch(0).Phase == TouchPhase.Ended)
            _eventBus.Send(new CTapSignal());
    }

    private void UpdateEditorMouseWheel()
    {
        if (!MouseIsPointer || GameObject.World.Time.FrameCount == _appFocusStartFrame + 1)
            return;

        var scroll = GameInput.MouseScrollDelta.Y;
        if (scroll != 0f)
            _eventBus.Send(new CPinchUpdateSignal(scroll));
    }

    private void OnAllowTouchOverMenu(CAllowTouchOverMenuSignal signal) => SetLockHeld(_overMenuInputLock, signal.IsTouchAllowed);

    private void OnAllowTouchOverTutorial(CAllowTouchOverTutorialSignal signal) => SetLockHeld(_overTutorialInputLock, signal.IsTouchAllowed);

    private void SetLockHeld(IInputLock inputLock, bool held)
    {
        if (held)
            _eventSystem.AddInputLocker(inputLock);
        else
            _eventSystem.RemoveInputLocker(inputLock);
    }
}
