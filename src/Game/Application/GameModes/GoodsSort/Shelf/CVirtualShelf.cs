/*
 * Keeps one shelf's layers in a CItemsInShelf, where index 0 is the front and higher indexes lie
 * further back. Filling works at the last layer, while matching, merging and advancing look only
 * at layer 0, so taking the front layer out makes the next one the front. Lookups by layer index
 * go through GetLayerOrDefault, which gives them one shared rule for missing layers. A new shelf
 * has no layers, so queries must cope with an absent front layer as well as with an empty one.
 */
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The model shelf: created with its record and width and no layers; filled front to back by
/// <see cref="InsertItem"/>, advanced by <see cref="TryMoveLayers"/>.
/// </summary>
public sealed class CVirtualShelf : IVirtualShelf
{
    /// <summary>
    /// Only a front layer exactly this wide can merge; CanMerge refuses a one-slot layer even when
    /// it is full.
    /// </summary>
    private const int MergeWidth = 3;

    private readonly CItemsInShelf _items;

    /// <summary>Creates an empty model of <paramref name="shelfData"/> whose layers are <paramref name="width"/> slots wide.</summary>
    public CVirtualShelf(CBaseGoodsSortShelfData shelfData, int width)
    {
        ArgumentNullException.ThrowIfNull(shelfData);
        ShelfData = shelfData;
        _items = new CItemsInShelf(width);
        Guid = Guid.NewGuid();
    }

    /// <inheritdoc />
    public Guid Guid { get; }

    /// <inheritdoc />
    public CBaseGoodsSortShelfData ShelfData { get; }

    /// <inheritdoc />
    public CItemsLayer? GetLayerOrDefault(int layerIndex)
    {
        // A negative index throws, while an index past the end gives null; the methods that look a
        // layer up here inherit both outcomes.
        ArgumentOutOfRangeException.ThrowIfNegative(layerIndex);
        return layerIndex < _items.Count ? _items[layerIndex] : null;
    }

    /// <inheritdoc />
    public CItemsLayer[] GetAllLayers() => _items.ToArray();

    /// <inheritdoc />
    public void InsertItem(CVirtualItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Starts at the last layer, or at layer 0 when there is none, and opens a new one only
        // when that layer has no empty cell. With two layers index is 1, and if layer 1 is full
        // the item goes into a new layer 2. Gaps in layers further forward are not filled.
        var index = Math.Max(0, _items.Count - 1);
        var layer = _items.GetOrCreate(index);
        if (!layer.AnyEmptyCell())
        {
            layer = _items.GetOrCreate(index + 1);
        }

        layer.InsertNext(item);
    }

    /// <inheritdoc />
    public void PutItemTo(CVirtualItem item, int itemPointIndex, int layerIndex) =>
        GetLayerOrDefault(layerIndex)?.PutItem(item, itemPointIndex);

    /// <inheritdoc />
    public void RemoveItem(CVirtualItem item, int layerIndex) => GetLayerOrDefault(layerIndex)?.RemoveItem(item);

    /// <inheritdoc />
    public bool TryMoveLayers()
    {
        if (GetLayerOrDefault(0) is not { } front || !front.AllAreSame())
        {
            return false;
        }

        // A single slot still holding its item (a generator's) is not a finished row.
        if (front.Width == 1 && front.Full())
        {
            return false;
        }

        // The only layer is emptied in place rather than removed, so the shelf keeps a front layer
        // that can take items. With more layers, removing index 0 moves each one behind it forward
        // by one.
        if (_items.Count == 1)
        {
            front.SetItemsToEmpty();
        }
        else
        {
            _items.RemoveAt(0);
        }

        return true;
    }

    /// <inheritdoc />
    public bool CanMerge() =>
        GetLayerOrDefault(0) is { Width: MergeWidth } front && front.AllAreSame() && front.Full();

    /// <inheritdoc />
    public bool Cleared()
    {
        // Indexed: the level asks this every frame, and the layers' enumerator would be boxed.
        for (var i = 0; i < _items.Count; i++)
        {
            // One layer that is not cleared settles the answer; a shelf with no layers counts as
            // cleared.
            if (!_items[i].Cleared())
            {
                return false;
            }
        }

        return true;
    }

    /// <inheritdoc />
    public bool TopLayerFull() => GetLayerOrDefault(0)?.Full() == true;

    /// <inheritdoc />
    public Dictionary<EGoodsSortItemId, int> GetAllItems()
    {
        var counts = new Dictionary<EGoodsSortItemId, int>();
        foreach (var layer in _items)
        {
            foreach (var item in layer)
            {
                // A missing id starts from 0, so a layer of two equal items and one empty cell
                // adds 2 under that id and 1 under None.
                counts[item.ItemId] = counts.GetValueOrDefault(item.ItemId) + 1;
            }
        }

        return counts;
    }

    /// <inheritdoc />
    public CVirtualItem TransformItemIntoAnother(CVirtualItem item, EGoodsSortItemId itemToTransformTo, int layerIndex)
    {
        // A missing layer throws here instead of being ignored as in PutItemTo, because the caller
        // must get the new item back.
        var layer = GetLayerOrDefault(layerIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, "The shelf has no such layer");
        return layer.TransformItemIntoAnother(item, itemToTransformTo);
    }

    /// <inheritdoc />
    public void ClearShelf()
    {
        foreach (var layer in _items)
        {
            // The layer count stays the same, so a later InsertItem begins at the last layer, not
            // at the front.
            layer.ClearAll();
        }
    }

    /// <inheritdoc />
    public bool ContainsSpecialItemInFrontLayer(CGoodsSortItemTypeProvider typeProvider)
    {
        ArgumentNullException.ThrowIfNull(typeProvider);
        if (GetLayerOrDefault(0) is not { } front)
        {
            return false;
        }

        foreach (var item in front)
        {
            // The empty check comes first, so the type provider is not asked about None.
            if (!item.IsEmpty && typeProvider.GetItemType(item.ItemId) == EGoodsSortItemType.Special)
            {
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc />
    public void RemoveLayer(int layerIndex)
    {
        if (GetLayerOrDefault(layerIndex) is not null)
        {
            // Layers behind the removed one drop by one index, so indexes a caller kept for them
            // no longer match.
            _items.RemoveAt(layerIndex);
        }
    }

    /// <inheritdoc />
    public EGoodsSortItemId[] GetAllItemsInOrder()
    {
        var ids = new List<EGoodsSortItemId>();
        foreach (var layer in _items)
        {
            // Walks by slot index so that positions stay fixed: with layers three wide, slot 0 of
            // layer 1 is at index 3 of the result.
            for (var slot = 0; slot < layer.Width; slot++)
            {
                ids.Add(layer.Slot(slot).ItemId);
            }
        }

        return [.. ids];
    }

    /// <inheritdoc />
    public List<CVirtualItem> GetItemsOnLayer(int layerIndex, bool includeEmpty)
    {
        var items = new List<CVirtualItem>();
        if (GetLayerOrDefault(layerIndex) is not { } layer)
        {
            return items;
        }

        foreach (var item in layer)
        {
            if (includeEmpty || !item.IsEmpty)
            {
                items.Add(item);
            }
        }

        return items;
    }
}
