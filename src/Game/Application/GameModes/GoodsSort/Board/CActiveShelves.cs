using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The registry of the goods-sort board: every model shelf and shelf object, the questions that decide the level
/// (cleared, any move left) and the stars collected. Emptied at every mode activation, filled by the spawner.
/// The front-layer queries leave out shelves that are locked now and shelves that are depleted; they walk by
/// index, as the level asks them every frame.
/// </summary>
public sealed class CActiveShelves : IInitializable
{
    private readonly CGoodsSortItemTypeProvider _itemTypeProvider;
    private readonly IEventBus _eventBus;
    private readonly List<CCompositeShelfData> _compositeShelves = [];
    private readonly Dictionary<EGoodsSortItemId, int> _frontCounts = [];
    private CGameModeActivatedSignal? _clearedFor;
    private int _starsCollected;
    private int _initialItemsCount;

    public CActiveShelves(CGoodsSortItemTypeProvider itemTypeProvider, IEventBus eventBus)
    {
        _itemTypeProvider = itemTypeProvider;
        _eventBus = eventBus;
    }

    /// <summary>Every shelf object that can hold items: basic shelves in record order, then composite rows.</summary>
    public List<IGoodSortShelf> SpawnedShelves { get; } = [];

    /// <summary>Every model shelf: basic shelves in record order, then composite rows; removed rows stay.</summary>
    public List<IVirtualShelf> Shelves { get; } = [];

    /// <summary>The models of the moving and dropping shelves.</summary>
    public IReadOnlyList<CCompositeShelfData> CompositeShelves => _compositeShelves;

    /// <summary>Items that have left the board.</summary>
    public int StarsCollected => _starsCollected;

