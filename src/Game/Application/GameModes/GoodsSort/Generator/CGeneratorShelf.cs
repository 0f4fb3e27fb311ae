/*
 * Keeps one scene point in step with layer 0 of a virtual shelf. Inject has to run first, then
 * Init, which binds the point and fills it without a pop-in. The consuming methods, whether for a
 * special item, the magnet or a plain removal, end in RemoveShownItem, which clears model and
 * scene together, and then in TryMoveLayers, which puts the next item on the point and plays the
 * pop-in. TransformItemsIntoAnother changes the item in place, while ClearShelf empties the point
 * and does not refill it.
 */
using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A dispenser shelf: one point shows the front item of a one-slot-per-layer model; when that item leaves, the next
/// pops in. It refuses drops, never merges, has no locks and takes no spawned items.
/// </summary>
public sealed class CGeneratorShelf : Behaviour, IGoodSortShelf, IZelkorFrameworkComponent
{
    /// <summary>
    /// Items whose collecting animation is still running. A drag calls ConsumeSpecialItem on every
    /// update, so this list keeps one item from being collected twice.
    /// </summary>
    private readonly List<IGoodsSortItem> _animatingSpecialItems = [];
    private CGoodsSortItemChangeVisualHandler _itemChangeVisualHandler = null!;
    private CSpecialItemAnimatorHandler _specialItemAnimatorHandler = null!;
    private CGoodsSortItemFactory _itemsFactory = null!;
    private ICtsProvider _ctsProvider = null!;
    private DiContainer _diContainer = null!;
    private IEventBus _eventBus = null!;
    private ILogger _logger = null!;
    /// <summary>
    /// Governs only the pop-in. TryMoveLayers replaces it on each call and links it to the
    /// provider's token, so either source can stop the animation.
    /// </summary>
    private CancellationTokenSource? _cts;

    /// <summary>Template setting: the pop-in animator.</summary>
    public IShelfMergeAnimator? ShelfMergeAnimator { get; set; }

    /// <summary>Template setting: the single point.</summary>
    public CItemPoint? ItemPoint { get; set; }

    /// <summary>Template setting: the counter.</summary>
    public CUiGeneratorHandler? UiGeneratorHandler { get; set; }

    /// <summary>Template setting: the centre of the shelf.</summary>
    public CShelfCenterPointProvider? ShelfCenterPointProvider { get; set; }

    /// <summary>Template setting: the magic-wand flash.</summary>
    public CMagicWandItemPointAnimator? MagicWandItemPointAnimator { get; set; }

    /// <inheritdoc />
    public IVirtualShelf VirtualShelf { get; private set; } = null!;

    /// <inheritdoc />
    public int ItemPointsCount => 1;

    /// <inheritdoc />
    public bool IsLocked => false;

    private CItemPoint Point => ItemPoint ?? throw new InvalidOperationException($"'{Name}' has no item point set");

    [Inject]
    public void Inject(
        CGoodsSortItemChangeVisualHandler itemChangeVisualHandler, CSpecialItemAnimatorHandler specialItemAnimatorHandler, CGoodsSortItemFactory itemsFactory,
        ICtsProvider ctsProvider, DiContainer diContainer, IEventBus eventBus, ILogger logger)
    {
        _itemChangeVisualHandler = itemChangeVisualHandler;
        _specialItemAnimatorHandler = specialItemAnimatorHandler;
        _itemsFactory = itemsFactory;
        _ctsProvider = ctsProvider;
        _diContainer = diContainer;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Init(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        VirtualShelf = shelf;
        Point.Init(this);
        var position = shelf.ShelfData.Position;
        Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        TrySpawnNewItem();
        // Runs after the spawn so that its count wins. TrySpawnNewItem writes the layer count less
        // one, which leaves out a front layer that is still full at this moment.
        UiGeneratorHandler?.Init(shelf);
    }

    /// <inheritdoc />
    public void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint)
    {
        ArgumentNullException.ThrowIfNull(sourceTarget);
        // The call reaches the shelf being hovered, so the source point may belong to another
        // shelf. Sending its item back is the whole refusal; neither model changes.
        sourceTarget.Item?.StateHandler.SetFlyToOrigin();
    }

