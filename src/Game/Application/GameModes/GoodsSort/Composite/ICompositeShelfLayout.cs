using ServerData.GoodsSort.Shelves;

namespace Application.GameModes.GoodsSort;

/// <summary>How a composite shelf holds its rows: a conveyor or a stack.</summary>
public interface ICompositeShelfLayout
{
    /// <summary>Creates one row for <paramref name="shelf"/>.</summary>
    void AddShelf(IVirtualShelf shelf, EShelfItemVariant variant);

    /// <summary>The rows in their current order.</summary>
    List<IGoodSortShelf> ShelvesBuffer { get; }

    /// <summary>The rows in creation order, never reordered.</summary>
    List<IGoodSortShelf> OriginalShelvesBuffer { get; }
}
