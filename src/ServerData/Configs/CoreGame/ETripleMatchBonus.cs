/*
 * Identifies revive bonus kinds; CTripleMatchBonusFactory sorts some into those with and without
 * an amount.
 */
namespace ServerData.Configs.CoreGame;

/// <summary>Kind of revive bonus.</summary>
public enum ETripleMatchBonus
{
    None = 0,
    ClearSlots = 1,
    ExtraTimeSecs = 2,
    PlusOneSlot = 3,
    SpawnItem = 4,
    Flash = 5,
}
