using ServerData.ValueEntities;

namespace ServerData.Configs.Entities;

/// <summary>The on/off properties of the player.</summary>
public sealed class CTagEntities : CBaseValueEntities
{
    public CTagEntities(CEntityConfigs configs)
        : base(configs, EValueEntityTags.Tag)
    {
        AddEntity(Entry(EValueEntity.NoAds));
        AllEntityConfigs.ValidateConfigs();
    }
}
