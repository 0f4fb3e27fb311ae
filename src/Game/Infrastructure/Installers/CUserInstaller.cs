using Application.Configs;
using Application.User;
using Infrastructure.Mappers;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using ServerData.GoodsSort.Shelves;
using ServerData.Offers.Visuals;

namespace Infrastructure.Installers;

/// <summary>The user model's bindings: the provider for the whole run, the rest in the base scene.</summary>
public static class CUserInstaller
{
    /// <summary>The user root and its sub-objects: transient, so that each build gets fresh ones.</summary>
    public static readonly Type[] UserObjectTypes =
    [
        typeof(CUser), typeof(CClaimedStandaloneRewards), typeof(CFeatureUnlockLevels), typeof(CGlobalVariables),
        typeof(CIdentification), typeof(CCoreBattlePass), typeof(COwnedValueEntities), typeof(CInfinityEvent),
        typeof(CSuperFlashes), typeof(CUserProperties), typeof(CActiveLevel), typeof(CLuckyWheels), typeof(CLiveEvents),
        typeof(CWinStreak), typeof(CSpendInfo), typeof(CLivesBank), typeof(CDebugInfo), typeof(CProgress),
        typeof(CEpisodes), typeof(CFriends), typeof(CLevels), typeof(CUserInfo), typeof(COffers), typeof(CUserTeam),
        typeof(CStats), typeof(CAuth),
    ];

    /// <summary>The live-event contents: transient, so that every event built gets a content of its own.</summary>
    public static readonly Type[] LiveEventContentTypes =
    [
        typeof(CRacingEventContent), typeof(CRoadTripEventContent), typeof(CPizzaEatingLiveEventContent), typeof(CDartsTournamentLiveEventContent),
        typeof(CStorageWarsLiveEventContent), typeof(CMoonMissionLiveEventContent), typeof(CTovarnBlitzLiveEventContent),
        typeof(CTeamTransportLiveEventContent), typeof(CTeamBattleLiveEventContent),
    ];

    /// <summary>
    /// The provider, which survives game resets, also as the token source of the hit builder; the crash-report
    /// key writer; and the entity analytics, made eagerly so that they hear every processed answer.
    /// </summary>
    public static void InstallProjectBindings(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CUserProvider, ICommunicationTokenProvider>().To<CUserProvider>().AsSingle();
        container.Bind<CCrashlyticsKeys>().ToSelf().AsSingle();
        container.Bind<CEntityAnalytics>().ToSelf().AsSingle().NonLazy();
    }

    /// <summary>
    /// The user objects, the builder and the mappers (made eagerly, so the build task and the maps exist before the
    /// connect answer arrives), the reward-multiplier and special-item handlers, the debug switches of the resources
    /// and the framework as the lifecycle of the objects the model makes itself.
    /// </summary>
    public static void InstallBaseSceneBindings(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        for (var i = 0; i < UserObjectTypes.Length; i++)
        {
            container.Bind(UserObjectTypes[i]).ToSelf().AsTransient();
        }

        container.Bind<COwnedEntityFactory>().ToSelf().AsSingle();
        container.Bind<CDebugConfig>().FromMethod(static _ => CDebugConfig.InstanceOrDefault).AsSingle();
        container.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
        container.Bind<CUserBuilder>().ToSelf().AsSingle().NonLazy();
        container.Bind<CUserMapper>().ToSelf().AsSingle().NonLazy();
        for (var i = 0; i < LiveEventContentTypes.Length; i++)
        {
            container.Bind(LiveEventContentTypes[i]).ToSelf().AsTransient();
        }

        container.Bind<CEpisodesMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLevelsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CBattlePassMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CInfinityEventMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLiveInBankMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLuckyWheelsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CFriendsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CTeamsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLiveEventsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CEntityMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<COfferMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CVisualMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CGoodsSortMappers>().ToSelf().AsSingle().NonLazy();
        container.Bind<CRewardMultiplierHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CSpecialItemConvertor>().ToSelf().AsSingle().NonLazy();
    }
}
