/*
 * Supplies short helpers for writing a revive ladder: Step opens a builder with its price already
 * set, and the bonus helpers make what is chained onto it before Build.
 */
using ServerData.Items;
using ServerData.ValueEntities;

namespace ServerData.Configs.CoreGame;

/// <summary>Pieces the two puzzle modes' revive ladders are written from.</summary>
internal static class CReviveLadders
{
    /// <summary>
    /// Ascending, cheapest revive first; the same five amounts as HardCurrencyPrice1 to
    /// HardCurrencyPrice5 in CTripleMatchConfig.
    /// </summary>
    public static readonly int[] HardCurrencyPrices = [900, 1900, 2900, 3900, 4900];

    /// <summary>
    /// Returns an unfinished builder; with the price set here, Build does not throw for a missing
    /// one.
    /// </summary>
    public static CReviveConfigBuilder Step(int price) =>
        CReviveConfigBuilder.NewBuilder().SetRevivePrice(CConsumableValueEntity.HardCurrency(price));

    public static CBaseTripleMatchBonus ClearSlots() => CTripleMatchBonusFactory.Consumable(ETripleMatchBonus.ClearSlots);

    public static CBaseTripleMatchBonus PlusOneSlot() => CTripleMatchBonusFactory.Consumable(ETripleMatchBonus.PlusOneSlot);

    public static CBaseTripleMatchBonus ExtraTime(int seconds) => CTripleMatchBonusFactory.ValueBonus(ETripleMatchBonus.ExtraTimeSecs, seconds);

    /// <summary>
    /// Yields a bonus with id SpawnItem, not ETripleMatchBonus.Flash.
    /// </summary>
    public static CBaseTripleMatchBonus Flash(int count) => CTripleMatchBonusFactory.SpawnItem(ETripleMatchItem.Flash, count);

    public static CBaseTripleMatchBonus Clock(int count) => CTripleMatchBonusFactory.SpawnItem(ETripleMatchItem.Clock, count);
}
