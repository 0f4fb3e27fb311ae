using ServerData;
using ServerData.Items;

namespace Application.User;

/// <summary>An item kind of a triple-match level definition with its count.</summary>
public sealed record CTripleMatchItem(ETripleMatchItem Id, EItemSortingAlgorithm SortingAlgorithm, int Count);
