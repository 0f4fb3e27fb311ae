using ServerData.Configs.General;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The in-level boosters, in the order of the booster bar.</summary>
[NonLazy]
public sealed class CBoosters : CBaseValueEntities
{
    public CBoosters(CEntityConfigs configs)
        : base(configs, EValueEntityTags.Booster)
    {
        AddEntity(Entry(EValueEntity.Magnet, CEntityUnlockLevels.MagnetUnlockLevel, EStaticOfferId.InGameBoosterMagnet));
        // Magic wand is sold through the same offer number as freeze time.
        AddEntity(Entry(EValueEntity.MagicWand, 3, EStaticOfferId.InGameBoosterMagicWand));
        AddEntity(Entry(EValueEntity.UndoMove, CEntityUnlockLevels.UndoMoveUnlockLevel, EStaticOfferId.InGameBoosterUndoMove));
        AddEntity(Entry(EValueEntity.Shuffle, CEntityUnlockLevels.ShuffleUnlockLevel, EStaticOfferId.InGameBoosterShuffle));
        AddEntity(Entry(EValueEntity.FreezeTime, CEntityUnlockLevels.FreezeTimeUnlockLevel, EStaticOfferId.InGameBoosterFreezeTime));
        AllEntityConfigs.ValidateConfigs();
    }
}
