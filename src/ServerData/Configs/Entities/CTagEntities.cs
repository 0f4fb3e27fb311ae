/*
 * Registers the Tag group on construction, currently just NoAds, and then has the registry check
 * its blocking links.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The on/off properties of the player.</summary>
[NonLazy]
public sealed class CTagEntities : CBaseValueEntities
{
    public CTagEntities(CEntityConfigs configs)
        : base(configs, EValueEntityTags.Tag)
    {
        AddEntity(Entry(EValueEntity.NoAds));
        AllEntityConfigs.ValidateConfigs();
    }
}
