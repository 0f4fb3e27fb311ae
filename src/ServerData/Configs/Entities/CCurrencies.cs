/*
 * Fills the Currency group of the entity registry as a side effect of construction: entries are
 * added in sequence, then the registry checks its blocking links.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.Entities;

/// <summary>The currencies, tokens, points and lives.</summary>
[NonLazy]
public sealed class CCurrencies : CBaseValueEntities
{
    public CCurrencies(CEntityConfigs configs)
        : base(configs, EValueEntityTags.Currency)
    {
        AddEntity(Entry(EValueEntity.DartsTournamentPoint));
        AddEntity(Entry(EValueEntity.PizzaEventToken));
        AddEntity(Entry(EValueEntity.InfinityEventToken));
        AddEntity(Entry(EValueEntity.CoreBattlePassToken));
        AddEntity(Entry(EValueEntity.VisualCurrency));
        AddEntity(Entry(EValueEntity.HardCurrency));
        AddEntity(Entry(EValueEntity.Advertisement));
        // The blocker InfinityLives is registered by CExpirableEntities. If that group is not
        // built yet, the check below skips this pair, and the check made by CExpirableEntities
        // covers it later.
        AddEntity(Entry(EValueEntity.Live, blocking: EValueEntity.InfinityLives));
        AddEntity(Entry(EValueEntity.StorageWarsToken));
        AddEntity(Entry(EValueEntity.TovarnBlitzPoint));
        AddEntity(Entry(EValueEntity.TeamTransportPoint));
        AddEntity(Entry(EValueEntity.MoonMissionToken));
        AddEntity(Entry(EValueEntity.TeamBattlePoint));
        AllEntityConfigs.ValidateConfigs();
    }
}
