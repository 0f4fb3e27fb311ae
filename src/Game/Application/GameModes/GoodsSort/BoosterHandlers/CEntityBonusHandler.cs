using Application.BaseConfigs;
using Application.Input;
using Application.Signals;
using Application.Signals.GoodsSort;
using EItemSpawnPointType = Application.Signals.TripleMatch.EItemSpawnPointType;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Applies the chosen pre-level boosters one after another under the input lock "EntityBonusHandler": an entity the
/// bonus factory makes a bonus of (the flash) is applied; one that stands for an item (the clock) is asked for as
/// pre-booster items; the star multiplier has no effect inside the level and is passed over with a warning; any
/// other ends the run with "No implementation for {0}". The lock is released however the run ends.
/// </summary>
public sealed class CEntityBonusHandler : Behaviour, IInitializable
{
    /// <summary>The name of the input lock held while the entities are applied.</summary>
    public const string LockName = "EntityBonusHandler";

    private readonly CInputLock _inputLock = new(LockName, EInputLockLayer.Default, false);
    private CGoodsSortBonusesFactory _bonusesFactory = null!;
    private CEventSystem _eventSystem = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private ILogger? _logger;

    /// <summary>Takes the bonus factory, the input locks, the level's cancellation, its bus and the logger.</summary>
    [Inject]
    public void Inject(CGoodsSortBonusesFactory bonusesFactory, CEventSystem eventSystem, ICtsProvider ctsProvider, IEventBus eventBus, [Inject(Optional = true)] ILogger? logger = null)
    {
        _bonusesFactory = bonusesFactory;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize() =>
        _eventBus.Subscribe<CApplyEntitiesSignal>(s => FrameTaskExtensions.Forget(ApplyEntities(s.Entities, _ctsProvider.Token)));

    /// <summary>Applies <paramref name="entities"/> in order under the lock.</summary>
    public async Task ApplyEntities(IReadOnlyList<IValueEntity> entities, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(entities);
        _eventSystem.AddInputLocker(_inputLock);
        try
        {
            foreach (var entity in entities)
            {
                await ApplyEntity(entity, ct);
            }
        }
        finally
        {
            _eventSystem.RemoveInputLocker(_inputLock);
        }
    }

    private Task ApplyEntity(IValueEntity entity, CancellationToken ct)
    {
        if (_bonusesFactory.Get(entity) is { } bonus)
        {
            return bonus.Apply(ct);
        }

        var itemId = CGoodsSortSpecialItemConfig.TryGetGoodsSortItemForEntity(entity.Id);
        if (itemId == EGoodsSortItemId.None && entity.Id == EValueEntity.StarMultiplierPreBooster)
        {
            _logger?.LogWarning($"{entity.Id} has no effect inside a goods-sort level");
            return Task.CompletedTask;
        }

        if (itemId == EGoodsSortItemId.None)
        {
            throw new InvalidOperationException($"No implementation for {entity}");
        }

        var count = entity is CConsumableValueEntity consumable ? consumable.Count : 1;
        _eventBus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.PreBooster, count, itemId));
        return Task.CompletedTask;
    }
}
