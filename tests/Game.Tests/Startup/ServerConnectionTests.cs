/*
 * Drives the connection part of the start-up with in-memory services: which hits go to the server,
 * when the debug user deletion takes effect, and the order of the whole service flow. Connection
 * builds a CServerConnectionThread for the first tests, and ServiceFlow wraps one in the full
 * CServiceConnectionThread. Hits end in AnsweringDispatcher, which records and answers them at
 * once, while tasks advance by stepping the frame pump through Run or RunFlow. CPlayerPrefs is
 * static, so the constructor gives each test a fresh store and the class runs in the shared
 * collection.
 */
using Game.Tests.Support;
using Application.Configs;
using Application.Save;
using Application.ServerHitter;
using Application.User;
using Game.Tests.User;
using Infrastructure.Startup;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Net;
using Selk.Platform.Storage;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Auth;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Game.Tests.Startup;

[Collection(ProcessWideStateCollection.Name)]
public sealed class ServerConnectionTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-connect", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Its loop is handed to the hit builder and to ApplicationInfo, so the tests step this pump
    /// until a task completes instead of simply awaiting it.
    /// </summary>
    private readonly TestFramePump _pump = new();
    private readonly AnsweringDispatcher _dispatcher = new();
    private readonly RecordingLogSink _log = new();
    private readonly CMemoryAuthService _auth = new();

    public ServerConnectionTests() =>
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The first row meets all three conditions: debug build, Develop and switches on. Each later
    /// row takes away one of them, and that alone must reduce the hits to the plain connect and
    /// remove the debug auth.
    /// </summary>
    [Theory]
    // a debug build?, the settings' (and so the endpoint's) server type, the developer switches on?, hits sent, debug auth sent?
    [InlineData(true, EServerType.Develop, true, "CConfigureServerRequest CDeleteUserRequest CConnectRequest", true)]
    [InlineData(false, EServerType.Develop, true, "CConnectRequest", false)]
    [InlineData(true, EServerType.Master, true, "CConnectRequest", false)]
    [InlineData(true, EServerType.Develop, false, "CConnectRequest", false)]
    public void Developer_hits_and_debug_auth_go_only_from_a_debug_build_to_Develop(bool debug, EServerType serverType, bool switches, string hits, bool debugAuth)
    {
        var flags = CPlatformFlags.Release with { IsDebug = debug };
        var config = Settings(serverType, switches);
        // Comes before Connection builds the deletion handler, the same order as in a real start,
        // where this hook precedes the first scene. Clearing the cache is of no interest here, so
        // the callback is empty.
        CDebugUserDeletionHandler.OnBeforeSceneLoadRuntimeMethod(config, flags, () => { });
        _auth.InitAuth("stored-uid", null);

        var thread = Connection(config, flags);
        Run(thread.StartAsync());

        Assert.Equal(hits, string.Join(' ', _dispatcher.Hits.Select(h => h.Hit.GetType().Name)));
        var connect = Assert.IsType<CConnectRequest>(_dispatcher.Hits[^1].Hit);
        Assert.Equal(debugAuth, connect.DebugAuth is not null);
        // In the first row the settings also hold the override uid "developer", yet the ordinary
        // auth must keep the stored uid.
        Assert.Equal("stored-uid", connect.Auth!.UserAuthUid);
        Assert.False(string.IsNullOrEmpty(connect.Auth.DeviceId));
        Assert.Equal(EPlatform.Standalone, connect.DeviceData!.LastKnownPlatform);
        Assert.Equal(string.Empty, connect.DeviceData.InstallerName);
        // BaseUtcOffset leaves out daylight saving, so a zone at UTC+1 gives 3600 in summer as
        // well as in winter.
        Assert.Equal((long)TimeZoneInfo.Local.BaseUtcOffset.TotalSeconds, connect.DeviceData.TimeZoneOffsetInSecs);
        Assert.True(_dispatcher.Hits[^1].SuppressCommunicationErrorThrow);
        Assert.All(_dispatcher.Hits, h => Assert.True(h.SendAsSingleHit));
        Assert.IsType<CConnectResponse>(thread.ServerResponse!.Response);
        Assert.Equal(1, _dispatcher.Resets);
    }

    [Fact]
    public void The_deletion_clears_the_store_before_the_first_scene_and_deletes_once_per_run_before_connect()
    {
        var flags = CPlatformFlags.Release with { IsDebug = true };
        var config = Settings(EServerType.Develop, switches: true);
        // Any stored key will do; its absence after the hook shows that the store was cleared.
        CPlayerPrefs.Set("AnyKey", 5);
        var cacheCleared = 0;
        CDebugUserDeletionHandler.OnBeforeSceneLoadRuntimeMethod(config, flags, () => cacheCleared++);
        Assert.False(CPlayerPrefs.HasKey("AnyKey"));
        Assert.Equal(1, cacheCleared);

        // One handler serves both connections below. Letting Connection build its own each time
        // would not show that a handler which has deleted once refuses to do so again.
        var handler = new CDebugUserDeletionHandler(Builder(), new ManualCtsProvider(), config, flags, new CLogger(_log));
        Assert.True(handler.WillDeleteUserInThisSession);
        Run(Connection(config, flags, handler).StartAsync());
        Run(Connection(config, flags, handler).StartAsync());

        // Configure hits also go out with these settings, so they are filtered out to leave just
        // the order of delete and connect: one delete, then two connects.
        var names = _dispatcher.Hits.Select(h => h.Hit.GetType().Name).Where(n => n != nameof(CConfigureServerRequest)).ToArray();
        Assert.Equal([nameof(CDeleteUserRequest), nameof(CConnectRequest), nameof(CConnectRequest)], names);
        var delete = _dispatcher.Hits.First(h => h.Hit is CDeleteUserRequest);
        Assert.True(delete.ExecuteImmediately && delete.SuppressCommunicationErrorThrow);
        Assert.False(handler.WillDeleteUserInThisSession);
    }

    [Theory]
    // a debug build?, the settings' server type, the delete switch, one warning?
    [InlineData(true, EServerType.Develop, false, false)]
    [InlineData(true, EServerType.Master, true, true)]
    [InlineData(false, EServerType.Develop, true, true)]
    public void A_switch_off_or_not_honoured_deletes_nothing(bool debug, EServerType serverType, bool switchOn, bool warned)
    {
        var flags = CPlatformFlags.Release with { IsDebug = debug };
        var config = Settings(serverType, switches: false);
        // Set by hand after building the settings with switches off, so that the other developer
        // switches cannot add hits or warnings of their own.
        config._deleteUser = switchOn;
        CPlayerPrefs.Set("AnyKey", 5);
        // The callback throws, so an unwanted cache clearing surfaces as an exception instead of
        // passing unnoticed.
        CDebugUserDeletionHandler.OnBeforeSceneLoadRuntimeMethod(config, flags, () => throw new InvalidOperationException("cleared"));
        var handler = new CDebugUserDeletionHandler(Builder(), new ManualCtsProvider(), config, flags, new CLogger(_log));

        Run(Connection(config, flags, handler).StartAsync());

        Assert.True(CPlayerPrefs.HasKey("AnyKey"));
        Assert.DoesNotContain(_dispatcher.Hits, h => h.Hit is CDeleteUserRequest);
        // The handler and the connection thread log to the same sink, so the count covers both: a
        // refused switch is reported exactly once, and a switch that is off not at all.
        Assert.Equal(warned ? 1 : 0, _log.Lines.Count(l => l.Level == ELogLevel.Warning));
    }

    [Fact]
    public void Without_a_network_the_flow_returns_the_reachability_error_before_any_read_or_hit()
    {
        var (flow, database, analytics, remoteConfig) = ServiceFlow(NetworkReachability.NotReachable, "http://127.0.0.1:9/");

        var result = RunFlow(flow);

        Assert.IsType<CInternetReachabilityException>(result.Exception);
        Assert.Null(result.ServerResponse);
        // Start is sent before the reachability check; the absence of InternetReachable shows that
        // the flow stopped there.
        Assert.Equal(["Start"], analytics.Events.Select(e => (string)e.Parameters["StepName"]!));
        Assert.Empty(database.Reads);
        Assert.Empty(_dispatcher.Hits);
        Assert.False(remoteConfig.Started);
    }

    [Fact]
    public async Task The_flow_starts_the_remote_configuration_before_the_endpoint_and_awaits_it_last()
    {
        await using var probes = new LoopbackHttpServer();
        probes.Route("connectivity", new LoopbackRoute(204, []));
        var (flow, database, analytics, remoteConfig) = ServiceFlow(NetworkReachability.ReachableViaLocalAreaNetwork, probes.Url("connectivity"));
        // Runs inside each database read, before the answer is given, so the endpoint lookup
        // itself proves that the remote configuration had already started.
        database.Reading = () => Assert.True(remoteConfig.Started);

        var running = flow.Start();
        // Five of the six steps can be reached while the fetch is still held back. The three extra
        // frames then give the flow a chance to finish wrongly before the check that it is still
        // waiting.
        _pump.StepUntil(() => _dispatcher.Hits.Count > 0 && analytics.Events.Count == 5, TimeSpan.FromSeconds(10));
        _pump.Step(3);
        Assert.False(running.IsCompleted);
        Assert.Equal(0.5f, remoteConfig.Timeout);

        remoteConfig.Finish();
        var result = RunFlow(running);

        Assert.Null(result.Exception);
        Assert.IsType<CConnectResponse>(result.ServerResponse!.Response);
        // Version 1.0.0 becomes the key 1_0_0. No record is stored there, so the flow must also
        // get through on the fallback endpoint.
        Assert.Equal(["ServerConfig/1_0_0"], database.Reads);
        Assert.Equal(
            ["Start", "InternetReachable", "ServicesInitialized", "ServerEndPointFetched", "ConnectedToServer", "RemoteConfigFetched"],
            analytics.Events.Select(e => (string)e.Parameters["StepName"]!));
    }

    /// <summary>
    /// Builds the full flow together with the fakes a test needs to inspect. The endpoint step
    /// fills its own CTcpEndPoint while Connection presets another, so the fetched address does not
    /// reach the connection thread here; the dispatcher answers without using an address.
    /// </summary>
    private (CServiceConnectionThread Flow, FakeRemoteDatabase Database, RecordingAnalytics Analytics, GatedRemoteConfig RemoteConfig) ServiceFlow(
        NetworkReachability network, string probe)
    {
        var database = new FakeRemoteDatabase();
        var analytics = new RecordingAnalytics();
        var remoteConfig = new GatedRemoteConfig();
        var logger = new CLogger(_log);
        var config = Settings(EServerType.Master, switches: false);
        var folders = ApplicationFolders.Under(_folder);
        var endPoint = new CTcpEndPoint();
        // The reported network state is fixed by the lambda, and one probe address serves as both
        // the connectivity check and the web page.
        var checker = new CInternetReachabilityChecker(
            new CInternetReachabilitySettings { _connectivityCheckUrl = probe, _webPageUrl = probe }, () => network);
        var flow = new CServiceConnectionThread(
            new CInternetReachabilityThread(checker),
            new CServerEndpointInitThread(new ServerData.Configs.General.CClientEndPoints(), new CServerConfigFetch(database, new FixedVersion()), endPoint, config, CPlatformFlags.Release, logger),
            Connection(config, CPlatformFlags.Release),
            new CServiceThreadTechnicalFlow(analytics), new CCrashlyticsKeys(new RecordingCrashlytics()), new ServiceEngine.Facebook.CMockFacebookService(new ServiceEngine.Facebook.CFacebookAvatarProvider(logger, null)),
            database, remoteConfig, new RecordingCrashlytics(), new ServiceEngine.Att.CAttHandler(), new NullMessaging(), analytics,
            new ApplicationInfo(_pump.Loop, folders), logger);
        return (flow, database, analytics, remoteConfig);
    }

    private CServiceConnectionThreadResult RunFlow(CServiceConnectionThread flow) => RunFlow(flow.Start());

    private CServiceConnectionThreadResult RunFlow(Task<CServiceConnectionThreadResult> running)
    {
        _pump.StepUntil(() => running.IsCompleted, TimeSpan.FromSeconds(10));
        // The task is complete by now, so GetResult does not block, and it rethrows a failure as
        // it is rather than inside an AggregateException.
        return running.GetAwaiter().GetResult();
    }

    private sealed class FixedVersion : IApplicationVersionProvider
    {
        public string GetVersion() => "1.0.0";
    }

    private sealed class NullMessaging : ServiceEngine.Messaging.IMessaging
    {
        public Task Initialize() => Task.CompletedTask;
    }

    private sealed class GatedRemoteConfig : ServiceEngine.RemoteConfig.IRemoteConfig
    {
        /// <summary>
        /// Holds the fetch open until Finish. Continuations run asynchronously, so the flow does
        /// not resume inside the test's own call to Finish.
        /// </summary>
        private readonly TaskCompletionSource _fetch = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Started { get; private set; }

        public float Timeout { get; private set; }

        public Task TryFetchAsync(float timeoutInSeconds)
        {
            // Set before the pending task is returned, so the flag is already visible while the
            // fetch is unfinished. Finish may be called once per instance, as a second SetResult
            // throws.
            Started = true;
            Timeout = timeoutInSeconds;
            return _fetch.Task;
        }

        public void Finish() => _fetch.SetResult();

        public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

        public ServiceEngine.RemoteConfig.SRemoteConfigValue GetValue(ServiceEngine.RemoteConfig.ERemoteConfigKey key) => new(key.ToString(), "false");
    }

    private static CServerConfig Settings(EServerType serverType, bool switches) => new()
    {
        _serverType = serverType,
        _likeABossEvents = switches,
        _overrideUid = switches ? "developer" : string.Empty,
        _deleteUser = switches,
    };

    /// <summary>
    /// Each call gives a new builder, but they share _dispatcher, so hits from the deletion handler
    /// and the connection thread land in one list in the order sent.
    /// </summary>
    private CHitBuilder Builder() => new(new CUserProvider(), _dispatcher, new FakeServerTime(), new ManualCtsProvider(), _pump.Loop.Tasks);

    private CServerConnectionThread Connection(CServerConfig config, CPlatformFlags flags, CDebugUserDeletionHandler? handler = null)
    {
        var builder = Builder();
        var folders = ApplicationFolders.Under(_folder);
        var endPoint = new CTcpEndPoint();
        // Takes the server type from the settings, so a test cannot have the settings say Develop
        // and the endpoint Master.
        endPoint.Init(config.ServerType, System.Net.IPAddress.Loopback, 1);
        var logger = new CLogger(_log);
        return new CServerConnectionThread(
            handler ?? new CDebugUserDeletionHandler(builder, new ManualCtsProvider(), config, flags, logger),
            new CSaveGameHandler(new CTcpCrypter(CTcpCipherSettings.LoadDefault()), new CRootEventBus(), logger, folders),
            _dispatcher, builder, new Selk.Game.Tests.Translation.KeyRecordingTranslation(), _auth, new ManualCtsProvider(),
            config, new CDebugConfig(), flags, endPoint, new DeviceInfo(folders), new ApplicationInfo(_pump.Loop, folders));
    }

    private void Run(Task task)
    {
        _pump.StepUntil(() => task.IsCompleted, TimeSpan.FromSeconds(10));
        task.GetAwaiter().GetResult();
    }

    private sealed class AnsweringDispatcher : IHitDispatcher
    {
        public List<CHitRecord> Hits { get; } = [];

        public int Resets { get; private set; }

        public bool ErrorOccuredThisSession => false;

        public void Enqueue(CHitRecord hit)
        {
            // Recorded before the callback runs, so a hit enqueued from within OnSuccess lands
            // after the one that caused it.
            Hits.Add(hit);
            // Answers inside Enqueue, without waiting for a frame. The response must match the
            // request type; a new kind of hit needs its own case, or it receives a
            // CConnectResponse.
            hit.OnSuccess?.Invoke(hit.Hit switch
            {
                CConfigureServerRequest => new CConfigureServerResponse(),
                CDeleteUserRequest => new CDeleteUserResponse(),
                _ => new CConnectResponse(),
            });
        }

        public bool IsProcessingAnyData() => false;

        public void ResetErrorInSession() => Resets++;
    }
}
