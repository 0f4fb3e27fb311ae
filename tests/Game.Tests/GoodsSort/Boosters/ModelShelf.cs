using Application.GameModes.GoodsSort;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GoodsSort.Boosters;

/// <summary>A shelf object that is only its model: layers filled front to back from a list of ids (0 = empty).</summary>
internal sealed class ModelShelf : UnsupportedShelf
{
    public ModelShelf(CBaseGoodsSortShelfData data, int width, bool locked, params int[] ids)
    {
        var shelf = new CVirtualShelf(data, width);
        foreach (var id in ids)
        {
            shelf.InsertItem(new CVirtualItem((EGoodsSortItemId)id));
        }

        VirtualShelf = shelf;
        IsLocked = locked;
        ItemPointsCount = width;
    }

    /// <summary>A common shelf three wide.</summary>
    public static ModelShelf Common(params int[] ids) => new(new CCommonShelfData(), 3, false, ids);

    /// <summary>A locked common shelf three wide.</summary>
    public static ModelShelf Locked(params int[] ids) => new(new CCommonShelfData(0f, 0f, 1, false), 3, true, ids);

    /// <summary>A generator: one slot per layer.</summary>
    public static ModelShelf Generator(params int[] ids) => new(new CGeneratorShelfData(0f, 0f), 1, false, ids);

    public override IVirtualShelf VirtualShelf { get; }

    public override bool IsLocked { get; }

    public override int ItemPointsCount { get; }

    /// <summary>The model items' guids on a layer, in slot order.</summary>
    public Guid[] Guids(int layer) => VirtualShelf.GetItemsOnLayer(layer, false).Select(i => i.Guid).ToArray();
}
