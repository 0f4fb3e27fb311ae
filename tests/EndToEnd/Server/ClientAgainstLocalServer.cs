using System.Net;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.Ads;
using Infrastructure.Installers;
using Infrastructure.Mappers;
using Infrastructure.Social;
using Infrastructure.TcpClient;
using Selk.LocalServer;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Configs;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Hits;
using ServiceEngine;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.Desktop;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.EndToEnd.Server;

/// <summary>
/// A headless client composed as the game composes it — framework, project container, transport, server road and
/// user model — talking to a local game server on an ephemeral loopback port with its own data folder.
/// </summary>
internal sealed class ClientAgainstLocalServer : IAsyncDisposable
{
    // The exchange runs on the thread pool against a real socket and store, so it is bounded in real time, not in
    // frames (the first one also compiles the whole road); a failed exchange ends the wait at once through its
    // failure callback.
    private static readonly TimeSpan ExchangeTimeout = TimeSpan.FromSeconds(60);

    /// <param name="platformServices">
    /// Binds the platform services over their desktop adapters, with release flags, writing under
    /// <see cref="ServiceSettings"/>; the engine's log then reaches the platform log as well. Otherwise the services are null ones.
    /// </param>
    /// <param name="ads">Also binds the adverts as the project installer does, over the placeholder mediation SDK (needs the platform services).</param>
    /// <param name="bindings">Further project bindings of the test, made after the client's own, on the project object.</param>
    public ClientAgainstLocalServer(bool platformServices = false, bool ads = false, Action<DiContainer, GameObject>? bindings = null)
    {
        _platformServices = platformServices;
        _ads = ads;
        _bindings = bindings;
        DataDirectory = Path.Combine(Path.GetTempPath(), "selk-e2e", Guid.NewGuid().ToString("N"));
        ServiceSettings = new CDesktopServiceSettings(Path.Combine(DataDirectory, "client"), Path.Combine(DataDirectory, "client-data"), null);
        Server = new LocalGameServer(new LocalServerOptions { DataDirectory = DataDirectory, Logger = new CLogger(ServerLog) });
        var port = Server.Start();

        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<ProjectInstaller>().Install = container => Install(container, port, root);
            return root;
        });
        Framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
    }

    private readonly bool _platformServices;
    private readonly bool _ads;
    private readonly Action<DiContainer, GameObject>? _bindings;

    public TestFramePump Pump { get; } = new();

    public CDesktopServiceSettings ServiceSettings { get; }

    public World World { get; }

    public LocalGameServer Server { get; }

    public string DataDirectory { get; }

    public ClientNeighbours Neighbours { get; } = new();

    public ClientNeighbours ServerLog { get; } = new();

    public CZelkorFramework Framework { get; }

    public DiContainer Project => Framework.ProjectContainer;

    public T Resolve<T>() => Project.Resolve<T>();

    /// <summary>Sends through the hit builder, steps frames until a callback ran on the main thread, returns the answer.</summary>
    public T Send<T>(CRequestHit request)
        where T : CResponseHit
    {
        T? answer = null;
        EErrorCode? failure = null;
        var answered = false;
        Resolve<CHitBuilder>().GetBuilder(request)
            .SetSendAsSingleHit()
            .SetOnSuccess<T>(hit =>
            {
                answer = hit;
                answered = true;
            })
            .SetOnFail(code =>
            {
                failure = code;
                answered = true;
            })
            .BuildAndSend();

        Pump.StepUntil(() => answered, ExchangeTimeout);
        Assert.True(failure is null, $"{request.GetType().Name} failed with {failure}; errors: {string.Join("\n", Neighbours.Errors)}");
        return answer ?? throw new Xunit.Sdk.XunitException($"{request.GetType().Name} was answered with another hit than a {typeof(T).Name}");
    }

    /// <summary>Runs <paramref name="play"/> on the loop's synchronization context, as game code runs, so flows resume in the frames the test steps.</summary>
    public void RunOnLoop(Action play)
    {
        ArgumentNullException.ThrowIfNull(play);
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        try
        {
            play();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    public async ValueTask DisposeAsync()
    {
        World.Dispose();
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void Install(DiContainer c, int port, GameObject root)
    {
        var logger = new CLogger(_platformServices ? new FanOutLogSink(Neighbours, new CPlatformLogSink(Pump.Loop.Log)) : Neighbours);
        c.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
        c.Bind<ILogger>().FromInstance(logger).AsSingle();
        c.Bind<IMapper>().FromInstance(new CMapper()).AsSingle();
        if (_platformServices)
        {
            c.InstallPlatformServices(ServiceSettings, new ApplicationInfo(Pump.Loop, ApplicationFolders.Under(DataDirectory)), Pump.Loop, CPlatformFlags.Release);
            c.Bind<IUserValidator, IRestartGameHandler>().FromInstance(Neighbours).AsSingle();
            c.Bind<IAuthService>().To<CMemoryAuthService>().AsSingle();
        }
        else
        {
            c.Bind<IAnalytics>().To<CNullAnalytics>().AsSingle();
            c.Bind<ICrashlytics>().To<CNullCrashlytics>().AsSingle();
            c.Bind<IInAppUpdate>().To<CNullInAppUpdate>().AsSingle();
            c.Bind<IUserValidator, IAuthService, IRestartGameHandler>().FromInstance(Neighbours).AsSingle();
            c.Bind<ServiceEngine.RemoteConfig.IRemoteConfig>().FromInstance(Neighbours).AsSingle();
        }

        c.Bind<IFacebookAvatarGateway>().To<CNullFacebookAvatarGateway>().AsSingle();
        c.Bind<ITranslation, IApplicationVersionProvider, ICtsProvider>().FromInstance(Neighbours).AsSingle();

        // The transport speaks the packer, serializer and cipher pair that the local server shares.
        var endPoint = new CTcpEndPoint();
        endPoint.Init(EServerType.Develop, IPAddress.Loopback, port);
        var packer = new CEncryptedTcpDataPacker(new CTcpCrypter(CTcpCipherSettings.LoadDefault()), new CZipProvider());
        c.Bind<ITcpClient>().FromInstance(new CTcpClient(
            new CMaxConcurrentConnectionProvider(null), new CTcpConnectionRules(),
            new CJsonSerializer(packer, new CWireTypeBinder(CServerDataWireTypes.All)), endPoint, logger)).AsSingle();

        c.Bind<IMainThreadActionsQueue>().FromInstance(new CTickableMainThreadActionsQueue(logger)).AsSingle();
        c.Bind<IServerTime, CServerTime>().To<CServerTime>().AsSingle().NonLazy();
        c.Bind<CServerErrorHandler>().ToSelf().AsSingle();
        c.Bind<CServerClient>().ToSelf().AsSingle().NonLazy();
        c.Bind<IHitDispatcher, CHitsDispatcher>().To<CHitsDispatcher>().AsSingle().NonLazy();
        c.Bind<CHitBuilder>().ToSelf().AsSingle();

        var entities = CDesignTableBindings.CreateEntityConfigs();
        c.Bind<ServerData.Configs.Entities.CEntityConfigs>().FromInstance(entities).AsSingle();
        c.Bind<CEpisodeConfigs>().FromInstance(CEpisodeConfigs.GetEditorInstance()).AsSingle();
        c.BindInstance(CEpisodeConfigs.GetEditorInstance().EpisodePriceProvider);
        c.BindInstance(new CLevelDifficultyMultiplierConfig());
        c.BindInstance(new CUserLivesConfig());
        c.BindInstance(new ServerData.Configs.WinStreak.CWinStreakConfig());
        c.BindInstance(new CTripleMatchItemConfigs());
        c.BindInstance(new CStaticAvatarConfigs());
        c.BindInstance(new CStaticFrameConfigs());
        c.BindInstance(new CStaticBadgeConfigs());

        CUserInstaller.InstallProjectBindings(c);
        c.Bind<Application.Configs.CDebugConfig>().FromMethod(static _ => Application.Configs.CDebugConfig.InstanceOrDefault).AsSingle();
        CBaseSceneInstaller.InstallUser(c);
        CBaseSceneInstaller.InstallMappers(c);
        CBaseSceneInstaller.InstallUserCore(c);
        if (_ads)
        {
            c.Bind<IAudioManager>().FromInstance(root.AddComponent<CAudioManager>()).AsSingle();
            c.InstallAds(root, Pump.Loop, CPlatformFlags.Release);
        }

        _bindings?.Invoke(c, root);
    }
}
