/*
 * Turns touch signals into item selection and clicks. A touch start or drag update runs a cast
 * from the camera through the finger, and the hits are tried nearest first until one may be
 * selected; the end of the touch sends the click for whatever is still selected. The single
 * selected item is the state that links these steps, and it changes only together with the item's
 * own selected and deselected callbacks. Injection has to come before initialization, which makes
 * the subscriptions.
 */
using System.Buffers;
using System.Numerics;
using Application.Cameras;
using Application.Objects;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Tutorials;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Keeps the item under the finger selected while it is down or dragging (a thin ray first, then a 0.1 sphere,
/// nearest first, within the tutorials' rules) and sends a click for the item selected when the finger is lifted.
/// </summary>
public sealed class CSelectionRayCaster : Behaviour, IInitializable
{
    /// <summary>The radius of the second, wider cast.</summary>
    public const float SphereCastRadius = 0.1f;

    /// <summary>How far the casts reach.</summary>
    public const float CastDistance = 100f;

    private const int BufferSize = 10;
    /// <summary>
    /// Orders hits by ascending distance: 5.2, 3.1 and 4.0 are tried as 3.1, 4.0, 5.2. Kept in a
    /// static field so that a drag does not create a delegate per cast.
    /// </summary>
    private static readonly Comparison<RaycastHit> ByDistance = static (a, b) => a.Distance.CompareTo(b.Distance);
    private CInfinityEventTutorialController? _infinityEventTutorial;
    private CTripleMatchTutorialController? _tutorialController;
    private ISelectableItem? _currentSelectedItem;
    private ICameraProvider? _gameCameraProvider;
    private CGoalItems? _goalItems;
    private CGameTimer? _gameTimer;
    private IEventBus? _eventBus;

    /// <summary>The item selected now, or null.</summary>
    public ISelectableItem? CurrentSelectedItem => _currentSelectedItem;

    /// <summary>Takes the caster's services.</summary>
    [Inject]
    public void Inject(CInfinityEventTutorialController infinityEventTutorial, CTripleMatchTutorialController tutorialController, ICameraProvider gameCameraProvider,
        CGoalItems goalItems, CGameTimer gameTimer, IEventBus eventBus)
    {
        _infinityEventTutorial = infinityEventTutorial;
        _tutorialController = tutorialController;
        _gameCameraProvider = gameCameraProvider;
        _goalItems = goalItems;
        _gameTimer = gameTimer;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The selection caster has not been injected.");
        bus.Subscribe<CTouchInputStartSignal>(s => Cast(s.ScreenCoords));
        bus.Subscribe<CDragUpdateSignal>(s => Cast(s.ScreenCoords));
        bus.Subscribe<CTouchInputEndSignal>(_ => OnRelease());
    }

    private void Cast(Vector2 screenPoint)
    {
        // The pool may hand out more than 10 slots, with old hits still in them, so only the first
        // count entries mean anything.
        var hits = ArrayPool<RaycastHit>.Shared.Rent(BufferSize);
        try
        {
            var ray = _gameCameraProvider!.Camera.ScreenPointToRay(new Vector3(screenPoint, 0f));
            var count = Physics.RaycastNonAlloc(ray, hits, CastDistance, CObjectLayerMask.SelectableItems);
            if (!ProcessHits(hits, count))
            {
                // Reached when the thin ray settled on no item; the sphere forgives a finger that
                // just misses a small one. It overwrites the same buffer.
                count = Physics.SphereCastNonAlloc(ray, SphereCastRadius, hits, CastDistance, CObjectLayerMask.SelectableItems);
                ProcessHits(hits, count);
            }
        }
        finally
        {
            ArrayPool<RaycastHit>.Shared.Return(hits);
        }
    }

    private bool ProcessHits(RaycastHit[] hits, int count)
    {
        // Once time is up or the goals are found, the next cast drops the selection, so lifting
        // the finger after it clicks nothing.
        if (count <= 0 || _gameTimer!.RemainingTime.Value <= 0f || _goalItems!.AreAllItemsFound())
        {
            Deselect();
            return false;
        }

        var span = hits.AsSpan(0, Math.Min(count, hits.Length));
        span.Sort(ByDistance);
        foreach (var hit in span)
        {
            if (hit.Collider?.GetComponentInParent<CTripleMatchItem>() is not ISelectableItem item)
            {
                continue;
            }

            // Staying on the same item ends the search without repeating its callbacks.
            if (ReferenceEquals(item, _currentSelectedItem))
            {
                return true;
            }

            // A refused item does not block the ones behind it: the loop goes on to the next
            // nearest hit.
            if (item.CanBeSelected() && TutorialAllows(item))
            {
                Deselect();
                _currentSelectedItem = item;
                item.OnSelected();
                return true;
            }
        }

        // Hits without a selectable item leave the earlier selection in place.
        return false;
    }

    private bool TutorialAllows(ISelectableItem item)
    {
        // A running level tutorial decides alone, and the event tutorial is not asked. It
        // restricts only triple-match items, and only while it names a next item.
        if (_tutorialController!.IsRunning)
        {
            return item is not ITripleMatchItem || _tutorialController.NextItemToSelect is not { } next || ReferenceEquals(next, item);
        }

        return !_infinityEventTutorial!.IsRunning || _infinityEventTutorial.IsItemValid(item);
    }

    private void OnRelease()
    {
        if (_currentSelectedItem is { } item)
        {
            // Sent before deselecting, so the item is still the current selection when the signal
            // goes out.
            _eventBus!.Send(new CItemClickedSignal(item));
            Deselect();
        }
    }

    private void Deselect()
    {
        _currentSelectedItem?.OnDeselected();
        _currentSelectedItem = null;
    }
}
