/*
 * Fills the Expirable group on construction; these entries are the ones that other groups name as
 * blockers.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The time-limited entities: the infinite boosters and lives and the rewards multiplier.</summary>
[NonLazy]
public sealed class CExpirableEntities : CBaseValueEntities
{
    public CExpirableEntities(CEntityConfigs configs)
        : base(configs, EValueEntityTags.Expirable)
    {
        AddEntity(Entry(EValueEntity.InfinityClocksPreBooster, 1), EValueEntityTags.InfinityBooster);
        AddEntity(Entry(EValueEntity.InfinityFlashPreBooster, 1), EValueEntityTags.InfinityBooster);
        AddEntity(Entry(EValueEntity.InfinityLives, 1), EValueEntityTags.InfinityBooster);
        AddEntity(Entry(EValueEntity.InfinityPlusOneSlotPreBooster, 1), EValueEntityTags.InfinityBooster);
        // Unlike its neighbours, this entry is added without the InfinityBooster flag.
        AddEntity(Entry(EValueEntity.RewardsMultiplier, 1));
        AddEntity(Entry(EValueEntity.InfinityStarMultiplierPreBooster, 1), EValueEntityTags.InfinityBooster);
        // The check walks the whole registry, so entries registered earlier by other groups are
        // now tested against the blockers added here.
        AllEntityConfigs.ValidateConfigs();
    }
}
