namespace ServerData;

/// <summary>The items hidden in a storage-wars grid.</summary>
public enum EStorageWarsItem
{
    None = 0,
    IceCream_Vertical = 1,
    IceCream_Horizontal = 2,
    Shovel_Vertical = 3,
    Shovel_Horizontal = 4,
    Starfish = 5,
    Elephant_Vertical = 6,
    Elephant_Horizontal = 7,
    Crab = 8,
}
