using Selk.Platform.Maths;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// What the goods-sort boosters may reach: items of unlocked shelves in layer 0, or in layer 1 of a shelf that is
/// not a generator. Counts keep the order in which ids were first met (layer 0 before layer 1, board then slot
/// order), which breaks every tie. Special items are never counted or taken. Changes nothing on the board.
/// </summary>
public sealed class CShelfItemsProvider
{
    /// <summary>How many items of one id a booster takes.</summary>
    public const int ItemsToRemove = 3;

    private readonly CGoodsSortItemTypeProvider _itemTypeProvider;
    private readonly CActiveShelves _activeShelves;

    public CShelfItemsProvider(CGoodsSortItemTypeProvider itemTypeProvider, CActiveShelves activeShelves)
    {
        _itemTypeProvider = itemTypeProvider;
        _activeShelves = activeShelves;
    }

    /// <summary>The count of each id on one layer of the reachable shelves, in first-met order.</summary>
    public OrderedDictionary<EGoodsSortItemId, int> GetAggregatedItemCounts(int layerIndex)
    {
        var counts = new OrderedDictionary<EGoodsSortItemId, int>();
        foreach (var shelf in _activeShelves.SpawnedShelves)
        {
            if (!Reaches(shelf, layerIndex))
            {
                continue;
            }

            var groups = new OrderedDictionary<EGoodsSortItemId, int>();
            foreach (var item in shelf.VirtualShelf.GetItemsOnLayer(layerIndex, false))
            {
                groups[item.ItemId] = groups.GetValueOrDefault(item.ItemId) + 1;
            }

            AddItemCounts(counts, groups);
        }

        return counts;
    }

    /// <summary>Adds the counts of <paramref name="itemsToAdd"/> into <paramref name="aggregated"/>; new ids go to the end.</summary>
    public void AddItemCounts(OrderedDictionary<EGoodsSortItemId, int> aggregated, OrderedDictionary<EGoodsSortItemId, int> itemsToAdd)
    {
        ArgumentNullException.ThrowIfNull(aggregated);
        ArgumentNullException.ThrowIfNull(itemsToAdd);
        foreach (var (id, count) in itemsToAdd)
        {
            aggregated[id] = aggregated.GetValueOrDefault(id) + count;
        }
    }

    /// <summary>Standard ids within reach with their counts, most numerous first; equal counts keep first-met order.</summary>
    public List<KeyValuePair<EGoodsSortItemId, int>> GetAllItemCounts()
    {
        var counts = new OrderedDictionary<EGoodsSortItemId, int>();
        AddItemCounts(counts, GetAggregatedItemCounts(0));
        AddItemCounts(counts, GetAggregatedItemCounts(1));

        // OrderBy is stable.
        var sorted = counts.OrderByDescending(e => e.Value).ToList();
        sorted.RemoveAll(e => IsSpecialItem(e.Key));
        return sorted;
    }

    /// <summary>True for the special ids.</summary>
    public bool IsSpecialItem(EGoodsSortItemId itemId) => _itemTypeProvider.GetItemType(itemId) == EGoodsSortItemType.Special;

    /// <summary>The most numerous standard id within reach, or None when it has fewer than three.</summary>
    public EGoodsSortItemId GetFrontItemId()
    {
        var counts = GetAllItemCounts();
        return counts.Count == 0 || counts[0].Value < ItemsToRemove ? EGoodsSortItemId.None : counts[0].Key;
    }

    /// <summary>Three items of <paramref name="itemId"/>, front layers first; empty when fewer are within reach.</summary>
    public List<SMagnetBoosterShelfData> GetShelvesToRemoveFrom(EGoodsSortItemId itemId)
    {
        var selection = new List<SMagnetBoosterShelfData>();
        var marked = GetFrontItemsToRemove(itemId, selection, 0, ItemsToRemove);
        if (marked > ItemsToRemove - 1)
        {
            return selection;
        }

        marked = GetBackItemsToRemove(itemId, selection, marked, ItemsToRemove);
        if (marked > ItemsToRemove - 1)
        {
            return selection;
        }

        selection.Clear();
        return selection;
    }

