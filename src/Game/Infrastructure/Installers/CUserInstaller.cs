using Application.User;
using Selk.Platform.DependencyInjection;

namespace Infrastructure.Installers;

/// <summary>The user model's project bindings and the lists of its transient parts, which the base scene binds.</summary>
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
}
