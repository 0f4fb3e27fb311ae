using Application.Signals.GoodsSort;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>After each merge takes one lock off the first locked common shelf in board order.</summary>
public sealed class CCommonShelfLockHandler : IInitializable
{
    private readonly IEventBus _eventBus;
    private CActiveShelves? _activeShelves;

    public CCommonShelfLockHandler(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CShelfMergedSignal>(_ => OnShelfMerged());

    /// <summary>The board whose shelves are unlocked; set by the spawner after each build.</summary>
    public void SetActiveShelves(CActiveShelves activeShelves) => _activeShelves = activeShelves;

    private void OnShelfMerged()
    {
        if (_activeShelves is null)
        {
            return;
        }

        foreach (var shelf in _activeShelves.SpawnedShelves)
        {
            if (shelf is CCommonShelf { LocksCount: > 0 } common)
            {
                _ = common.AnimateShelfUnlock();
                return;
            }
        }
    }
}
