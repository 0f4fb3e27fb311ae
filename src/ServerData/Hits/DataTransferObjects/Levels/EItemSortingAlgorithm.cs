namespace ServerData;

/// <summary>How the copies of one triple-match item are placed in the pile.</summary>
public enum EItemSortingAlgorithm
{
    Layered = 0,
    RandomShuffle = 1,
    OneDownAllTop = 2,
    AllTop = 3,
    AllDown = 4,
}
