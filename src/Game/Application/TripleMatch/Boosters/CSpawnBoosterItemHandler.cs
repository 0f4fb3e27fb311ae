using System.Numerics;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Drops the items of boosters and of the win streak onto the board with a random spin: the clock pre-booster's
/// clock at its own point, where it hangs, grows in and is tapped by itself half a second later; the other
/// pre-booster items and the win-streak items at the shuffled points of their kind.
/// </summary>
public sealed class CSpawnBoosterItemHandler : Behaviour, IInitializable
{
    /// <summary>Seconds of game time between the pre-booster clock's appearance and its tap.</summary>
    public const float ClockPreBoosterClaimDelay = 0.5f;

    /// <summary>Seconds the pre-booster clock takes to grow in.</summary>
    public const float ClockGrowSeconds = 0.2f;

    /// <summary>The points of pre-booster items, set in the scene.</summary>
    public CRandomSpawnPointsProvider _preBoosterPointsProvider = null!;

    /// <summary>The points of win-streak items, set in the scene.</summary>
    public CRandomSpawnPointsProvider _winStreakPointsProvider = null!;

    /// <summary>Where the clock pre-booster's clock appears, set in the scene.</summary>
    public Transform _clockPreBoosterPoint = null!;

    private CItemSpawner? _itemSpawner;
    private ICtsProvider? _ctsProvider;
    private IEventBus? _eventBus;

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The booster-item spawner has not been injected.");

    /// <summary>Takes the spawner, the level's cancellation and the level bus.</summary>
    [Inject]
    public void Inject(CItemSpawner itemSpawner, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _itemSpawner = itemSpawner;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => Bus.Subscribe<CSpawnBoosterItemsSignal>(OnSpawnBoosterItem);

    /// <summary>
    /// Spawns <paramref name="count"/> items of <paramref name="itemId"/> (none below 1); a point type without
    /// points fails and leaves the rest unspawned.
    /// </summary>
    public void SpawnBoosterItem(ETripleMatchItem itemId, int count, EItemSpawnPointType spawnPointType)
    {
        for (var i = 0; i < count; i++)
        {
            var point = GetSpawnPoint(spawnPointType, itemId);
            var torque = Rotations.ToEuler(Rotations.Euler(SharedRandom.Range(-180f, 180f), SharedRandom.Range(-180f, 180f), SharedRandom.Range(-180f, 180f)));
            var item = _itemSpawner!.SpawnExplicitItem(itemId, new CSpawnDataProvider(point.Position, point.Rotation, initialForce: null, initialTorque: torque));
            HandleSpawnedItem(item);
        }
    }

    /// <summary>The point an item of <paramref name="itemId"/> appears at for <paramref name="spawnPointType"/>.</summary>
    public Transform GetSpawnPoint(EItemSpawnPointType spawnPointType, ETripleMatchItem itemId)
    {
        if (itemId == ETripleMatchItem.PreBoosterClockClock)
        {
            return _clockPreBoosterPoint;
        }

        return spawnPointType switch
        {
            EItemSpawnPointType.WinStreak => _winStreakPointsProvider.GetRandomPoint(),
            EItemSpawnPointType.PreBooster => _preBoosterPointsProvider.GetRandomPoint(),
            _ => throw new ArgumentOutOfRangeException(nameof(spawnPointType), spawnPointType, $"No spawn points of type {spawnPointType}."),
        };
    }

    private void OnSpawnBoosterItem(CSpawnBoosterItemsSignal signal) => SpawnBoosterItem(signal.ItemId, signal.Count, signal.SpawnPointType);

    private void HandleSpawnedItem(ITripleMatchItem item)
    {
        if (item.Id == ETripleMatchItem.PreBoosterClockClock)
        {
            FrameTaskExtensions.Forget(HandleClockPreBoosterItem(item));
        }
    }

    private async Task HandleClockPreBoosterItem(ITripleMatchItem item)
    {
        item.SetIsKinematic(true);
        item.SetScale(ITripleMatchItem.EScaleType.Invisible);
        item.SetScale(ITripleMatchItem.EScaleType.Normal, ClockGrowSeconds);
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(ClockPreBoosterClaimDelay, ignoreTimeScale: false, FrameTiming.Update, _ctsProvider!.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        Bus.Send(new CItemClickedSignal((ISelectableItem)item));
    }
}
