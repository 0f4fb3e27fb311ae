using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.GoodsSort;

/// <summary>A shelf that records the drops, special-item collections and clicks its points hand it.</summary>
internal sealed class RecordingShelf : IGoodSortShelf
{
    public List<(CItemPoint Source, CItemPoint Hover, Vector3 Hit)> Drops { get; } = [];

    public List<IGoodsSortItem> Consumed { get; } = [];

    public IVirtualShelf VirtualShelf => throw new NotSupportedException();

    public Transform Transform => throw new NotSupportedException();

    public int ItemPointsCount => 3;

    public bool IsLocked => false;

    public void Init(IVirtualShelf shelf) => throw new NotSupportedException();

    public void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint) =>
        Drops.Add((sourceTarget, hoverDragTarget, hoverTargetHitPoint));

    public Task ConsumeSpecialItem(IGoodsSortItem item)
    {
        Consumed.Add(item);
        return new TaskCompletionSource().Task;
    }

    public Task TryMoveLayers() => throw new NotSupportedException();

    public Task ConsumeItemByMagnet(Guid itemToConsume, Transform magnetParent, Task magnetCompleted, CancellationToken ct) => throw new NotSupportedException();

    public Task TransformItemsIntoAnother(IReadOnlyList<Guid> transformFrom, EGoodsSortItemId transformTo) => throw new NotSupportedException();

    public void UnlockShelf() => throw new NotSupportedException();

    public Task ClearShelf(float duration, float maxOffsetDuration, CancellationToken ct) => throw new NotSupportedException();

    public int Clicks { get; private set; }

    public void OnShelfClicked() => Clicks++;

    public bool TrySpawnSpecialItem(EGoodsSortItemId itemId) => throw new NotSupportedException();

    public bool TrySpawnBoosterItem(EGoodsSortItemId itemId) => throw new NotSupportedException();

    public Task RespawnItems(CancellationToken ct) => throw new NotSupportedException();

    public Task ConsumeItem(Guid itemToConsume, CancellationToken ct) => throw new NotSupportedException();

    public Vector3 GetShelfCenterPosition() => throw new NotSupportedException();

    public IGoodsSortItem? GetItemByGuid(Guid itemId) => throw new NotSupportedException();

    public void SetFrontItemLockedByTutorial(int itemPointIndex, bool lockedByTutorial) => throw new NotSupportedException();
}
