/*
 * Fills the project container with the services that scene containers later resolve as their
 * parent's. InstallBindings first puts the set-up's settings among the world's resources, then
 * builds one logger by hand, then calls the group methods, which mostly only record bindings.
 * Factories given to FromMethod resolve their arguments when the service is made, so a group may
 * depend on services bound by a later group or by CProjectInfrastructureInstaller. Objects needed
 * during installation itself, such as the logger and the application info, are built directly and
 * passed as arguments.
 */
using Application.BaseConfigs;
using Application.Configs;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.Ads;
using Infrastructure.Auth;
using Infrastructure.Startup;
using Infrastructure.Social;
using Infrastructure.TcpClient;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using ServerData;
using ServerData.Configs;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServiceEngine;
using ServiceEngine.Auth;
using ServiceEngine.Haptics;
using ServiceEngine.Notifications;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.Installers;

/// <summary>
/// The project container's services for the whole run, in groups: server, loading screen and start-up flow, engine
/// objects, user, services, version, configs, event bus, translation, logger and mapper.
/// </summary>
public sealed class CProjectInstaller : CBaseDiInstaller
{
    /// <summary>How many connections the transport opens at once.</summary>
    public const int MaxConcurrentConnections = 1;

    /// <summary>The set-up of the project context.</summary>
    public CProjectContextSetup? Setup { get; set; }

    /// <inheritdoc />
    public override void InstallBindings()
    {
        // Setup must be assigned before the context runs its installers; CProjectContextTemplate
        // does so right after adding the component. Without it nothing is bound, because the
        // exception comes before the first binding.
        var setup = Setup ?? throw new InvalidOperationException("The project installer has no set-up.");
        var world = GameObject.World;
        RegisterSettingsAssets(world, setup);
        // Built here because InstallServices and InstallEventBus hand it to objects they create at
        // once, before InstallLogger has bound ILogger. The same instance is bound at the end, so
        // all of them write to one log.
        var logger = new CLogger(setup.LogSink ?? new CPlatformLogSink(world.Loop.Log));

        InstallServer(setup);
        InstallLoadingScreen(world);
        InstallEngineObjects(setup);
        InstallUser();
        InstallServices(world, setup, logger);
        Container.InstallVersionProvider();
        InstallConfigs(setup);
        InstallEventBus(logger);
        Container.InstallProjectTranslation(world);
        InstallLogger(logger);
        Container.Bind<IMapper>().To<CMapper>().AsSingle();
    }

    private static void RegisterSettingsAssets(Selk.Platform.Scenes.World world, CProjectContextSetup setup)
    {
        // A version already among the resources wins, so the set-up's version is only a fallback:
        // with no such resource and an untouched set-up, the registered version is "1.0.0". The
        // server settings below are registered without this check.
        if (!world.Resources.Exists(CConfigVersion.ResourcePath))
        {
            world.Resources.RegisterSettings(CConfigVersion.ResourcePath, () => new CConfigVersion { _version = setup.Version });
        }

        world.Resources.RegisterSettings(CServerConfig.ResourcePath, () => setup.ServerConfig);
        if (setup.DebugConfig is { } debugConfig)
        {
            // The set-up's debug settings are the resources' too, so every container reads the same switches.
            world.Resources.RegisterSettings(CDebugConfig.ResourcePath, () => debugConfig);
        }

        // The resets come after the registrations, so a later read through these types' static
        // access starts from the settings just registered and not from state kept from an earlier
        // context.
        CConfigVersion.ResetStaticState();
        CServerConfig.ResetStaticState();
        CDebugConfig.ResetStaticState();
    }

    private void InstallServer(CProjectContextSetup setup)
    {
        // Both switches are needed: with IgnoreHitTimeoutTime on but IsDebug off, Create receives
        // false. They are read when the rules are first resolved, not while installing.
        Container.Bind<ITcpConnectionRules>().FromMethod(_ => CTcpConnectionRules.Create(setup.Flags.IsDebug && setup.ServerConfig.IgnoreHitTimeoutTime)).AsSingle();
        Container.Bind<IMaxConcurrentConnectionProvider>().FromInstance(new CMaxConcurrentConnectionProvider(MaxConcurrentConnections)).AsSingle();
        Container.Bind<CServerErrorHandler>().ToSelf().AsSingle();
        Container.Bind<CTcpEndPoint>().ToSelf().AsSingle();
        Container.Bind<CInternetReachabilityChecker>().FromMethod(_ => new CInternetReachabilityChecker(setup.Reachability)).AsSingle();
        Container.Bind<ITcpClient>().To<CTcpClient>().AsSingle();
        // Made by a factory because it also takes the frame loop's Tasks. IHitDispatcher and
        // IServerTime are bound by CProjectInfrastructureInstaller and ICtsProvider by
        // InstallEngineObjects, which works because nothing is resolved until the builder is first
        // asked for.
        Container.Bind<CHitBuilder>().FromMethod(c => new CHitBuilder(
            c.Resolve<ICommunicationTokenProvider>(), c.Resolve<IHitDispatcher>(), c.Resolve<IServerTime>(), c.Resolve<ICtsProvider>(),
            GameObject.World.Loop.Tasks)).AsSingle();
        Container.Bind<ITcpDataPacker>().To<CEncryptedTcpDataPacker>().AsSingle();
        Container.Bind<ITcpDataConvertor>().FromMethod(c => new CJsonSerializer(
            c.Resolve<ITcpDataPacker>(), new CWireTypeBinder(CServerDataWireTypes.All))).AsSingle();
        // The default cipher settings are loaded only if the set-up gives none, and only when the
        // crypter is first resolved.
        Container.Bind<ITcpCrypter>().FromMethod(_ => new CTcpCrypter(setup.Cipher ?? CTcpCipherSettings.LoadDefault())).AsSingle();
        Container.Bind<IZipProvider>().To<CZipProvider>().AsSingle();
    }

