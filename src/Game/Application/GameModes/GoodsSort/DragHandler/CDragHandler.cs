using System.Buffers;
using System.Numerics;
using Application.Cameras;
using Application.GameModeData;
using Application.Objects;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Turns the touch signals into drags of goods-sort items: the interactable point under the finger at a drag
/// start, a target 3 units along the camera ray every frame, the point under the finger at the end; short taps
/// click the shelf under them; escape and a failed level send the dragged item home.
/// </summary>
public sealed class CDragHandler : Behaviour, IConstructable, IInitializable
{
    /// <summary>Radius of the second, thicker probe.</summary>
    public const float SphereCastRadius = 0.1f;

    /// <summary>How far the probes reach.</summary>
    public const float ProbeDistance = 100f;

    /// <summary>How far along the camera ray a dragged item follows the finger.</summary>
    public const float FollowDistance = 3f;

    /// <summary>A touch that moved less than this share of the screen height is a tap.</summary>
    public const float TapShareOfScreenHeight = 0.05f;

    private const int HitCapacity = 10;

    private readonly CRaycastHitComparer _rayCastHitComparer = new();
    private readonly Comparison<RaycastHit> _byDistance;
    private readonly List<CActiveDrag> _activeDrags = [];
    private readonly Stack<CActiveDrag> _releasedDrags = new();
    private ICameraProvider _gameCameraProvider = null!;
    private IGameModeManager _gameModeManager = null!;
    private IEventBus _eventBus = null!;
    private ArrayPool<RaycastHit> _rayCastHitPool = null!;
    private IDragTarget? _draggedItem;

    public CDragHandler() => _byDistance = _rayCastHitComparer.Compare;

    /// <summary>The point being dragged, or none.</summary>
    public IDragTarget? DraggedItem => _draggedItem;

    /// <summary>Fingers with a registered drag, in start order.</summary>
    public IReadOnlyList<CActiveDrag> ActiveDrags => _activeDrags;

    [Inject]
    public void Inject(ICameraProvider gameCameraProvider, IGameModeManager gameModeManager, IEventBus eventBus)
    {
        _gameCameraProvider = gameCameraProvider;
        _gameModeManager = gameModeManager;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct() => _rayCastHitPool = ArrayPool<RaycastHit>.Shared;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CDragStartSignal>(s => OnDragStart(s.ScreenCoords, s.PointerId));
        _eventBus.Subscribe<CDragUpdateSignal>(s => OnDragUpdate(s.ScreenCoords, s.PointerId));
        _eventBus.Subscribe<CDragEndSignal>(s => OnDragEnd(s.ScreenCoords, s.PointerId));
        _eventBus.Subscribe<CTouchInputEndSignal>(s => OnTouchEnd(s.ScreenCoords, s.PointerDownPos));
        _eventBus.Subscribe<CEscapePressedSignal>(_ => ReturnItemBackToOrigin());
        _eventBus.Subscribe<CGameFailedSignal>(_ => ReturnItemBackToOrigin());
    }

    /// <summary>Moves the dragged item after the finger.</summary>
    protected override void Update() => UpdateDraggedItem();

    /// <summary>The target under a screen point and where the probe met it, or none.</summary>
    public IDragTarget? GetDragTargetOrDefault(Vector2 screenCoords, out Vector3 hitPoint, bool includeNonInteractable)
    {
        var hits = _rayCastHitPool.Rent(HitCapacity);
        try
        {
            var ray = _gameCameraProvider.Camera.ScreenPointToRay(new Vector3(screenCoords, 0f));
            var physics = GameObject.World.Physics;
            var count = physics.RaycastNonAlloc(ray, hits, ProbeDistance, CObjectLayerMask.SelectableItems);
            var target = ProcessRayHits(hits, count, out hitPoint, includeNonInteractable);
            if (target is null)
            {
                count = physics.SphereCastNonAlloc(ray, SphereCastRadius, hits, ProbeDistance, CObjectLayerMask.SelectableItems);
                target = ProcessRayHits(hits, count, out hitPoint, includeNonInteractable);
            }

            return target;
        }
        finally
        {
            _rayCastHitPool.Return(hits);
        }
    }

