using ServerData.Items;

namespace ServerData.Configs.CoreGame;

/// <summary>Makes revive bonuses and knows which ids each kind accepts.</summary>
public static class CTripleMatchBonusFactory
{
    private static readonly HashSet<ETripleMatchBonus> ConsumableBonusesInternal = [ETripleMatchBonus.ClearSlots, ETripleMatchBonus.PlusOneSlot];
    private static readonly HashSet<ETripleMatchBonus> ValueBonusesInternal = [ETripleMatchBonus.ExtraTimeSecs];

    /// <summary>The ids of bonuses without an amount.</summary>
    public static IReadOnlySet<ETripleMatchBonus> ConsumableBonuses => ConsumableBonusesInternal;

    /// <summary>The ids of bonuses with an amount.</summary>
    public static IReadOnlySet<ETripleMatchBonus> ValueBonuses => ValueBonusesInternal;

    public static CConsumableTripleMathBonus Consumable(ETripleMatchBonus id) => new(id);

    public static CValueTripleMathBonus ValueBonus(ETripleMatchBonus id, int count) => new(id, count);

    public static CSpawnItemTripleMathBonus SpawnItem(ETripleMatchItem itemId, int count) => new(itemId, count);
}
