/*
 * Puts a goods-sort level on the board in one run, started by the activation signal. The shelves
 * builder makes the models, the factory makes an object for each, and the active-shelves registry
 * receives both and is then handed to the lock handler. The order matters: models are built before
 * the registry is cleared, special items need the spawned shelves registered, and the constructed
 * signal goes out last so that its listeners find a filled board.
 */
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using ServerData.Configs.CoreGame;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Builds the board when a goods-sort level becomes active: model shelves from the level or the save, a shelf
/// object for each, the registry filled, the special items hidden in back layers, then the board announced.
/// </summary>
public sealed class CGoodsSortSpawner : IInitializable
{
    private readonly CCommonShelfLockHandler _lockHandler;
    private readonly CActiveShelves _activeShelves;
    private readonly CShelfFactory _shelfFactory;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    public CGoodsSortSpawner(CCommonShelfLockHandler lockHandler, CActiveShelves activeShelves, CShelfFactory shelfFactory, IEventBus eventBus, ILogger logger)
    {
        _lockHandler = lockHandler;
        _activeShelves = activeShelves;
        _shelfFactory = shelfFactory;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.GoodsSort)
        {
            return;
        }

        var data = (CGoodsSortGameModeData)signal.GameMode;
        var builder = new CGoodsSortShelvesBuilder();
        // Null both when there is no save and when the save is of another type; either way the
        // level is built fresh.
        var save = data.SavedGameData?.GameModeData as CGoodsSortSaveData;
        if (save is not null)
        {
            builder.BuildFromSave(save.Shelves, save.ItemShelves);
        }
        else
        {
            builder.Build(data.Shelves, data.ItemShelves, data.Level);
        }

        // The registry empties itself for this activation first, whichever of us heard the signal first.
        _activeShelves.ClearFor(signal);
        _activeShelves.AddShelves(builder.BasicShelves);
        _activeShelves.AddCompositeShelves(builder.CompositeShelves);
        var views = new List<IGoodSortShelf>(builder.BasicShelves.Length);
        foreach (var shelf in builder.BasicShelves)
        {
            views.Add(_shelfFactory.CreateBasicShelf(shelf));
        }

        foreach (var composite in builder.CompositeShelves)
        {
            // A composite is registered as its separate row objects, appended after all basic
            // shelves. Its layout must be set by the time the factory returns.
            views.AddRange(_shelfFactory.CreateCompositeShelf(composite).Layout!.OriginalShelvesBuffer);
        }

        _activeShelves.AddSpawnedShelves(views);
        _lockHandler.SetActiveShelves(_activeShelves);
        if (save is not null)
        {
            // A restored level gets its star count back and no new special items; those are placed
            // in a fresh level.
            _activeShelves.SetStarsCollected(save.StartsCollected);
        }
        else
        {
            PlaceSpecialItems(data.SpecialItems);
        }

        _eventBus.Send(new CGameConstructedSignal());
    }

    /// <summary>
    /// Each entry walks the shelves once from the start, and a shelf takes at most one item per
    /// entry. An entry of 5 where only 3 shelves accept adds 3 to spawned and 2 to remaining.
    /// </summary>
    private void PlaceSpecialItems(IReadOnlyList<CGoodsSortItemToSpawn> specialItems)
    {
        var remaining = 0;
        var spawned = 0;
        foreach (var entry in specialItems)
        {
            // A negative count would lower the remaining total and could hide another entry's
            // shortfall.
            if (entry.Count < 1)
            {
                continue;
            }

            var placed = 0;
            foreach (var shelf in _activeShelves.SpawnedShelves)
            {
                if (placed >= entry.Count)
                {
                    break;
                }

                if (shelf.TrySpawnSpecialItem(entry.ItemId))
                {
                    placed++;
                }
            }

            spawned += placed;
            remaining += entry.Count - placed;
        }

        if (remaining > 0)
        {
            // A shortfall is logged and does not stop the level: the constructed signal is still
            // sent.
            _logger.LogError($"Not all special items were spawned. Remaining count: {remaining} " + $"Spawned count: {spawned}");
        }
    }
}
