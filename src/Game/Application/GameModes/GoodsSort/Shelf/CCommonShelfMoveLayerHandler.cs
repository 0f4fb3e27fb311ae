using Application.Signals.GoodsSort;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The layer advance of one common shelf: asks the model whether its front row merges, lets the model drop it,
/// announces a merge, plays it and brings the back row forward. Keeps no shelf state; the shelf passes everything in.
/// </summary>
public sealed class CCommonShelfMoveLayerHandler
{
    private readonly CItemPointLayerChanger _itemPointLayerChanger;
    private readonly CGoodsSortItemFactory _itemFactory;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;

    public CCommonShelfMoveLayerHandler(CItemPointLayerChanger itemPointLayerChanger, CGoodsSortItemFactory itemFactory, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _itemPointLayerChanger = itemPointLayerChanger;
        _itemFactory = itemFactory;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <summary>Advances the layers when the model's front row is uniform; finishes at once otherwise.</summary>
    public async Task TryMoveLayers(
        IReadOnlyList<CItemPoint> frontItemPoints, IReadOnlyList<CItemPoint> backItemPoints, IShelfMergeAnimator mergeAnimator,
        Action? onEmpty, IVirtualShelf virtualShelf, bool lockAfterDepletion)
    {
        ArgumentNullException.ThrowIfNull(virtualShelf);

        // The merge test must see the row before the model drops it.
        var merged = virtualShelf.CanMerge();
        if (!virtualShelf.TryMoveLayers())
        {
            return;
        }

        if (merged)
        {
            _eventBus.Send(new CShelfMergedSignal());
        }

        await MoveLayers(frontItemPoints, backItemPoints, mergeAnimator, onEmpty, virtualShelf, lockAfterDepletion, _ctsProvider.Token);
    }

    /// <summary>The visible advance: merge, slide, an empty layer skipped, back row forward, depletion, the next back row.</summary>
    public async Task MoveLayers(
        IReadOnlyList<CItemPoint> frontItemPoints, IReadOnlyList<CItemPoint> backItemPoints, IShelfMergeAnimator mergeAnimator,
        Action? onEmpty, IVirtualShelf virtualShelf, bool lockAfterDepletion, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(mergeAnimator);
        await mergeAnimator.AnimateFrontLayer(frontItemPoints, ct);
        ct.ThrowIfCancellationRequested();
        _itemPointLayerChanger.DestroyFirstLayerItems(frontItemPoints);
        await mergeAnimator.AnimateBackLayer(backItemPoints, frontItemPoints, ct);
        ct.ThrowIfCancellationRequested();
        if (TryReplaceEmptyFrontLayerItems(frontItemPoints, backItemPoints, virtualShelf))
        {
            await mergeAnimator.AnimateBackLayer(backItemPoints, frontItemPoints, ct);
            ct.ThrowIfCancellationRequested();
        }

        _itemPointLayerChanger.PushBackLayerToFront(backItemPoints, frontItemPoints);
        TryLockAfterDepletion(frontItemPoints, lockAfterDepletion);
        SpawnInitialItems(1, virtualShelf, backItemPoints);
        CheckIfEmpty(frontItemPoints, onEmpty);
    }

    /// <summary>Skips a wholly empty new front layer when a layer follows it; true when it did.</summary>
    public bool TryReplaceEmptyFrontLayerItems(IReadOnlyList<CItemPoint> frontItemPoints, IReadOnlyList<CItemPoint> backItemPoints, IVirtualShelf virtualShelf)
    {
        ArgumentNullException.ThrowIfNull(frontItemPoints);
        ArgumentNullException.ThrowIfNull(virtualShelf);
        var front = virtualShelf.GetLayerOrDefault(0);
        if (front is null || virtualShelf.GetLayerOrDefault(1) is null || !front.Cleared())
        {
            return false;
        }

        foreach (var point in frontItemPoints)
        {
            if (point.Item is { } item)
            {
                Selk.Platform.Objects.EngineObject.Destroy(item.GameObject);
                point.SetItem(null);
            }
        }

        virtualShelf.RemoveLayer(0);
        _itemPointLayerChanger.DestroySecondLayerItems(backItemPoints);
        SpawnInitialItems(0, virtualShelf, backItemPoints);
        return true;
    }

    /// <summary>A shelf that locks after depletion and has an empty front row stops taking items.</summary>
    public void TryLockAfterDepletion(IReadOnlyList<CItemPoint> frontItemPoints, bool lockAfterDepletion)
    {
        ArgumentNullException.ThrowIfNull(frontItemPoints);
        if (!lockAfterDepletion || !AllEmpty(frontItemPoints))
        {
            return;
        }

        foreach (var point in frontItemPoints)
        {
            point.SetInteractable(false);
        }

        if (frontItemPoints.Count > 0 && frontItemPoints[0].Shelf is CCommonShelf { LockHandler: { } handler })
        {
            handler.SetDepleted();
        }
    }

    /// <summary>Raises <paramref name="onEmpty"/> when every front point is empty.</summary>
    public void CheckIfEmpty(IReadOnlyList<CItemPoint> frontItemPoints, Action? onEmpty)
    {
        if (onEmpty is not null && AllEmpty(frontItemPoints))
        {
            onEmpty();
        }
    }

    /// <summary>Creates the item objects of one model layer on a row of points, idle and in place.</summary>
    public void SpawnInitialItems(int layerIndex, IVirtualShelf virtualShelf, IReadOnlyList<CItemPoint> spawnPoints)
    {
        ArgumentNullException.ThrowIfNull(virtualShelf);
        ArgumentNullException.ThrowIfNull(spawnPoints);
        var layer = virtualShelf.GetLayerOrDefault(layerIndex);
        if (layer is null)
        {
            return;
        }

        for (var i = 0; i < layer.Items.Count && i < spawnPoints.Count; i++)
        {
            if (layer.Items[i] is { IsEmpty: false } virtualItem)
            {
                SpawnItem(virtualItem, spawnPoints[i]);
            }
        }
    }

    /// <summary>Creates the object of <paramref name="virtualItem"/> on <paramref name="point"/>, idle and in place.</summary>
    public void SpawnItem(CVirtualItem virtualItem, CItemPoint point)
    {
        ArgumentNullException.ThrowIfNull(point);
        var item = _itemFactory.Create(virtualItem);
        item.StateHandler.SetIdle();
        point.SetItem(item);
        item.WarpToOrigin();
    }

    /// <summary>Replaces an emptied back row by the next model layer.</summary>
    public void SpawnBackLayerItems(IVirtualShelf virtualShelf, IReadOnlyList<CItemPoint> backItemPoints)
    {
        ArgumentNullException.ThrowIfNull(virtualShelf);
        _itemPointLayerChanger.DestroySecondLayerItems(backItemPoints);
        virtualShelf.RemoveLayer(1);
        SpawnInitialItems(1, virtualShelf, backItemPoints);
    }

    private static bool AllEmpty(IReadOnlyList<CItemPoint> points)
    {
        foreach (var point in points)
        {
            if (!point.IsEmpty)
            {
                return false;
            }
        }

        return true;
    }
}