    private void InstallLoadingScreen(Selk.Platform.Scenes.World world)
    {
        // These connection steps are transient, so each resolve makes a new object and a repeated
        // connecting pass carries over no fields from the last one. Making them singles would
        // share that state between passes.
        Container.Bind<CServerStatusHandler>().ToSelf().AsTransient();
        Container.Bind<CInternetReachabilityThread>().ToSelf().AsTransient();
        Container.Bind<CServerConnectionThread>().ToSelf().AsTransient();
        Container.Bind<CServerConfigFetch>().ToSelf().AsTransient();
        Container.Bind<CServerEndpointInitThread>().ToSelf().AsTransient();
        Container.Bind<CServiceConnectionThread>().ToSelf().AsTransient();
        Container.Bind<CConnectingScreenServices>().ToSelf().AsTransient();
        Container.Bind<ITweensKiller>().To<CTweensKiller>().AsSingle();
        Container.InstallScenesAndRestart(world.Loop);
    }

    private void InstallEngineObjects(CProjectContextSetup setup)
    {
        Container.Bind<IAudioManager>().FromInstance(Component<CAudioManager>()).AsSingle();
        Container.Bind<CEventSystem>().FromInstance(Component<CEventSystem>()).AsSingle();
        // This is the root provider: CInstallerScene resolves it from the parent container and
        // passes it on unchanged, or wraps it in a CGameModeCts for a game-mode scene.
        Container.Bind<ICtsProvider>().FromInstance(Component<CGameCtsProvider>()).AsSingle();
        Container.Bind<IExitAppHandler>().FromInstance(Component<CExitAppHandler>()).AsSingle();
        Container.Bind<ApplicationFolders>().FromInstance(setup.Folders).AsSingle();
        Container.InstallSavedLevel();
        // The first call may run the set-up's factory; the result is kept there, so
        // CProjectInfrastructureInstaller later binds the same manager. When there is none,
        // CZelkorInstantiator stays unbound.
        if (setup.GetBundleManager(GameObject.World) is not null)
        {
            Container.Bind<CZelkorInstantiator>().ToSelf().AsSingle();
        }
    }

    private void InstallUser() => CUserInstaller.InstallProjectBindings(Container);

    private void InstallServices(Selk.Platform.Scenes.World world, CProjectContextSetup setup, ILogger logger)
    {
        // Created directly because InstallPlatformServices needs the object now, while the
        // container is still being filled.
        var application = new ApplicationInfo(world.Loop, setup.Folders, version: setup.Version);
        Container.Bind<ApplicationInfo>().FromInstance(application).AsSingle();
        Container.Bind<DeviceInfo>().FromInstance(new DeviceInfo(setup.Folders)).AsSingle();
        Container.InstallPlatformServices(setup.ServiceSettings, application, world.Loop, setup.Flags);
        Container.InstallAds(GameObject, world.Loop, setup.Flags);
        Container.InstallHaptics();
        Container.InstallQuarnNotifications(Component<CQuarnNotifications>(), null, new Selk.Platform.Maths.Color(0.1f, 0.58f, 1f, 1f), world.Loop.Tasks);
        Container.Bind<COnLowMemoryCleanup>().ToSelf().AsSingle().NonLazy();
        Container.Bind<IFacebookAvatarGateway>().FromMethod(c => new CFacebookAvatarGateway(
            c.Resolve<ServiceEngine.Facebook.IFacebookService>(), c.Resolve<ILogger>(), world.Loop.Tasks)).AsSingle();
        InstallAuth(world, setup);
        Container.Bind<ITextFileReader>().FromInstance(new CTextResourceReader(CPackagedTextResources.Load)).AsSingle();
        Container.Bind<IPricesParser>().To<CPricesParser>().AsSingle();
        Container.Bind<ServerData.Configs.General.CInAppPrices>().ToSelf().AsSingle();
        Container.Bind<IMainThreadActionsQueue>().FromInstance(new CTickableMainThreadActionsQueue(logger)).AsSingle();
        Container.Bind<CLoadingTechnicalFunnel>().ToSelf().AsSingle();
        Container.Bind<CServiceThreadTechnicalFlow>().ToSelf().AsSingle();
        Container.Bind<IFirstTimeUserExperienceFlow>().To<CFirstTimeUserExperienceFlow>().AsSingle();
        Container.Bind<Application.Renovation.ISecondEpisodeUserExperienceFunnel>().To<Application.Renovation.CSecondEpisodeUserExperienceFunnel>().AsSingle();
        Container.Bind<Application.Renovation.IDialogueQueue>().To<Application.Renovation.CDialogueQueue>().AsSingle();
        Container.Bind<CDebugUserDeletionHandler>().ToSelf().AsSingle();
        Container.Bind<CServerConfig>().FromInstance(setup.ServerConfig).AsSingle();
        // Agrees with RegisterSettingsAssets: a debug object given by the set-up is both
        // registered as the resource and bound here, so injected and statically read switches come
        // from one object.
        Container.Bind<CDebugConfig>().FromMethod(_ => setup.DebugConfig ?? CDebugConfig.InstanceOrDefault).AsSingle();
        Container.Bind<CPlayerQuestionnaire>().ToSelf().AsSingle().NonLazy();
    }

