using ServerData.Items;

namespace Application.GameModeData;

/// <summary>An event item a goods-sort level spawns, with its count.</summary>
public sealed class CGoodsSortItemToSpawn
{
    public CGoodsSortItemToSpawn(EGoodsSortItemId itemId, int count)
    {
        ItemId = itemId;
        Count = count;
    }

    public EGoodsSortItemId ItemId { get; }

    public int Count { get; }
}
