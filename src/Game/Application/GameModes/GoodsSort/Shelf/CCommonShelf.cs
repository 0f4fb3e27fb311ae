/*
 * Keeps the scene's item points in step with the virtual shelf: front points mirror model layer 0,
 * back points mirror layer 1, and deeper layers exist only in the model until they move up. Inject
 * has to run before Init, and Init before the gameplay methods, because they rely on the injected
 * handlers and on VirtualShelf. Drops, boosters, the magnet and special items change a point and
 * its model slot as a pair, then go through TryMoveLayers, which hands both rows to the move-layer
 * handler. LocksCount decides whether drops are taken, and SetLockState passes it on to the front
 * points and the lock display.
 */
using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One common shelf in the scene: three front points showing model layer 0 and three back points showing layer 1,
/// greyed. Takes dropped items, advances its layers after a merge, gives items to boosters and refills around a
/// shuffle. A shelf with locks left refuses drops and its front points are not interactable.
/// </summary>
public sealed class CCommonShelf : Behaviour, IGoodSortShelf, IZelkorFrameworkComponent
{
    /// <summary>
    /// Special items whose animation is still running. ConsumeSpecialItem checks it so that a
    /// second call for the same item neither replays the animation nor removes the item twice.
    /// </summary>
    private readonly List<IGoodsSortItem> _animatingSpecialItems = [];
    private IShelfMergeAnimator? _shelfMergeAnimator;
    private CItemPoint[] _frontItemPoints = [];
    private CItemPoint[] _backItemPoints = [];
    private CGoodsSortItemChangeVisualHandler _itemChangeVisualHandler = null!;
    private CCommonShelfMoveLayerHandler _moveLayerHandler = null!;
    private DiContainer _diContainer = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private ILogger _logger = null!;
    /// <summary>
    /// Copied from the shelf record in Init and handed to the move-layer handler with each layer
    /// advance; this class makes no decision on it itself.
    /// </summary>
    private bool _lockAfterDepletion;
    /// <summary>
    /// True while an unlock started by a click is running, so further clicks are ignored until it
    /// ends.
    /// </summary>
    private bool _animatingLock;

    /// <summary>Raised when the front row is empty after a layer advance.</summary>
    public event Action? OnEmpty;

    /// <summary>Template setting: the merge animator of this shelf.</summary>
    public IShelfMergeAnimator? ShelfMergeAnimator
    {
        get => _shelfMergeAnimator;
        set => _shelfMergeAnimator = value;
    }

