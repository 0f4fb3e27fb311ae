using ServerData.Items;

namespace ServerData.Dto;

/// <summary>An item kind of a triple-match pile and how many of it.</summary>
public sealed class CTripleMatchItemDto
{
    public ETripleMatchItem Item { get; init; }

    public EItemSortingAlgorithm SortingAlgorithm { get; init; }

    public int Count { get; init; }

    public CTripleMatchItemDto()
    {
    }

    public CTripleMatchItemDto(ETripleMatchItem item, EItemSortingAlgorithm sortingAlgorithm, int count)
    {
        Item = item;
        SortingAlgorithm = sortingAlgorithm;
        Count = count;
    }
}