    private IDragTarget? ProcessRayHits(RaycastHit[] hits, int hitsCount, out Vector3 hitPoint, bool includeNonInteractable)
    {
        hitPoint = Vector3.Zero;
        // A span sort with a delegate made once: sorting with the comparer object makes a new delegate each call.
        hits.AsSpan(0, hitsCount).Sort(_byDistance);
        for (var i = 0; i < hitsCount; i++)
        {
            var target = hits[i].Collider?.GetComponent<IDragTarget>();
            if (!includeNonInteractable && (target is null || !target.IsInteractable))
            {
                continue;
            }

            hitPoint = hits[i].Point;
            return target;
        }

        return null;
    }

    private bool IsGoodsSort => _gameModeManager.CurrentGameModeData is CGoodsSortGameModeData;

    private void OnDragStart(Vector2 screenCoords, int pointerId)
    {
        if (!IsGoodsSort)
        {
            return;
        }

        if (_activeDrags.Count > 0)
        {
            HandleDragEnd(screenCoords, pointerId);
            return;
        }

        _activeDrags.Add(NewDrag(pointerId, screenCoords));
        _draggedItem ??= GetDragTargetOrDefault(screenCoords, out _, false);
        UpdateDraggedItem();
        if (_draggedItem is null)
        {
            ReleaseDrag(pointerId);
        }
    }

    private void OnDragUpdate(Vector2 screenCoords, int pointerId)
    {
        if (!IsGoodsSort)
        {
            return;
        }

        foreach (var drag in _activeDrags)
        {
            if (drag.PointerId == pointerId)
            {
                drag.ScreenCoords = screenCoords;
                return;
            }
        }
    }

    private void OnDragEnd(Vector2 screenCoords, int pointerId)
    {
        if (IsGoodsSort)
        {
            HandleDragEnd(screenCoords, pointerId);
        }
    }

    private void HandleDragEnd(Vector2 screenCoords, int pointerId)
    {
        ReleaseDrag(pointerId);
        var hover = GetDragTargetOrDefault(screenCoords, out var hitPoint, false);
        var dragged = _draggedItem;
        _draggedItem = null;
        dragged?.OnDragEnd(hover, hitPoint);
    }

    private void UpdateDraggedItem()
    {
        if (_draggedItem is null || _activeDrags.Count == 0)
        {
            return;
        }

        var ray = _gameCameraProvider.Camera.ScreenPointToRay(new Vector3(_activeDrags[^1].ScreenCoords, 0f));
        _draggedItem.OnDragUpdate(ray.GetPoint(FollowDistance));
    }

    private void OnTouchEnd(Vector2 screenCoords, Vector2 pointerDownPos)
    {
        var limit = TapShareOfScreenHeight * _gameCameraProvider.Camera.PixelHeight;
        if (Vector2.Distance(pointerDownPos, screenCoords) >= limit)
        {
            return;
        }

        if (GetDragTargetOrDefault(screenCoords, out _, true) is CItemPoint point && EngineObject.IsAlive(point))
        {
            point.Shelf.OnShelfClicked();
        }
    }

    private void ReturnItemBackToOrigin()
    {
        if (_draggedItem is null || _activeDrags.Count == 0)
        {
            return;
        }

        var dragged = _draggedItem;
        _releasedDrags.Push(_activeDrags[^1]);
        _activeDrags.RemoveAt(_activeDrags.Count - 1);
        _draggedItem = null;
        dragged.OnDragEnd(null, Vector3.Zero);
    }

    private void ReleaseDrag(int pointerId)
    {
        for (var i = 0; i < _activeDrags.Count; i++)
        {
            if (_activeDrags[i].PointerId == pointerId)
            {
                _releasedDrags.Push(_activeDrags[i]);
                _activeDrags.RemoveAt(i);
                return;
            }
        }
    }

    private CActiveDrag NewDrag(int pointerId, Vector2 screenCoords)
    {
        if (_releasedDrags.TryPop(out var drag))
        {
            drag.Reuse(pointerId, screenCoords);
            return drag;
        }

        return new CActiveDrag(pointerId, screenCoords);
    }
}
