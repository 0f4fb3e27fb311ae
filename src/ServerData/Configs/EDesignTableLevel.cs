namespace ServerData.Configs;

/// <summary>Where a design table is bound.</summary>
public enum EDesignTableLevel
{
    Project = 0,
    GoodsSortScene = 1,
    BaseScene = 2,
}
