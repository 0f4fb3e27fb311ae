/*
 * Supplies the shelf interface with virtual members, so a fake derived from it overrides just what
 * its test exercises. A call that reaches a member left alone throws NotSupportedException, which
 * exposes unexpected use instead of letting it pass with a made-up result. Two properties are
 * exceptions and answer with plain defaults.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

/// <summary>A shelf fake whose every member fails until a test fake overrides the ones it needs.</summary>
internal abstract class UnsupportedShelf : IGoodSortShelf
{
    public virtual IVirtualShelf VirtualShelf => throw new NotSupportedException();

    public virtual Transform Transform => throw new NotSupportedException();

    /// <summary>
    /// Answers 3 instead of throwing, so a derived fake counts as a three-point shelf unless it
    /// overrides this.
    /// </summary>
    public virtual int ItemPointsCount => 3;

    /// <summary>
    /// Reads as unlocked by default; a fake of a locked shelf has to override it.
    /// </summary>
    public virtual bool IsLocked => false;

    public virtual void Init(IVirtualShelf shelf) => throw new NotSupportedException();

    public virtual void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint) => throw new NotSupportedException();

    /// <summary>
    /// The Task members throw at the call itself and return no faulted task, so even a caller that
    /// doesn't await sees the failure.
    /// </summary>
    public virtual Task ConsumeSpecialItem(IGoodsSortItem item) => throw new NotSupportedException();

    public virtual Task TryMoveLayers() => throw new NotSupportedException();

    public virtual Task ConsumeItemByMagnet(Guid itemToConsume, Transform magnetParent, Task magnetCompleted, CancellationToken ct) => throw new NotSupportedException();

    public virtual Task TransformItemsIntoAnother(IReadOnlyList<Guid> transformFrom, EGoodsSortItemId transformTo) => throw new NotSupportedException();

    public virtual void UnlockShelf() => throw new NotSupportedException();

    public virtual Task ClearShelf(float duration, float maxOffsetDuration, CancellationToken ct) => throw new NotSupportedException();

    public virtual void OnShelfClicked() => throw new NotSupportedException();

    public virtual bool TrySpawnSpecialItem(EGoodsSortItemId itemId) => throw new NotSupportedException();

    public virtual bool TrySpawnBoosterItem(EGoodsSortItemId itemId) => throw new NotSupportedException();

    public virtual Task RespawnItems(CancellationToken ct) => throw new NotSupportedException();

    public virtual Task ConsumeItem(Guid itemToConsume, CancellationToken ct) => throw new NotSupportedException();

    public virtual Vector3 GetShelfCenterPosition() => throw new NotSupportedException();

    public virtual IGoodsSortItem? GetItemByGuid(Guid itemId) => throw new NotSupportedException();

    public virtual void SetFrontItemLockedByTutorial(int itemPointIndex, bool lockedByTutorial) => throw new NotSupportedException();
}
