using Application.BaseConfigs;
using Application.Configs;
using Application.Save;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.Loading;
using Infrastructure.TcpClient;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Auth;
using ServiceEngine.InAppUpdate;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Startup;

/// <summary>The project services the connecting flow calls, handed to it in one inject step.</summary>
public sealed record CConnectingScreenServices(
    IFirstTimeUserExperienceFlow FirstTimeUserExperience,
    CLoadingTechnicalFunnel LoadingFunnel,
    CServiceConnectionThread ServiceConnection,
    CServerStatusHandler ServerStatus,
    CPlayerQuestionnaire Questionnaire,
    CCrashlyticsKeys CrashlyticsKeys,
    IRestartGameHandler RestartGameHandler,
    CSceneManager SceneManager,
    CServerErrorHandler ServerErrorHandler,
    CHitBuilder HitBuilder,
    IServerTime ServerTime,
    CSaveGameHandler SaveGameHandler,
    IExitAppHandler ExitAppHandler,
    ICtsProvider CtsProvider,
    IEventBus EventBus,
    IBundleManager BundleManager,
    ITranslation Translation,
    IRemoteConfig RemoteConfig,
    IInAppUpdate InAppUpdate,
    IAuthService AuthService,
    ICrashlytics Crashlytics,
    IAdsManager AdsManager,
    IAnalytics Analytics,
    IAppsFlyer AppsFlyer,
    CCustomerIdProvider CustomerIdProvider,
    CDebugConfig DebugConfig,
    CResourceConfigs ResourceConfigs,
    ILogger Logger,
    CApplovinConfig? AdsConfig = null);
