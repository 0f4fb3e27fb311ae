using ServerData.Configs.CoreGame;
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Drops;
using ServerData.Configs.Entities;
using ServerData.Configs.Episodes;
using ServerData.Configs.Episodes.Builders;
using ServerData.Configs.General;
using ServerData.Configs.WinStreak;
using ServerData.GoodsSort.Shelves;
using ServerData.Offers.Visuals;

namespace ServerData.Configs;

/// <summary>
/// Every design table the composition roots bind, all as single instances, and the base scene's mappers of the
/// shared records, which register their maps when created. The six entity groups need the registry and fill it
/// when created; <see cref="CEpisodePriceProvider"/> is bound to the instance that
/// <see cref="CEpisodeConfigs.EpisodePriceProvider"/> owns, not to a new one.
/// </summary>
public static class CDesignTableBindings
{
    public static readonly IReadOnlyList<SDesignTableBinding> All =
    [
        new(typeof(CEntityConfigs), EDesignTableLevel.Project, false),
        new(typeof(CBoosters), EDesignTableLevel.Project, true),
        new(typeof(CPreLevelBoosters), EDesignTableLevel.Project, true),
        new(typeof(CExpirableEntities), EDesignTableLevel.Project, true),
        new(typeof(CTagEntities), EDesignTableLevel.Project, true),
        new(typeof(CStandaloneEntities), EDesignTableLevel.Project, true),
        new(typeof(CCurrencies), EDesignTableLevel.Project, true),
        new(typeof(CTripleMatchConfig), EDesignTableLevel.Project, true),
        new(typeof(CGoodsSortConfig), EDesignTableLevel.Project, true),
        new(typeof(CLevelDifficultyMultiplierConfig), EDesignTableLevel.Project, false),
        new(typeof(CTripleMatchItemConfigs), EDesignTableLevel.Project, false),
        new(typeof(CGoodsSortItemTypeProvider), EDesignTableLevel.GoodsSortScene, true),
        new(typeof(CWinStreakConfig), EDesignTableLevel.Project, false),
        new(typeof(CStaticAvatarConfigs), EDesignTableLevel.Project, true),
        new(typeof(CStaticFrameConfigs), EDesignTableLevel.Project, true),
        new(typeof(CStaticBadgeConfigs), EDesignTableLevel.Project, true),
        new(typeof(CUserLivesConfig), EDesignTableLevel.Project, false),
        new(typeof(CHiddenFeaturesConfig), EDesignTableLevel.Project, false),
        new(typeof(CEntityAnalyticsWeight), EDesignTableLevel.Project, false),
        new(typeof(CClientEndPoints), EDesignTableLevel.Project, false),
        new(typeof(CEpisodeTasksFactory), EDesignTableLevel.Project, false),
        new(typeof(CEpisodeConfigs), EDesignTableLevel.Project, true),
        new(typeof(CEpisodePriceProvider), EDesignTableLevel.Project, false),
        new(typeof(CCoreBattlePassDropConfig), EDesignTableLevel.Project, true),
        new(typeof(CInfinityItemsDropsConfigs), EDesignTableLevel.Project, true),
        new(typeof(CVisualMapper), EDesignTableLevel.BaseScene, true),
        new(typeof(CGoodsSortMappers), EDesignTableLevel.BaseScene, true),
    ];

    /// <summary>The filled entity registry without a container, for tools and the local server.</summary>
    public static CEntityConfigs CreateEntityConfigs()
    {
        var configs = new CEntityConfigs();
        _ = new CBoosters(configs);
        _ = new CPreLevelBoosters(configs);
        _ = new CExpirableEntities(configs);
        _ = new CTagEntities(configs);
        _ = new CStandaloneEntities(configs);
        _ = new CCurrencies(configs);
        return configs;
    }
}
