using System.Numerics;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A goods-sort shelf object; boosters, tutorial, drag and drop, board building and the level flow reach shelves
/// only through it. Items are named by the <see cref="CVirtualItem.Guid"/> of their model item.
/// </summary>
public interface IGoodSortShelf
{
    /// <summary>The model shelf.</summary>
    IVirtualShelf VirtualShelf { get; }

    /// <summary>The shelf's node in the scene.</summary>
    Transform Transform { get; }

    /// <summary>Binds the model shelf and places its visible items.</summary>
    void Init(IVirtualShelf shelf);

    /// <summary>Takes the item dropped from <paramref name="sourceTarget"/> over <paramref name="hoverDragTarget"/>, or sends it back.</summary>
    void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint);

    /// <summary>Advances the layers when the front row is all alike.</summary>
    Task TryMoveLayers();

    /// <summary>Collects a special item from the front row.</summary>
    Task ConsumeSpecialItem(IGoodsSortItem item);

    /// <summary>Gives one item to the magnet, which completes <paramref name="magnetCompleted"/> when its animation ends.</summary>
    Task ConsumeItemByMagnet(Guid itemToConsume, Transform magnetParent, Task magnetCompleted, CancellationToken ct);

    /// <summary>Magic wand: turns the listed items into <paramref name="transformTo"/>.</summary>
    Task TransformItemsIntoAnother(IReadOnlyList<Guid> transformFrom, EGoodsSortItemId transformTo);

    /// <summary>Removes all locks at once.</summary>
    void UnlockShelf();

    /// <summary>Shuffle, first half: flies every visible item away and empties the model.</summary>
    Task ClearShelf(float duration, float maxOffsetDuration, CancellationToken ct);

    /// <summary>A tap on the shelf.</summary>
    void OnShelfClicked();

    /// <summary>Puts a special item into a random layer behind the front; false when none can take it.</summary>
    bool TrySpawnSpecialItem(EGoodsSortItemId itemId);

    /// <summary>Puts a booster item into the first empty front slot; false when none is free.</summary>
    bool TrySpawnBoosterItem(EGoodsSortItemId itemId);

    /// <summary>Shuffle, second half: shows the refilled model.</summary>
    Task RespawnItems(CancellationToken ct);

    /// <summary>The number of front points.</summary>
    int ItemPointsCount { get; }

    /// <summary>Consumes one item (flash).</summary>
    Task ConsumeItem(Guid itemToConsume, CancellationToken ct);

    /// <summary>The centre of the shelf's visible body.</summary>
    Vector3 GetShelfCenterPosition();

    /// <summary>The shelf has locks left.</summary>
    bool IsLocked { get; }

    /// <summary>The item object whose model item has that id, or none.</summary>
    IGoodsSortItem? GetItemByGuid(Guid itemId);

    /// <summary>Sets the tutorial lock of one front point.</summary>
    void SetFrontItemLockedByTutorial(int itemPointIndex, bool lockedByTutorial);
}
