namespace ServerData;

/// <summary>The event whose tokens a level's special items are.</summary>
public enum ESpecialTripleMatchItemType
{
    None = 0,
    InfinityEvent = 1,
    CoreBattlePass = 2,
}
