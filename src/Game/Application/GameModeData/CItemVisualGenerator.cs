using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.GameModeData;

/// <summary>
/// Gives every goods-sort item of a level one visual: its manual visual when it has one, else the next of the pool.
/// Items of the item shelves come first, then those of dropping and moving shelves; an item keeps the visual of
/// its first appearance. Every manual pair gives its id a visual, whether the rows show the id or not.
/// </summary>
public sealed class CItemVisualGenerator
{
    private readonly Dictionary<EGoodsSortItemId, EGoodsSortItemVisualId> _visuals = new();

    public CItemVisualGenerator(
        IReadOnlyList<CItemShelf> itemShelves,
        IReadOnlyList<CBaseGoodsSortShelfData> shelves,
        IReadOnlyList<EGoodsSortItemVisualId> itemVisuals,
        IReadOnlyList<SManualItemVisual> manualItemVisuals)
    {
        var pool = new Queue<EGoodsSortItemVisualId>(itemVisuals);

        // A manual look holds also for an id the rows do not show, such as one a resumed board carries.
        for (var i = 0; i < manualItemVisuals.Count; i++)
            _visuals.TryAdd(manualItemVisuals[i].ItemId, manualItemVisuals[i].ItemVisual);

        for (var i = 0; i < itemShelves.Count; i++)
            Assign(itemShelves[i], pool, manualItemVisuals);

        for (var i = 0; i < shelves.Count; i++)
        {
            var nested = shelves[i] switch
            {
                CDroppingShelfData dropping => dropping.ItemShelves,
                CMovingShelfData moving => moving.ItemShelves,
                _ => null,
            };
            if (nested is null)
                continue;
            for (var j = 0; j < nested.Count; j++)
                Assign(nested[j], pool, manualItemVisuals);
        }
    }

    /// <summary>The visual given to <paramref name="itemId"/>; an item not in the level has none and throws.</summary>
    public EGoodsSortItemVisualId GetItemVisual(EGoodsSortItemId itemId) =>
        _visuals.TryGetValue(itemId, out var visual)
            ? visual
            : throw new KeyNotFoundException($"goods-sort item {itemId} is not in the level, so it has no visual");

    private void Assign(CItemShelf shelf, Queue<EGoodsSortItemVisualId> pool, IReadOnlyList<SManualItemVisual> manual)
    {
        var items = shelf.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var id = items[i];
            if (id == EGoodsSortItemId.None || _visuals.ContainsKey(id))
                continue;
            _visuals[id] = FindManual(id, manual) ?? (pool.TryDequeue(out var next)
                ? next
                : throw new InvalidOperationException(
                    $"the level's visual pool ran out at goods-sort item {id}; it needs one visual per item without a manual visual"));
        }
    }

    private static EGoodsSortItemVisualId? FindManual(EGoodsSortItemId id, IReadOnlyList<SManualItemVisual> manual)
    {
        for (var i = 0; i < manual.Count; i++)
        {
            if (manual[i].ItemId == id)
                return manual[i].ItemVisual;
        }

        return null;
    }
}
