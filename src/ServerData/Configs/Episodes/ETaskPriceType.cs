namespace ServerData.Configs.Episodes;

/// <summary>Price class of an episode task.</summary>
public enum ETaskPriceType
{
    None = 0,
    Free = 1,
    Little = 2,
    Mid = 3,
    High = 4,
    VeryHigh = 5,
}
