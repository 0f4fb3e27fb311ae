/*
 * Registers the cosmetics on construction, with no tag shared by the group.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The cosmetics, which have owned kinds of their own.</summary>
[NonLazy]
public sealed class CStandaloneEntities : CBaseValueEntities
{
    public CStandaloneEntities(CEntityConfigs configs)
        : base(configs, EValueEntityTags.None)
    {
        // Built directly rather than through Entry because it carries a tag of its own, while the
        // group passes None.
        AddEntity(new CValueEntityConfig(EValueEntity.Avatar) { Tags = EValueEntityTags.Avatar });
        AddEntity(Entry(EValueEntity.Frame));
        AddEntity(Entry(EValueEntity.Badge));
        AllEntityConfigs.ValidateConfigs();
    }
}
