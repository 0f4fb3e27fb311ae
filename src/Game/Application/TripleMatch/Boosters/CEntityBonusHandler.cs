using Application.BaseConfigs;
using Application.Input;
using Application.Signals;
using Application.Signals.TripleMatch;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Applies the level's pre-booster entities one after the other while input is locked: the plus-one slot and the
/// flash as bonuses, awaited; the clock as pre-booster clock items dropped onto the board. An entity with neither
/// ends the run with an error; a level ending ends it quietly; the lock comes off either way.
/// </summary>
public sealed class CEntityBonusHandler : Behaviour, IInitializable
{
    /// <summary>The name of the input lock held while entities are applied.</summary>
    public const string LockName = "EntityBonusHandler";

    private readonly CInputLock _inputLock = new(LockName, EInputLockLayer.Default, blockBackButton: true);
    private CTripleMatchBonusesFactory? _bonusesFactory;
    private CEventSystem? _eventSystem;
    private ICtsProvider? _ctsProvider;
    private IEventBus? _eventBus;

    /// <summary>The lock held while a run of entities is applied.</summary>
    public CInputLock InputLock => _inputLock;

    /// <summary>Takes the level bus, the bonus factory, the input locks and the level's cancellation.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CTripleMatchBonusesFactory bonusesFactory, CEventSystem eventSystem, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _bonusesFactory = bonusesFactory;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public void Initialize() =>
        (_eventBus ?? throw new InvalidOperationException("The entity bonus handler has not been injected.")).Subscribe<CApplyEntitiesSignal>(OnApplyEntities);

    /// <summary>Applies <paramref name="entities"/> in order under the input lock.</summary>
    public async Task ApplyEntity(IValueEntity[] entities)
    {
        ArgumentNullException.ThrowIfNull(entities);
        _eventSystem!.AddInputLocker(_inputLock);
        try
        {
            foreach (var entity in entities)
            {
                var token = _ctsProvider!.Token;
                await ApplyOne(entity, token);
                if (token.IsCancellationRequested)
                {
                    return;
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The level ended during a bonus: the rest are not applied.
        }
        finally
        {
            _eventSystem.RemoveInputLocker(_inputLock);
        }
    }

    private void OnApplyEntities(CApplyEntitiesSignal signal) => FrameTaskExtensions.Forget(ApplyEntity(signal.Entities));

    private async Task ApplyOne(IValueEntity entity, CancellationToken token)
    {
        if (_bonusesFactory!.Get(entity) is { } bonus)
        {
            await bonus.Apply(token);
            return;
        }

        var itemId = CTripleMatchItemConfig.TryGetTripleMatchItemForEntity(entity.Id);
        if (itemId == ETripleMatchItem.None)
        {
            throw new InvalidOperationException($"No implementation for {entity}");
        }

        var count = entity is CConsumableValueEntity consumable ? consumable.Count : 1;
        _eventBus!.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.PreBooster, itemId, count));
    }
}
