/*
 * Holds the board for the serializer in public fields; the validator pairs ItemShelves by position
 * with the common and generator entries of Shelves, so the order of both lists matters.
 */
using ServerData.Items;

namespace Application.Save;

/// <summary>The saved goods-sort level.</summary>
public sealed class CGoodsSortSaveData : IGameModeSaveData
{
    public IReadOnlyList<CBaseGoodsSortShelfDataSaveData> Shelves = new List<CBaseGoodsSortShelfDataSaveData>();

    public IReadOnlyList<CItemShelfSaveData> ItemShelves = new List<CItemShelfSaveData>();

    public IReadOnlyList<SManualItemVisual> ManualItemVisuals = new List<SManualItemVisual>();

    public IReadOnlyDictionary<EGoodsSortItemId, int> SpecialItemsCollected = new Dictionary<EGoodsSortItemId, int>();

    public int StartsCollected;
}