    /// <summary>Template setting: the three front points; index = slot of layer 0.</summary>
    public CItemPoint[] FrontItemPoints
    {
        get => _frontItemPoints;
        set => _frontItemPoints = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Template setting: the three back points; index = slot of layer 1.</summary>
    public CItemPoint[] BackItemPoints
    {
        get => _backItemPoints;
        set => _backItemPoints = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Template setting: shows the locks and the depleted marker and runs the unlock flows.</summary>
    public CShelfLockHandler? LockHandler { get; set; }

    /// <summary>Locks left; a shelf with any is locked.</summary>
    public int LocksCount { get; private set; }

    /// <inheritdoc />
    public IVirtualShelf VirtualShelf { get; private set; } = null!;

    /// <inheritdoc />
    public int ItemPointsCount => _frontItemPoints.Length;

    /// <inheritdoc />
    public bool IsLocked => LocksCount > 0;

    /// <summary>The shelf takes nothing once its last layer is gone.</summary>
    public bool LockAfterDepletion => _lockAfterDepletion;

    /// <summary>
    /// Has to run before Init, since Init already spawns items through the move-layer handler.
    /// </summary>
    [Inject]
    public void Inject(
        CGoodsSortItemChangeVisualHandler itemChangeVisualHandler, CCommonShelfMoveLayerHandler moveLayerHandler, DiContainer diContainer,
        ICtsProvider ctsProvider, IEventBus eventBus, ILogger logger)
    {
        _itemChangeVisualHandler = itemChangeVisualHandler;
        _moveLayerHandler = moveLayerHandler;
        _diContainer = diContainer;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Init(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        VirtualShelf = shelf;
        if (shelf.ShelfData is not CCommonShelfData data)
        {
            throw new ArgumentNullException("data", "A common shelf needs a common shelf record");
        }

        // The lock count has to be read before SetLockState below, which derives the front points'
        // interactability from it.
        LocksCount = data.LocksCount;
        _lockAfterDepletion = data.LockAfterDepletion;
        foreach (var point in _frontItemPoints)
        {
            point.Init(this);
        }

        foreach (var point in _backItemPoints)
        {
            point.Init(this);
        }

        // Only the front points get the lock state; the back points are initialised but their
        // interactability is not touched here.
        SetLockState(_frontItemPoints);
        Transform.LocalPosition = new Vector3(data.Position.X, data.Position.Y, 0f);
        // Comes last because the spawned items go into points that must already know their shelf.
        SpawnVisibleItems();
    }

    /// <inheritdoc />
    public void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint)
    {
        ArgumentNullException.ThrowIfNull(sourceTarget);
        if (LocksCount > 0)
        {
            return;
        }

        // The target is chosen among this shelf's front points by distance to the hit position, so
        // the player need not hit a free point exactly.
        var target = NearestFreeFrontPoint(sourceTarget, hoverTargetHitPoint);
        if (!TryPutItem(sourceTarget, target))
        {
            // A refused drop leaves both the points and the model as they were, so the item only
            // has to fly back. The item can be null here, since an empty source is one of the
            // reasons for refusal.
            sourceTarget.Item?.StateHandler.SetFlyToOrigin();
            return;
        }

        // Not awaited: the drop handler returns at once while both shelves advance their layers in
        // the background.
        _ = CheckStateAfterDrop(sourceTarget.Shelf);
    }

    /// <inheritdoc />
    public Task TryMoveLayers() =>
        _moveLayerHandler.TryMoveLayers(_frontItemPoints, _backItemPoints, MergeAnimator, RaiseOnEmpty, VirtualShelf, _lockAfterDepletion);

    /// <inheritdoc />
    public async Task ConsumeSpecialItem(IGoodsSortItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Only the front row is searched. An item that is not there skips the animation and the
        // removal, and the call merely tries to advance the layers.
        var index = Array.FindIndex(_frontItemPoints, p => ReferenceEquals(p.Item, item));
        if (index >= 0)
        {
            if (_animatingSpecialItems.Contains(item))
            {
                return;
            }

            _animatingSpecialItems.Add(item);
            var animator = _diContainer.Resolve<CSpecialItemAnimatorHandler>();
            _eventBus.Send(new CItemMergedSignal(item.GetItemCenterPosition()));
            try
            {
                await animator.AnimateSpecialItem(item, _ctsProvider.Token);
            }
            finally
            {
                // Runs on failure and cancellation too. The item then stays in its slot, because
                // the removal below is not reached, but a later call can animate it again.
                _animatingSpecialItems.Remove(item);
            }

            RemoveFromPoint(_frontItemPoints[index], 0);
            _eventBus.Send(new CCheckGameStateSignal());
        }

        // Not awaited, so the returned task can finish before the layers have moved.
        _ = TryMoveLayers();
    }

    /// <inheritdoc />
    public async Task ConsumeItemByMagnet(Guid itemToConsume, Transform magnetParent, Task magnetCompleted, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(magnetParent);
        ArgumentNullException.ThrowIfNull(magnetCompleted);
        // The rows are handled one after the other, and a row that does not hold the guid returns
        // at once. With the item in the back row, the first call does nothing and the second does
        // the work on layer 1.
        await ConsumeByMagnet(_frontItemPoints, 0, -2f, itemToConsume, magnetParent, magnetCompleted, ct);
        await ConsumeByMagnet(_backItemPoints, 1, -4f, itemToConsume, magnetParent, magnetCompleted, ct);
        await UpdateAllLayers(ct);
    }

    /// <inheritdoc />
    public async Task TransformItemsIntoAnother(IReadOnlyList<Guid> transformFrom, EGoodsSortItemId transformTo)
    {
        ArgumentNullException.ThrowIfNull(transformFrom);
        var animations = new List<Task>();
        TransformRow(_frontItemPoints, 0, true, transformFrom, transformTo, animations);
        TransformRow(_backItemPoints, 1, false, transformFrom, transformTo, animations);
        // All changed items animate side by side, and the layers are tried only when the last
        // animation has ended, so no item is moved up in the middle of its change.
        await Task.WhenAll(animations);
        await TryMoveLayers();
    }

    /// <inheritdoc />
    public void UnlockShelf()
    {
        if (LocksCount > 0)
        {
            LocksCount = 0;
            SetLockState(_frontItemPoints);
        }
    }

    /// <summary>Takes one lock off, plays its clip and, when it was the last, the unlock.</summary>
    public async Task AnimateShelfUnlock()
    {
        if (LocksCount < 1)
        {
            return;
        }

        // The count drops before the clip plays, so IsLocked already gives the new answer during
        // the animation, while the front points follow only after it. From 2 locks the display
        // gets 1 and the points stay blocked; from 1 it gets 0 and SetLockState then makes them
        // interactable.
        LocksCount--;
        if (LockHandler is not null)
        {
            await LockHandler.UpdateLockState(LocksCount);
        }

        SetLockState(_frontItemPoints);
    }

    /// <summary>
    /// Each given point is interactable exactly when no lock is left; the lock handler shows the count, the pane and
    /// the lock.
    /// </summary>
    public void SetLockState(IReadOnlyList<CItemPoint> itemPoints)
    {
        ArgumentNullException.ThrowIfNull(itemPoints);
        var interactable = LocksCount < 1;
        for (var i = 0; i < itemPoints.Count; i++)
        {
            itemPoints[i].SetInteractable(interactable);
        }

        LockHandler?.Set(LocksCount > 0, LocksCount);
    }

    /// <inheritdoc />
    public async Task ClearShelf(float duration, float maxOffsetDuration, CancellationToken ct)
    {
        var flights = new List<Task>();
        StartShuffleFlights(_frontItemPoints, false, -2f, duration, maxOffsetDuration, ct, flights);
        StartShuffleFlights(_backItemPoints, true, -4f, duration, maxOffsetDuration, ct, flights);
        // The items must survive until every flight has ended. If a flight is cancelled or fails,
        // the await throws and neither the model nor the points are cleared.
        await Task.WhenAll(flights);
        VirtualShelf.ClearShelf();
        foreach (var point in _frontItemPoints)
        {
            point.DestroyItem();
        }

        foreach (var point in _backItemPoints)
        {
            point.DestroyItem();
        }
    }

    /// <inheritdoc />
    public void OnShelfClicked()
    {
        // Does nothing on an open shelf, during a running unlock or without a lock handler.
        if (LocksCount == 0 || _animatingLock || LockHandler is null)
        {
            return;
        }

        _ = UnlockForAd(LockHandler);
    }

    /// <inheritdoc />
    public bool TrySpawnSpecialItem(EGoodsSortItemId itemId)
    {
        var layerCount = VirtualShelf.GetAllLayers().Length;
        if (layerCount == 0)
        {
            return false;
        }

        // Layers are tried in random order so that the item's depth varies. With three layers and
        // the order 2, 0, 1, layer 2 is tried first, layer 0 is passed over, and layer 1 is used
        // only if layer 2 has no empty slot. A shelf with a single layer gives false.
        var order = Enumerable.Range(0, layerCount).ToList();
        order.Shuffle();
        foreach (var layerIndex in order)
        {
            // The front layer is left out, so a special item does not appear directly among the
            // items the player can take.
            if (layerIndex == 0)
            {
                continue;
            }

            var layer = VirtualShelf.GetLayerOrDefault(layerIndex)!;
            var slot = FirstEmptySlot(layer);
            if (slot < 0)
            {
                continue;
            }

            var virtualItem = FillEmptySlot(layer, slot, itemId);
            // Only layer 1 has points in the scene, so only there is an object spawned. In a
            // deeper layer the item exists in the model alone for now.
            if (layerIndex == 1 && slot < _backItemPoints.Length)
            {
                _moveLayerHandler.SpawnItem(virtualItem, _backItemPoints[slot]);
            }

            return true;
        }

        return false;
    }

    /// <inheritdoc />
    public bool TrySpawnBoosterItem(EGoodsSortItemId itemId)
    {
        // Unlike TrySpawnSpecialItem, this fills the front layer only, so the new item is visible
        // at once. A missing layer 0 or a full one gives false and changes nothing.
        if (VirtualShelf.GetLayerOrDefault(0) is not { } layer)
        {
            return false;
        }

        var slot = FirstEmptySlot(layer);
        if (slot < 0 || slot >= _frontItemPoints.Length)
        {
            return false;
        }

        var virtualItem = FillEmptySlot(layer, slot, itemId);
        _moveLayerHandler.SpawnItem(virtualItem, _frontItemPoints[slot]);
        return true;
    }

    /// <inheritdoc />
    public async Task RespawnItems(CancellationToken ct)
    {
        // Both rows are rebuilt from the model, so the virtual shelf must hold its new items
        // before this call.
        SpawnVisibleItems();
        await TryMoveLayers();
    }

    /// <inheritdoc />
    public async Task ConsumeItem(Guid itemToConsume, CancellationToken ct)
    {
        // Front row first, then back row; the layer update below runs even when neither row held
        // the guid.
        await ConsumeOne(_frontItemPoints, 0, itemToConsume, ct);
        await ConsumeOne(_backItemPoints, 1, itemToConsume, ct);
        await UpdateAllLayers(ct);
    }

    /// <inheritdoc />
    public Vector3 GetShelfCenterPosition()
    {
        // Without this check the division below would be by zero. Otherwise the centre is the mean
        // of the front points in world space: points at x = 1, 2 and 3 give 6 / 3 = 2.
        if (_frontItemPoints.Length == 0)
        {
            return Transform.Position;
        }

        var sum = Vector3.Zero;
        foreach (var point in _frontItemPoints)
        {
            sum += point.Transform.Position;
        }

        return sum / _frontItemPoints.Length;
    }

    /// <inheritdoc />
    public IGoodsSortItem? GetItemByGuid(Guid itemId)
    {
        // The front row wins over the back row. Items in deeper layers have no scene object, so
        // their guids end in the logged error and null.
        var item = FindPoint(_frontItemPoints, itemId)?.Item ?? FindPoint(_backItemPoints, itemId)?.Item;
        if (item is null)
        {
            _logger.LogError("Item not found by guid: " + itemId.ToString("D"));
        }

        return item;
    }

    /// <inheritdoc />
    public void SetFrontItemLockedByTutorial(int itemPointIndex, bool lockedByTutorial)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(itemPointIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(itemPointIndex, _frontItemPoints.Length);
        _frontItemPoints[itemPointIndex].SetLockedByTutorial(lockedByTutorial);
    }

    /// <summary>
    /// Checked on use rather than in Init, so a shelf without an animator can still be set up but
    /// throws as soon as it tries to advance its layers or merge a consumed item.
    /// </summary>
    private IShelfMergeAnimator MergeAnimator =>
        _shelfMergeAnimator ?? throw new InvalidOperationException($"'{Name}' has no merge animator set");

    /// <summary>
    /// Passed to the move-layer handler as a callback, because an event can be raised only from
    /// inside the class that declares it.
    /// </summary>
    private void RaiseOnEmpty() => OnEmpty?.Invoke();

    /// <summary>
    /// Nobody awaits this task, so every exception is caught and logged here; otherwise a failed
    /// unlock would go unnoticed. The flag is cleared in either case, which lets the player click
    /// again.
    /// </summary>
    private async Task UnlockForAd(CShelfLockHandler handler)
    {
        _animatingLock = true;
        try
        {
            await handler.TryToUnlockForAd();
        }
        catch (Exception e)
        {
            _logger.LogError(e);
        }
        finally
        {
            _animatingLock = false;
        }
    }

    private void SpawnVisibleItems()
    {
        _moveLayerHandler.SpawnInitialItems(0, VirtualShelf, _frontItemPoints);
        _moveLayerHandler.SpawnInitialItems(1, VirtualShelf, _backItemPoints);
    }

    /// <summary>
    /// Returns the front point closest to the hit position that is empty or holds the dragged item
    /// itself, or null when there is none. With free points at distances 0.4 and 0.6 the first is
    /// taken; on a tie the point with the lower index stays.
    /// </summary>
    private CItemPoint? NearestFreeFrontPoint(CItemPoint sourceTarget, Vector3 hitPoint)
    {
        CItemPoint? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var point in _frontItemPoints)
        {
            // The item's own point counts as a candidate, so letting go closest to where it came
            // from selects the source, which TryPutItem refuses, and the item flies back instead
            // of jumping to a neighbour.
            if (!point.IsEmpty && !ReferenceEquals(point.Item, sourceTarget.Item))
            {
                continue;
            }

            var distance = Vector3.Distance(point.Transform.Position, hitPoint);
            if (distance < bestDistance)
            {
                best = point;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>
    /// Moves the item between the points and then between the virtual shelves. False means that
    /// nothing was changed: no free target, the target is the source, or the source is empty.
    /// </summary>
    private bool TryPutItem(CItemPoint source, CItemPoint? target)
    {
        if (target is null || ReferenceEquals(target, source) || source.Item is not { } item)
        {
            return false;
        }

        source.SetItem(null);
        target.SetItem(item);
        // Called after the item has been given to the target point, so the flight starts with the
        // new assignment in place.
        item.StateHandler.SetFlyToOrigin();
        var index = Array.IndexOf(_frontItemPoints, target);
        if (index < 0)
        {
            throw new InvalidOperationException($"Item point {target} not found in item points");
        }

        // Removal comes before placing because both shelves can be the same one; the item is then
        // out of its old slot before it enters the new one. Both sides use layer 0, as drags run
        // between front rows.
        source.Shelf.VirtualShelf.RemoveItem(item.VirtualItem, 0);
        VirtualShelf.PutItemTo(item.VirtualItem, index, 0);
        return true;
    }

    /// <summary>
    /// Both shelves can change through a drop: this one gained an item and the source lost one. The
    /// game state is checked only after both have finished, and a cancellation ends the method
    /// without the signal.
    /// </summary>
    private async Task CheckStateAfterDrop(IGoodSortShelf sourceShelf)
    {
        try
        {
            await Task.WhenAll(TryMoveLayers(), sourceShelf.TryMoveLayers());
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _eventBus.Send(new CCheckGameStateSignal());
    }

    private async Task UpdateAllLayers(CancellationToken ct)
    {
        await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, ct);
        await TryMoveLayers();
        // Covers a back row that is still empty after the first advance although the model has a
        // layer at index 2, the first one with no points of its own. The handler then fills the
        // back points, and a second advance takes the new items into account.
        if (Array.TrueForAll(_backItemPoints, p => p.IsEmpty) && VirtualShelf.GetLayerOrDefault(2) is not null)
        {
            _moveLayerHandler.SpawnBackLayerItems(VirtualShelf, _backItemPoints);
            await TryMoveLayers();
        }

        foreach (var point in _frontItemPoints)
        {
            point.SetInteractable(true);
        }

        _eventBus.Send(new CCheckGameStateSignal());
    }

    /// <summary>
    /// The item stays in the point and in the model until the merge animation has ended; a
    /// cancelled animation therefore leaves it in place.
    /// </summary>
    private async Task ConsumeOne(CItemPoint[] points, int layerIndex, Guid itemId, CancellationToken ct)
    {
        if (FindPoint(points, itemId) is not { Item: { } item } point)
        {
            return;
        }

        _eventBus.Send(new CItemConsumedSignal(item));
        await MergeAnimator.AnimateItemPointMerge(point, ct);
        RemoveFromPoint(point, layerIndex);
    }

    private async Task ConsumeByMagnet(CItemPoint[] points, int layerIndex, float zOffset, Guid itemId, Transform magnetParent, Task magnetCompleted, CancellationToken ct)
    {
        if (FindPoint(points, itemId) is not { Item: { } item } point)
        {
            return;
        }

        // Back-row items are shown greyed, so the colour is restored before the item flies out
        // into view.
        if (layerIndex > 0)
        {
            item.DisableGrayscale();
        }

        await _diContainer.Resolve<CMagnetItemAnimator>().AnimateMagnetItem(item, magnetParent, zOffset, ct);
        // Once hung on the magnet's point with a zero local position, the item follows the
        // magnet's movement until the magnet's task completes.
        item.GameObject.Transform.SetParent(magnetParent, false);
        item.GameObject.Transform.LocalPosition = Vector3.Zero;
        await magnetCompleted.WaitAsync(ct);
        _eventBus.Send(new CItemConsumedSignal(item));
        // Both signals go out before the removal, since the position is read from the item that
        // RemoveFromPoint is about to destroy.
        _eventBus.Send(new CItemMergedSignal(item.GetItemCenterPosition()));
        RemoveFromPoint(point, layerIndex);
    }

    private void TransformRow(CItemPoint[] points, int layerIndex, bool front, IReadOnlyList<Guid> from, EGoodsSortItemId to, List<Task> animations)
    {
        foreach (var point in points)
        {
            if (point.Item is not CGoodsSortItem item || !from.Contains(item.VirtualItem.Guid))
            {
                continue;
            }

            // The model is changed first because it supplies the new virtual item that the scene
            // item is then bound to. The scene object itself stays in its point and only changes
            // its look.
            var newItem = VirtualShelf.TransformItemIntoAnother(item.VirtualItem, to, layerIndex);
            _itemChangeVisualHandler.ChangeItemVisual(item, to);
            item.SetVirtualItem(newItem, front);
            animations.Add(point.PlayMagicWandAnimation(_ctsProvider.Token));
        }
    }

    private void StartShuffleFlights(CItemPoint[] points, bool greyed, float zOffset, float duration, float maxOffsetDuration, CancellationToken ct, List<Task> flights)
    {
        foreach (var point in points)
        {
            if (point.Item is not { } item)
            {
                continue;
            }

            // Each item draws its own delay between 0 and the maximum, so the row does not take
            // off all at once.
            var delay = Selk.Platform.Maths.SharedRandom.Range(0f, maxOffsetDuration);
            var animator = _diContainer.Resolve<CShuffleItemAnimator>();
            if (greyed)
            {
                item.DisableGrayscale();
            }

            flights.Add(animator.AnimateShuffleItem(item, duration, delay, Vector3.Zero, zOffset, ct));
        }
    }

    /// <summary>
    /// The model is updated first, as the virtual item can be reached only while the point still
    /// holds its scene item. For an empty point the model is left alone.
    /// </summary>
    private void RemoveFromPoint(CItemPoint point, int layerIndex)
    {
        if (point.Item is { } item)
        {
            VirtualShelf.RemoveItem(item.VirtualItem, layerIndex);
        }

        point.DestroyItem();
    }

    private static CItemPoint? FindPoint(CItemPoint[] points, Guid itemId)
    {
        foreach (var point in points)
        {
            if (point.Item is { } item && item.VirtualItem.Guid == itemId)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Gives an empty slot the id; a slot left with the shared empty marker (after a removal) gets a new item.</summary>
    private static CVirtualItem FillEmptySlot(CItemsLayer layer, int slot, EGoodsSortItemId itemId)
    {
        var current = layer.Items[slot]!;
        // The empty marker is one shared instance, so writing an id into it would change every
        // slot that holds it. It is replaced by a new item, while an empty item belonging to this
        // slot is simply given the id.
        if (!ReferenceEquals(current, CVirtualItem.Empty))
        {
            current.SetItemId(itemId);
            return current;
        }

        var item = new CVirtualItem(itemId);
        layer.PutItem(item, slot);
        return item;
    }

    /// <summary>
    /// Gives the lowest index whose item is empty, or -1. A null entry does not match the pattern
    /// and is skipped, so FillEmptySlot can rely on finding an object in the returned slot.
    /// </summary>
    private static int FirstEmptySlot(CItemsLayer layer)
    {
        for (var i = 0; i < layer.Items.Count; i++)
        {
            if (layer.Items[i] is { IsEmpty: true })
            {
                return i;
            }
        }

        return -1;
    }
}