    /// <inheritdoc />
    public async Task TryMoveLayers()
    {
        // Stops a pop-in still running from the previous call before a new one starts on the same
        // point.
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = CancellationTokenSource.CreateLinkedTokenSource(_ctsProvider.Token);
        var ct = _cts.Token;
        TrySpawnNewItem();
        if (ShelfMergeAnimator is { } animator)
        {
            await animator.AnimateItemPointMerge(Point, ct);
        }
    }

    /// <inheritdoc />
    public async Task ConsumeSpecialItem(IGoodsSortItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Compares by reference, so an item that has already left the point is ignored, as is a
        // repeat during the animation.
        if (!ReferenceEquals(Point.Item, item) || _animatingSpecialItems.Contains(item))
        {
            return;
        }

        // Added before the first await, so the next drag update already finds it.
        _animatingSpecialItems.Add(item);
        _eventBus.Send(new CItemMergedSignal(item.GetItemCenterPosition()));
        try
        {
            // Uses the provider's token, not the pop-in's, so a TryMoveLayers call does not cut
            // the collection short.
            await _specialItemAnimatorHandler.AnimateSpecialItem(item, _ctsProvider.Token);
        }
        finally
        {
            // Also runs when the animation is cancelled or fails. The exception then skips the
            // removal below, and the item stays on the point and can be collected again.
            _animatingSpecialItems.Remove(item);
        }

        RemoveShownItem();
        // Not awaited: the returned task completes without waiting for the next item's pop-in.
        _ = TryMoveLayers();
    }

    /// <inheritdoc />
    public async Task ConsumeItemByMagnet(Guid itemToConsume, Transform magnetParent, Task magnetCompleted, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(magnetParent);
        ArgumentNullException.ThrowIfNull(magnetCompleted);
        if (ShownItem("Cannot remove item from empty shelf", "Item to consume does not match the item in the shelf", itemToConsume) is not { } item)
        {
            return;
        }

        await _diContainer.Resolve<CMagnetItemAnimator>().AnimateMagnetItem(item, magnetParent, -2f, ct);
        item.GameObject.Transform.SetParent(magnetParent, false);
        item.GameObject.Transform.LocalPosition = Vector3.Zero;
        // Until the magnet finishes, the item hangs on it yet still counts as shown, in the model
        // and on the point. Cancelling here throws and leaves both unchanged.
        await magnetCompleted.WaitAsync(ct);
        await ConsumeShownItem(item);
    }

    /// <inheritdoc />
    public async Task ConsumeItem(Guid itemToConsume, CancellationToken ct)
    {
        if (ShownItem("Cannot remove item from empty shelf", "Items do not match", itemToConsume) is { } item)
        {
            await ConsumeShownItem(item);
        }
    }

    /// <inheritdoc />
    public async Task TransformItemsIntoAnother(IReadOnlyList<Guid> transformFrom, EGoodsSortItemId transformTo)
    {
        ArgumentNullException.ThrowIfNull(transformFrom);
        if (Point.Item is not CGoodsSortItem item)
        {
            _logger.LogError("Cannot transform item from empty generator shelf");
            return;
        }

        // Only the first identifier is compared, because a single item is shown; any further ones
        // are ignored.
        if (transformFrom.Count == 0 || item.VirtualItem.Guid != transformFrom[0])
        {
            _logger.LogError("Unexpected item inside generator shelf");
            return;
        }

        if (item.VirtualItem.ItemId == transformTo)
        {
            return;
        }

        // The model changes first because it returns the new virtual item. Binding that to the
        // scene item makes later identifier checks match the new record.
        var newItem = VirtualShelf.TransformItemIntoAnother(item.VirtualItem, transformTo, 0);
        _itemChangeVisualHandler.ChangeItemVisual(item, transformTo);
        item.SetVirtualItem(newItem, true);
        if (MagicWandItemPointAnimator is { } wand)
        {
            await wand.AnimateItemChange(Point, _ctsProvider.Token);
        }
    }

