/*
 * Registers the pre-game boosters on construction, tying each to an unlock level, a single-unit
 * offer and a time-limited blocker, then validates the registry.
 */
using ServerData.Configs.General;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The pre-level boosters, each blocked by its infinite counterpart.</summary>
[NonLazy]
public sealed class CPreLevelBoosters : CBaseValueEntities
{
    public CPreLevelBoosters(CEntityConfigs configs)
        : base(configs, EValueEntityTags.PreGameBooster)
    {
        // Each pairing must name the blocker of the same booster: validation only tests that a
        // registered blocker is Expirable, so a swapped pair, such as Flash with
        // InfinityClocksPreBooster, would pass unnoticed.
        AddEntity(Entry(EValueEntity.FlashPreBooster, CEntityUnlockLevels.FlashPreBoosterUnlockLevel, EStaticOfferId.PreBoosterFlash, EValueEntity.InfinityFlashPreBooster));
        AddEntity(Entry(EValueEntity.ClockPreBooster, CEntityUnlockLevels.ClockPreBoosterUnlockLevel, EStaticOfferId.PreBoosterClock, EValueEntity.InfinityClocksPreBooster));
        AddEntity(Entry(EValueEntity.PlusOneSlotPreBooster, CEntityUnlockLevels.PlusOneSlotPreBoosterUnlockLevel, EStaticOfferId.PreBoosterPlusOneSlot, EValueEntity.InfinityPlusOneSlotPreBooster));
        AddEntity(Entry(EValueEntity.StarMultiplierPreBooster, CEntityUnlockLevels.StarMultiplierPreBoosterUnlockLevel, EStaticOfferId.PreBoosterStarMultiplier, EValueEntity.InfinityStarMultiplierPreBooster));
        AllEntityConfigs.ValidateConfigs();
    }
}
