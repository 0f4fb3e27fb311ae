using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>The model of one shelf: a stack of layers of item slots, layer 0 in front. Main thread only.</summary>
public interface IVirtualShelf
{
    /// <summary>The shelf's id, made new with the shelf.</summary>
    Guid Guid { get; }

    /// <summary>The shelf's record, never changed by the model.</summary>
    CBaseGoodsSortShelfData ShelfData { get; }

    /// <summary>The layer at <paramref name="layerIndex"/>, or null when missing.</summary>
    CItemsLayer? GetLayerOrDefault(int layerIndex);

    /// <summary>A copy of the layer list, front first.</summary>
    CItemsLayer[] GetAllLayers();

    /// <summary>Appends the item behind all others.</summary>
    void InsertItem(CVirtualItem item);

    /// <summary>Puts the item into a slot of a layer; nothing when the layer is missing.</summary>
    void PutItemTo(CVirtualItem item, int itemPointIndex, int layerIndex);

    /// <summary>Empties the slot holding this very item on a layer; nothing when the layer or item is missing.</summary>
    void RemoveItem(CVirtualItem item, int layerIndex);

    /// <summary>Advances the front layer when it is uniform; true when it did.</summary>
    bool TryMoveLayers();

    /// <summary>The front layer is three alike.</summary>
    bool CanMerge();

    /// <summary>No slot of any layer is taken.</summary>
    bool Cleared();

    /// <summary>There is a front layer and every slot of it is taken.</summary>
    bool TopLayerFull();

    /// <summary>How many of each id the set slots hold; empty cells count under None.</summary>
    Dictionary<EGoodsSortItemId, int> GetAllItems();

    /// <summary>Replaces this very item on a layer, which must exist, with a new one of <paramref name="itemToTransformTo"/>.</summary>
    CVirtualItem TransformItemIntoAnother(CVirtualItem item, EGoodsSortItemId itemToTransformTo, int layerIndex);

    /// <summary>Gives every slot of every layer the empty marker; the layers stay.</summary>
    void ClearShelf();

    /// <summary>A taken front slot holds a special item.</summary>
    bool ContainsSpecialItemInFrontLayer(CGoodsSortItemTypeProvider typeProvider);

    /// <summary>Removes the layer; nothing when it is missing.</summary>
    void RemoveLayer(int layerIndex);

    /// <summary>The ids of every slot, front layer first, None included.</summary>
    EGoodsSortItemId[] GetAllItemsInOrder();

    /// <summary>The items of a layer in slot order, empty ones only when asked; an empty list for a missing layer.</summary>
    List<CVirtualItem> GetItemsOnLayer(int layerIndex, bool includeEmpty);
}