    /// <inheritdoc />
    public void UnlockShelf()
    {
    }

    /// <inheritdoc />
    public async Task ClearShelf(float duration, float maxOffsetDuration, CancellationToken ct)
    {
        if (Point.Item is { } item)
        {
            var delay = Selk.Platform.Maths.SharedRandom.Range(0f, maxOffsetDuration);
            await _diContainer.Resolve<CShuffleItemAnimator>().AnimateShuffleItem(item, duration, delay, Vector3.Zero, -2f, ct);
        }

        // Reached only after the animation completes; a cancellation thrown there leaves model and
        // point filled.
        VirtualShelf.ClearShelf();
        Point.DestroyItem();
    }

    /// <inheritdoc />
    public void OnShelfClicked()
    {
    }

    /// <inheritdoc />
    public bool TrySpawnSpecialItem(EGoodsSortItemId itemId) => false;

    /// <inheritdoc />
    public bool TrySpawnBoosterItem(EGoodsSortItemId itemId) => false;

    /// <inheritdoc />
    public Task RespawnItems(CancellationToken ct) => Task.CompletedTask;

    /// <inheritdoc />
    public Vector3 GetShelfCenterPosition() => ShelfCenterPointProvider?.GetCenterPoint() ?? Vector3.Zero;

    /// <inheritdoc />
    public IGoodsSortItem? GetItemByGuid(Guid itemId) =>
        ShownItem("Cannot get item from empty shelf", "Item with given ID does not match the item in the shelf", itemId);

    /// <inheritdoc />
    public void SetFrontItemLockedByTutorial(int itemPointIndex, bool lockedByTutorial) => Point.SetLockedByTutorial(lockedByTutorial);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private void TrySpawnNewItem()
    {
        if (!Point.IsEmpty)
        {
            return;
        }

        // Counted before the model moves, while the emptied front layer is still expected in the
        // list: with 5 layers the counter shows 4. A point that is still filled returns above and
        // leaves the counter alone.
        UiGeneratorHandler?.SetCurrentCount(VirtualShelf.GetAllLayers().Length - 1);
        VirtualShelf.TryMoveLayers();
        if (VirtualShelf.GetLayerOrDefault(0) is not { } layer)
        {
            return;
        }

        CVirtualItem? virtualItem = null;
        foreach (var candidate in layer)
        {
            if (candidate.ItemId != EGoodsSortItemId.None)
            {
                virtualItem = candidate;
                break;
            }
        }

        // A layer holding nothing but None entries leaves the point empty.
        if (virtualItem is null)
        {
            return;
        }

        var item = _itemsFactory.Create(virtualItem);
        item.StateHandler.SetIdle();
        // Comes before the warp because SetItem hands the item its point.
        Point.SetItem(item);
        item.WarpToOrigin();
    }

    /// <summary>
    /// Returns the item only if its identifier matches. Otherwise it logs the caller's message and
    /// returns null, so callers stop without an exception.
    /// </summary>
    private IGoodsSortItem? ShownItem(string emptyMessage, string mismatchMessage, Guid itemId)
    {
        if (Point.Item is not { } item)
        {
            _logger.LogError(emptyMessage);
            return null;
        }

        if (item.VirtualItem.Guid != itemId)
        {
            _logger.LogError(mismatchMessage);
            return null;
        }

        return item;
    }

    private async Task ConsumeShownItem(IGoodsSortItem item)
    {
        // Both signals go out before the removal, while the item still exists and its position can
        // be read.
        _eventBus.Send(new CItemConsumedSignal(item));
        _eventBus.Send(new CItemMergedSignal(item.GetItemCenterPosition()));
        RemoveShownItem();
        await TryMoveLayers();
    }

    private void RemoveShownItem()
    {
        if (Point.Item is { } item)
        {
            // The model is updated first, since DestroyItem forgets the item whose virtual record
            // is needed here.
            VirtualShelf.RemoveItem(item.VirtualItem, 0);
        }

        Point.DestroyItem();
    }
}
