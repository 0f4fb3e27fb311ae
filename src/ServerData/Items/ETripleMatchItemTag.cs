namespace ServerData.Items;

/// <summary>Tags of a triple-match item.</summary>
[Flags]
public enum ETripleMatchItemTag
{
    None = 0,
    Standard = 1,
    CoreBattlePassItem = 2,
    Special = 4,
    Consumable = 8,
    InfinityEventItem = 16,
}
