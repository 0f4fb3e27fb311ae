using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;
using EItemSpawnPointType = Application.Signals.TripleMatch.EItemSpawnPointType;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Makes the goods-sort booster items: a pre-booster clock appears off the shelves, grows, shows its seconds and
/// flies to the level clock; a win-streak item goes into the first empty front slot of the first shelf that has one.
/// </summary>
public sealed class CSpawnBoosterItemHandler : IInitializable
{
    /// <summary>Where a pre-booster item appears.</summary>
    public static readonly Vector3 PreBoosterPosition = new(0f, 0f, -2f);

    /// <summary>Seconds a pre-booster clock grows.</summary>
    public const float GrowDuration = 0.3f;

    /// <summary>The start of the line logged for a win-streak item no shelf takes.</summary>
    public const string NoSpaceMessage = "Not enough space to spawn booster item: ";

    private readonly CClockItemAnimator _clockItemAnimator;
    private readonly CGoodsSortItemFactory _itemFactory;
    private readonly CActiveShelves _activeShelves;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    public CSpawnBoosterItemHandler(CClockItemAnimator clockItemAnimator, CGoodsSortItemFactory itemFactory, CActiveShelves activeShelves, ICtsProvider ctsProvider, IEventBus eventBus, ILogger logger)
    {
        _clockItemAnimator = clockItemAnimator;
        _itemFactory = itemFactory;
        _activeShelves = activeShelves;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CSpawnBoosterItemsSignal>(s => SpawnBoosterItem(s.ItemId, s.Count, s.SpawnPointType));

    /// <summary>Makes <paramref name="count"/> items of <paramref name="itemId"/> for the spawn point.</summary>
    public void SpawnBoosterItem(EGoodsSortItemId itemId, int count, EItemSpawnPointType spawnPointType)
    {
        switch (spawnPointType)
        {
            case EItemSpawnPointType.WinStreak:
                SpawnWinStreakItems(itemId, count);
                break;
            case EItemSpawnPointType.PreBooster:
                for (var i = 0; i < count; i++)
                {
                    var item = _itemFactory.Create(new CVirtualItem(itemId));
                    item.GameObject.Transform.Position = PreBoosterPosition;
                    HandleSpawnedItem(item);
                }

                break;
        }
    }

    /// <summary>Offers each item to the shelves in board order; one no shelf takes is logged and dropped.</summary>
    public void SpawnWinStreakItems(EGoodsSortItemId itemId, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (!_activeShelves.SpawnedShelves.Any(s => s.TrySpawnBoosterItem(itemId)))
            {
                _logger.LogWarning(NoSpaceMessage + itemId);
            }
        }
    }

    /// <summary>A pre-booster clock starts its flight; any other item stays where it is.</summary>
    public void HandleSpawnedItem(IGoodsSortItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.VirtualItem.ItemId == EGoodsSortItemId.PreBoosterClockClock)
        {
            FrameTaskExtensions.Forget(HandleClockPreBoosterItem(item));
        }
    }

    /// <summary>Grows the clock, shows its seconds, flies it to the level clock (which adds them) and destroys it; a fired token leaves it where it is.</summary>
    public async Task HandleClockPreBoosterItem(IGoodsSortItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var ct = _ctsProvider.Token;
        await _clockItemAnimator.AnimateInitialScale(item, GrowDuration, ct);
        _clockItemAnimator.ShowText(item.GetItemCenterPosition(), CClockItemAnimator.GetTimeBonus(item.VirtualItem.ItemId));
        await _clockItemAnimator.AnimateSpecialItem(item, ct);
        if (!ct.IsCancellationRequested)
        {
            EngineObject.Destroy(item.GameObject);
        }
    }
}
