namespace ServerData;

/// <summary>How a triple-match pile is layered.</summary>
public enum ELevelSortingAlgorithm
{
    Default = 0,
    SpecialItemsOnTop = 1,
    MixHalfOfSpecialItemsWithJunk = 2,
    MixHalfOfGoalItemsWithJunk = 3,
    MixAllJunkItems = 4,
}