    /// <summary>Items on the board when it was built.</summary>
    public int InitialItemsCount => _initialItemsCount;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.AddTaskHandler<CActiveShelvesInfoRequest, CActiveShelvesInfoResponse>(_ => OnRequestInfo());
        _eventBus.Subscribe<CGameModeActivatedSignal>(ClearFor);
        _eventBus.Subscribe<CShelfDestroyedSignal>(OnShelfDestroyed);
        _eventBus.Subscribe<CItemMergedSignal>(_ => _starsCollected++);
        _eventBus.Subscribe<CGameConstructedSignal>(_ => OnGameConstructed());
    }

    /// <summary>Appends the basic model shelves.</summary>
    public void AddShelves(IEnumerable<IVirtualShelf> shelves) => Shelves.AddRange(shelves);

    /// <summary>Appends the composite models and their rows.</summary>
    public void AddCompositeShelves(IEnumerable<CCompositeShelfData> shelves)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        foreach (var composite in shelves)
        {
            _compositeShelves.Add(composite);
            Shelves.AddRange(composite.Shelves);
        }
    }

    /// <summary>Appends shelf objects.</summary>
    public void AddSpawnedShelves(IEnumerable<IGoodSortShelf> shelves) => SpawnedShelves.AddRange(shelves);

    /// <summary>Continues the star count of a resumed level.</summary>
    public void SetStarsCollected(int count) => _starsCollected = count;

    /// <summary>Every model shelf is cleared.</summary>
    public bool Cleared()
    {
        foreach (var shelf in Shelves)
        {
            if (!shelf.Cleared())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Some counting shelf has a special item in its front layer.</summary>
    public bool ContainsSpecialItemInFrontLayer()
    {
        foreach (var shelf in Shelves)
        {
            if (Counts(shelf) && shelf.ContainsSpecialItemInFrontLayer(_itemTypeProvider))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Three or more of one id lie in the front layers of the counting shelves together.</summary>
    public bool HasTripleAtFrontLayer()
    {
        _frontCounts.Clear();
        foreach (var shelf in Shelves)
        {
            if (!Counts(shelf) || shelf.GetLayerOrDefault(0) is not { } front)
            {
                continue;
            }

            var items = front.Items;
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i] is not { IsEmpty: false } item)
                {
                    continue;
                }

                _frontCounts.TryGetValue(item.ItemId, out var count);
                if (++count > 2)
                {
                    return true;
                }

                _frontCounts[item.ItemId] = count;
            }
        }

        return false;
    }

    /// <summary>Empty front slots of the counting shelf objects.</summary>
    public int GetNumberOfFrontFreeSpaces()
    {
        var free = 0;
        foreach (var spawned in SpawnedShelves)
        {
            var shelf = spawned.VirtualShelf;
            if (!Counts(shelf) || shelf.GetLayerOrDefault(0) is not { } front)
            {
                continue;
            }

            var items = front.Items;
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i] is { IsEmpty: true })
                {
                    free++;
                }
            }
        }

        return free;
    }

    /// <summary>The shelf with that model id locks after depletion and has nothing left.</summary>
    public bool IsShelfDepleted(Guid guid)
    {
        foreach (var spawned in SpawnedShelves)
        {
            if (spawned.VirtualShelf.Guid == guid)
            {
                return IsDepleted(spawned);
            }
        }

        return false;
    }

    /// <summary>
    /// The shelf records of a save: the basic shelves in registry order, then the moving and dropping shelves. Lock
    /// counts are the live ones, so locks taken off in play stay off; a dropping shelf leaves out its emptied rows
    /// together with their lock counts.
    /// </summary>
    public List<CBaseGoodsSortShelfDataSaveData> GetShelvesSaveData()
    {
        var records = new List<CBaseGoodsSortShelfDataSaveData>();
        foreach (var shelf in BasicShelves())
        {
            var position = new CShelfPositionSaveData(shelf.ShelfData.Position.X, shelf.ShelfData.Position.Y);
            switch (shelf.ShelfData)
            {
                case CCommonShelfData common:
                    records.Add(new CCommonShelfDataSaveData { Position = position, LockAfterDepletion = common.LockAfterDepletion, LocksCount = LiveLocks(shelf, common.LocksCount) });
                    break;
                case CGeneratorShelfData generator:
                    records.Add(new CGeneratorShelfDataSaveData { Position = position, OriginalItemCount = generator.OriginalItemCount });
                    break;
            }
        }

        foreach (var composite in _compositeShelves)
        {
            var position = new CShelfPositionSaveData(composite.ShelfData.Position.X, composite.ShelfData.Position.Y);
            switch (composite.ShelfData)
            {
                case CMovingShelfData moving:
                    var movingRecord = new CMovingShelfDataSaveData
                    {
                        Position = position,
                        IsHorizontal = moving.IsHorizontal,
                        ReverseMovement = moving.ReverseMovement,
                        ShelfItemVariant = moving.ShelfItemVariant,
                        CurrentTotalOffset = moving.CurrentTotalOffset,
                    };
                    foreach (var row in composite.Shelves)
                    {
                        movingRecord.ItemShelves.Add(RowSaveData(row, EItemShelfType.Common));
                    }

                    records.Add(movingRecord);
                    break;
                case CDroppingShelfData dropping:
                    var droppingRecord = new CDroppingShelfDataSaveData { Position = position };
                    for (var i = 0; i < composite.Shelves.Count; i++)
                    {
                        var row = composite.Shelves[i];
                        if (row.Cleared())
                        {
                            continue;
                        }

                        droppingRecord.ItemShelves.Add(RowSaveData(row, EItemShelfType.Common));
                        droppingRecord.LocksCount.Add(LiveLocks(row, i < dropping.LocksCount.Count ? dropping.LocksCount[i] : 0));
                    }

                    records.Add(droppingRecord);
                    break;
            }
        }

        return records;
    }

    /// <summary>One item row per basic shelf, in the order of <see cref="GetShelvesSaveData"/>, typed as its shelf.</summary>
    public List<CItemShelfSaveData> GetBasicItemShelvesSaveData()
    {
        var rows = new List<CItemShelfSaveData>();
        foreach (var shelf in BasicShelves())
        {
            rows.Add(RowSaveData(shelf, shelf.ShelfData.Type));
        }

        return rows;
    }

    /// <summary>The basic rows, then every row of each moving and dropping shelf, emptied ones too, typed as its composite.</summary>
    public List<CItemShelfSaveData> GetAllItemShelvesSaveData()
    {
        var rows = GetBasicItemShelvesSaveData();
        foreach (var composite in _compositeShelves)
        {
            foreach (var row in composite.Shelves)
            {
                rows.Add(RowSaveData(row, composite.ShelfData.Type));
            }
        }

        return rows;
    }

    private static CItemShelfSaveData RowSaveData(IVirtualShelf shelf, EItemShelfType type) =>
        new() { Items = [.. shelf.GetAllItemsInOrder()], ShelfType = type };

    private List<IVirtualShelf> BasicShelves()
    {
        var rows = new HashSet<IVirtualShelf>(ReferenceEqualityComparer.Instance);
        foreach (var composite in _compositeShelves)
        {
            rows.UnionWith(composite.Shelves);
        }

        return Shelves.FindAll(s => !rows.Contains(s));
    }

    /// <summary>The lock count of the shelf's object when it still has one, else <paramref name="recorded"/>.</summary>
    private int LiveLocks(IVirtualShelf shelf, int recorded)
    {
        foreach (var spawned in SpawnedShelves)
        {
            if (ReferenceEquals(spawned.VirtualShelf, shelf))
            {
                return spawned is CCommonShelf common ? common.LocksCount : recorded;
            }
        }

        return recorded;
    }

    private static bool IsDepleted(IGoodSortShelf shelf) =>
        shelf is CCommonShelf { LockAfterDepletion: true } && !shelf.VirtualShelf.TopLayerFull() && shelf.VirtualShelf.Cleared();

    private bool Counts(IVirtualShelf shelf)
    {
        foreach (var spawned in SpawnedShelves)
        {
            if (ReferenceEquals(spawned.VirtualShelf, shelf))
            {
                // The live lock: a shelf unlocked in play counts again.
                return !spawned.IsLocked && !IsDepleted(spawned);
            }
        }

        // A model without an object (a removed row) keeps what its record says.
        return shelf.ShelfData is not CCommonShelfData { LocksCount: > 0 };
    }

    private CActiveShelvesInfoResponse OnRequestInfo()
    {
        var empty = 0;
        var other = 0;
        foreach (var shelf in Shelves)
        {
            foreach (var (id, count) in shelf.GetAllItems())
            {
                if (id == EGoodsSortItemId.None)
                {
                    empty += count;
                }
                else
                {
                    other += count;
                }
            }
        }

        return new CActiveShelvesInfoResponse(Shelves.Count, empty, other, _starsCollected, _initialItemsCount);
    }

    private void OnGameConstructed()
    {
        var count = 0;
        foreach (var shelf in Shelves)
        {
            foreach (var (id, n) in shelf.GetAllItems())
            {
                if (id != EGoodsSortItemId.None)
                {
                    count += n;
                }
            }
        }

        _initialItemsCount = count;
    }

    private void OnShelfDestroyed(CShelfDestroyedSignal signal)
    {
        var index = SpawnedShelves.FindIndex(s => s.VirtualShelf.Guid == signal.Guid);
        if (index >= 0)
        {
            SpawnedShelves.RemoveAt(index);
        }
    }

    /// <summary>Empties the board for an activation, once per activation, whoever hears the signal first.</summary>
    public void ClearFor(CGameModeActivatedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (ReferenceEquals(_clearedFor, signal))
        {
            return;
        }

        _clearedFor = signal;
        Shelves.Clear();
        _compositeShelves.Clear();
        foreach (var shelf in SpawnedShelves)
        {
            if (shelf is Behaviour behaviour && EngineObject.IsAlive(behaviour))
            {
                EngineObject.Destroy(behaviour.GameObject);
            }
        }

        SpawnedShelves.Clear();
    }
}
