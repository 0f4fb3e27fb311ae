namespace ServerData.Configs.General;

/// <summary>Feature whose interface stays hidden below a player level.</summary>
public enum EHiddenFeatureType
{
    None = 0,
    InfinityEvent = 1,
    BattlePass = 2,
    LiveEvents = 3,
}
