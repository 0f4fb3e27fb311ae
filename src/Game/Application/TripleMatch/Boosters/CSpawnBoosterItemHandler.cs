using Application.Signals.TripleMatch;
using Application.TripleMatch.Level;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Drops the items of boosters and of the win streak onto the board: the clock pre-booster's clock at its own
/// point, the other pre-booster items and the win-streak items at the shuffled points of their kind.
/// </summary>
public sealed class CSpawnBoosterItemHandler : Behaviour, IInitializable
{
    /// <summary>The points of pre-booster items, set in the scene.</summary>
    public CRandomSpawnPointsProvider _preBoosterPoints = null!;

    /// <summary>The points of win-streak items, set in the scene.</summary>
    public CRandomSpawnPointsProvider _winStreakPoints = null!;

    /// <summary>Where the clock pre-booster's clock appears, set in the scene.</summary>
    public Transform _clockPoint = null!;

    private CItemSpawner? _spawner;
    private IEventBus? _eventBus;

    /// <summary>Takes the spawner and the level bus.</summary>
    [Inject]
    public void Inject(CItemSpawner spawner, IEventBus eventBus)
    {
        _spawner = spawner;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() =>
        (_eventBus ?? throw new InvalidOperationException("The booster-item spawner has not been injected.")).Subscribe<CSpawnBoosterItemsSignal>(OnSpawnBoosterItems);

    private void OnSpawnBoosterItems(CSpawnBoosterItemsSignal signal)
    {
        for (var i = 0; i < signal.Count; i++)
        {
            var point = signal.ItemId == ETripleMatchItem.PreBoosterClockClock
                ? _clockPoint
                : signal.SpawnPointType switch
                {
                    EItemSpawnPointType.PreBooster => _preBoosterPoints.GetRandomPoint(),
                    EItemSpawnPointType.WinStreak => _winStreakPoints.GetRandomPoint(),
                    _ => throw new ArgumentOutOfRangeException("spawnPointType", signal.SpawnPointType, "No points for this kind of booster item."),
                };
            _spawner!.SpawnExplicitItem(signal.ItemId, new CSpawnDataProvider(point.Position, point.Rotation));
        }
    }
}
