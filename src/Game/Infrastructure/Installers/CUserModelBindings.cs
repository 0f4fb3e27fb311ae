using Application.Time;
using Application.User;
using Infrastructure.Mappers;
using Selk.Platform.DependencyInjection;
using ServerData.Configs;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Configs.WinStreak;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The design tables and model parts a player is built from, and the record maps, on a container of its own.</summary>
public static class CUserModelBindings
{
    /// <summary>
    /// Binds the container itself with its mapping context, the entity, episode, level, lives and item tables, the
    /// cosmetics and the entity factory, the user's parts (transient) and the crash keys, and registers every
    /// record map on <paramref name="mapper"/>.
    /// </summary>
    public static void Install(DiContainer container, IEventBus bus, CMapper mapper, IFrameworkComponentProcessor framework, CUserProvider provider, IServerTime time, CWinStreakConfig winStreakConfig)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.BindInstance(container);
        container.BindInstance(new CMapperContext(container));
        var entities = CDesignTableBindings.CreateEntityConfigs();
        var episodes = CEpisodeConfigs.GetEditorInstance();
        container.BindInstance(entities);
        container.BindInstance(episodes.EpisodePriceProvider);
        container.BindInstance(episodes);
        container.BindInstance(new CLevelDifficultyMultiplierConfig());
        container.BindInstance(new CUserLivesConfig());
        container.BindInstance(winStreakConfig);
        container.BindInstance(new CTripleMatchItemConfigs());
        var avatars = new CStaticAvatarConfigs();
        var frames = new CStaticFrameConfigs();
        var badges = new CStaticBadgeConfigs();
        container.BindInstance(avatars);
        container.BindInstance(frames);
        container.BindInstance(badges);
        container.BindInstance(new COwnedEntityFactory(entities, avatars, frames, badges));
        foreach (var type in CUserInstaller.UserObjectTypes)
            container.Bind(type).ToSelf().AsTransient();
        container.Bind<CCrashlyticsKeys>().ToSelf().AsSingle();
        _ = new CEntityMapper(avatars, frames, badges, framework, provider, time, mapper);
        _ = new CUserMapper(mapper);
        _ = new COfferMapper(mapper);
        _ = new ServerData.Offers.Visuals.CVisualMapper(mapper);
        _ = new CEpisodesMapper(bus, mapper);
        _ = new CLevelsMapper(mapper);
        _ = new CBattlePassMapper(mapper);
        _ = new CInfinityEventMapper(mapper);
        _ = new CLiveInBankMapper(mapper);
        _ = new CLuckyWheelsMapper(mapper);
        _ = new CFriendsMapper(mapper);
        _ = new CTeamsMapper(mapper);
        _ = new CLiveEventsMapper(mapper);
        foreach (var type in CUserInstaller.LiveEventContentTypes)
            container.Bind(type).ToSelf().AsTransient();
        _ = new ServerData.GoodsSort.Shelves.CGoodsSortMappers(mapper);
    }
}
