using ServerData;
using ServerData.Items;

namespace Application.GameModeData;

/// <summary>An item kind a triple-match level spawns, with its count; counts move in steps of three.</summary>
public sealed class CTripleMatchItemToSpawn
{
    public CTripleMatchItemToSpawn(ETripleMatchItem id, EItemSortingAlgorithm sortingAlgorithm, int count)
    {
        Id = id;
        SortingAlgorithm = sortingAlgorithm;
        Count = count;
    }

    public ETripleMatchItem Id { get; }

    public EItemSortingAlgorithm SortingAlgorithm { get; }

    public int Count { get; set; }

    /// <summary>Adds one triple.</summary>
    public void IncreaseCount() => Count += 3;

    /// <summary>Takes one triple away while the count is above 0; false when there was nothing to take.</summary>
    public bool DecreaseCount()
    {
        if (Count <= 0)
            return false;

        Count -= 3;
        return true;
    }
}