    // The player's account id and its sign-in with outside services.
    private void InstallAuth(Selk.Platform.Scenes.World world, CProjectContextSetup setup)
    {
        Container.Bind<CLoggedAuthServices>().ToSelf().AsSingle();
        Container.Bind<CAuthUidStorage>().FromMethod(_ => new CAuthUidStorage(CDebugUserDeletionHandler.WillDeleteUser(setup.ServerConfig, setup.Flags))).AsSingle();
        // The hit builder is passed as a Lazy, so making the auth service does not make the
        // builder and its own dependencies; that happens on the first read of Value.
        Container.Bind<IAuthService>().FromMethod(c => new CAuthService(
            c.Resolve<CLoggedAuthServices>(), c.Resolve<CServerErrorHandler>(), c.Resolve<IRestartGameHandler>(),
            c.Resolve<ServiceEngine.Facebook.IFacebookService>(), c.Resolve<CAuthUidStorage>(), c.Resolve<IWaitingScreen>(),
            c.Resolve<IGoogleSignIn>(), c.Resolve<CUserProvider>(), c.Resolve<CEventSystem>(), c.Resolve<ICtsProvider>(),
            c.Resolve<IAppleSignIn>(), new Lazy<CHitBuilder>(() => c.Resolve<CHitBuilder>()), c.Resolve<IEventBus>(), c.Resolve<ILogger>(), c.Resolve<IMapper>(),
            world.Loop.Tasks)).AsSingle();
    }

    private void InstallConfigs(CProjectContextSetup setup)
    {
        Container.InstallResourceConfigs(CResourceConfigsContent.Create());
        foreach (var table in CDesignTableBindings.All)
        {
            // Only project-level tables are bound here. Two services are left out because they are
            // not made by their own constructor binding: CEpisodePriceProvider is taken from
            // CEpisodeConfigs below, and the endpoints come from the set-up under
            // CBaseClientEndPoints. Dropping either test would add a second, separate source for
            // that service.
            if (table.Level != EDesignTableLevel.Project || table.Service == typeof(CEpisodePriceProvider) || table.Service == typeof(CClientEndPoints))
            {
                continue;
            }

            var binding = Container.Bind(table.Service).ToSelf().AsSingle();
            if (table.NonLazy)
            {
                binding.NonLazy();
            }
        }

        Container.Bind<CBaseClientEndPoints>().FromInstance(setup.EndPoints).AsSingle();
        // Resolving the price provider first makes CEpisodeConfigs, if needed, and returns the
        // provider it holds, so both give the same prices.
        Container.Bind<CEpisodePriceProvider>().FromMethod(c => c.Resolve<CEpisodeConfigs>().EpisodePriceProvider).AsSingle();
    }

    private void InstallEventBus(ILogger logger)
    {
        var bus = new CRootEventBus(new CEventBusValidator(logger));
        // Bound under both types for a reason: scenes bind their own child bus as IEventBus, and
        // CInstallerScene needs the concrete CRootEventBus to attach and later remove that child.
        Container.Bind<CRootEventBus, IEventBus>().FromInstance(bus).AsSingle();
    }

    private void InstallLogger(CLogger logger)
    {
        Container.Bind<ILoggerFactory>().FromInstance(new CLoggerFactory(logger)).AsSingle();
        Container.Bind<ILogger>().FromInstance(logger).AsSingle();
    }

    /// <summary>
    /// Reuses a T already on the project object and adds one only if there is none, so repeated
    /// calls for the same type return one component instead of stacking duplicates.
    /// </summary>
    private T Component<T>()
        where T : Selk.Platform.Objects.Component, new() =>
        GameObject.GetComponent<T>() ?? GameObject.AddComponent<T>();
}