    /// <summary>The front pass: marks items of layer 0 in board and slot order; returns the number marked so far.</summary>
    public int GetFrontItemsToRemove(EGoodsSortItemId itemId, List<SMagnetBoosterShelfData> selection, int alreadyMarked, int wanted) =>
        MarkItems(0, itemId, selection, alreadyMarked, wanted);

    /// <summary>The back pass: the same over layer 1, generator shelves left out.</summary>
    public int GetBackItemsToRemove(EGoodsSortItemId itemId, List<SMagnetBoosterShelfData> selection, int alreadyMarked, int wanted) =>
        MarkItems(1, itemId, selection, alreadyMarked, wanted);

    /// <summary>The selection's record for <paramref name="shelf"/>, appended empty when there is none.</summary>
    public SMagnetBoosterShelfData GetOrCreateShelfData(List<SMagnetBoosterShelfData> selection, IGoodSortShelf shelf, EGoodsSortItemId itemId)
    {
        ArgumentNullException.ThrowIfNull(selection);
        ArgumentNullException.ThrowIfNull(shelf);
        var index = IndexOf(selection, shelf);
        if (index >= 0)
        {
            return selection[index];
        }

        var record = new SMagnetBoosterShelfData(shelf, itemId, []);
        selection.Add(record);
        return record;
    }

    /// <summary>Replaces the selection's record for the same shelf, or appends it.</summary>
    public void UpdateShelfDataList(List<SMagnetBoosterShelfData> selection, SMagnetBoosterShelfData record)
    {
        ArgumentNullException.ThrowIfNull(selection);
        var index = IndexOf(selection, record.Shelf);
        if (index >= 0)
        {
            selection[index] = record;
        }
        else
        {
            selection.Add(record);
        }
    }

    /// <summary>The selection for the front item id.</summary>
    public List<SMagnetBoosterShelfData> GetItems() => GetShelvesToRemoveFrom(GetFrontItemId());

    /// <summary>A uniformly drawn standard id among those of the reachable front layers, or None.</summary>
    public EGoodsSortItemId GetRandomFrontItemId()
    {
        var ids = new List<EGoodsSortItemId>();
        foreach (var (id, _) in GetAggregatedItemCounts(0))
        {
            if (id != EGoodsSortItemId.None && !IsSpecialItem(id))
            {
                ids.Add(id);
            }
        }

        var index = SharedRandom.Range(0, ids.Count);
        return ids.Count == 0 ? EGoodsSortItemId.None : ids[index];
    }

    private int MarkItems(int layerIndex, EGoodsSortItemId itemId, List<SMagnetBoosterShelfData> selection, int alreadyMarked, int wanted)
    {
        foreach (var shelf in _activeShelves.SpawnedShelves)
        {
            if (!Reaches(shelf, layerIndex))
            {
                continue;
            }

            var found = shelf.VirtualShelf.GetItemsOnLayer(layerIndex, false).Where(i => i.ItemId == itemId).ToList();
            if (found.Count == 0)
            {
                continue;
            }

            if (wanted - alreadyMarked < 1)
            {
                break;
            }

            var take = Math.Min(wanted - alreadyMarked, found.Count);
            var record = GetOrCreateShelfData(selection, shelf, itemId);
            var guids = record.ItemGuids.Concat(found.Take(take).Select(i => i.Guid)).ToArray();
            UpdateShelfDataList(selection, new SMagnetBoosterShelfData(shelf, itemId, guids));
            alreadyMarked += take;
            if (alreadyMarked >= wanted)
            {
                break;
            }
        }

        return alreadyMarked;
    }

    private static bool Reaches(IGoodSortShelf shelf, int layerIndex) =>
        !shelf.IsLocked && (layerIndex != 1 || !IsGenerator(shelf));

    private static bool IsGenerator(IGoodSortShelf shelf) => shelf.VirtualShelf.ShelfData.Type == EItemShelfType.Generator;

    private static int IndexOf(List<SMagnetBoosterShelfData> selection, IGoodSortShelf shelf)
    {
        for (var i = 0; i < selection.Count; i++)
        {
            if (selection[i].Shelf.VirtualShelf.Guid == shelf.VirtualShelf.Guid)
            {
                return i;
            }
        }

        return -1;
    }
}
