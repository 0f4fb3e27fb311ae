/*
 * Runs the start-up in two awaited stages and wraps the outcome in a
 * CServiceConnectionThreadResult. InitializeServices launches the background services and then
 * waits for the internet check and the AttHandler request; ConnectToServer sets the endpoint
 * before the connect hit uses it, while the remote configuration loads in parallel. A funnel step
 * is sent as each milestone is passed, so a failing step also holds back the steps after it.
 */
using Application.User;
using Selk.Platform.Device;
using ServiceEngine.Analytics;
using ServiceEngine.Att;
using ServiceEngine.Facebook;
using ServiceEngine.Messaging;
using ServiceEngine.RemoteConfig;
using ServiceEngine.RemoteDatabase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Startup;

/// <summary>
/// The start-up's service flow: initialises the platform services, checks the internet, chooses the game server
/// and connects, fetching the remote configuration alongside. It never throws; an exception comes back in the result.
/// </summary>
public sealed class CServiceConnectionThread
{
    /// <summary>How long the remote-configuration fetch may take, in seconds.</summary>
    public const float RemoteConfigFetchTimeoutInSecs = 0.5f;

    private readonly CInternetReachabilityThread _reachability;
    private readonly CServerEndpointInitThread _endpointInit;
    private readonly CServerConnectionThread _connection;
    private readonly CServiceThreadTechnicalFlow _funnel;
    private readonly CCrashlyticsKeys _crashlyticsKeys;
    private readonly IFacebookService _facebook;
    private readonly IRemoteDatabase _remoteDatabase;
    private readonly IRemoteConfig _remoteConfig;
    private readonly ICrashlytics _crashlytics;
    private readonly CAttHandler _attHandler;
    private readonly IMessaging _messaging;
    private readonly IAnalytics _analytics;
    private readonly ApplicationInfo _application;
    private readonly ILogger _logger;

    public CServiceConnectionThread(
        CInternetReachabilityThread reachability, CServerEndpointInitThread endpointInit, CServerConnectionThread connection,
        CServiceThreadTechnicalFlow funnel, CCrashlyticsKeys crashlyticsKeys, IFacebookService facebook,
        IRemoteDatabase remoteDatabase, IRemoteConfig remoteConfig, ICrashlytics crashlytics, CAttHandler attHandler,
        IMessaging messaging, IAnalytics analytics, ApplicationInfo application, ILogger logger)
    {
        _reachability = reachability;
        _endpointInit = endpointInit;
        _connection = connection;
        _funnel = funnel;
        _crashlyticsKeys = crashlyticsKeys;
        _facebook = facebook;
        _remoteDatabase = remoteDatabase;
        _remoteConfig = remoteConfig;
        _crashlytics = crashlytics;
        _attHandler = attHandler;
        _messaging = messaging;
        _analytics = analytics;
        _application = application;
        _logger = logger;
    }

    /// <summary>Runs the flow; the result holds the connect answer or the exception that stopped the flow.</summary>
    public async Task<CServiceConnectionThreadResult> Start()
    {
        // An exception from either stage, such as CInternetReachabilityException when offline,
        // ends up in the result. A result built from ServerResponse means only that the flow ran
        // through; the response itself is not checked here.
        try
        {
            await InitializeServices();
            await ConnectToServer();
            return new CServiceConnectionThreadResult(_connection.ServerResponse);
        }
        catch (Exception e)
        {
            return new CServiceConnectionThreadResult(e);
        }
    }

    private async Task InitializeServices()
    {
        _funnel.Send(EServiceTechnicalFlow.Start);
        // None of these four is awaited, so the steps below can run before they finish, and a
        // failure in one is only logged.
        RunAlongside(_remoteDatabase.InitializeAsync);
        RunAlongside(_crashlytics.InitializeAsync);
        RunAlongside(_analytics.InitializeAsync);
        RunAlongside(_messaging.Initialize);
        _crashlyticsKeys.SetDeviceInfo(_application.InstallMode.ToString(), _application.InstallerName);

        // Throws when the internet is unreachable, which skips the rest of this method and the
        // whole of ConnectToServer.
        await _reachability.StartAsync();
        _funnel.Send(EServiceTechnicalFlow.InternetReachable);
        _facebook.Initialize();
        // Awaited, so the server connection does not begin until this request has completed.
        await _attHandler.TryShowRequest();
        _funnel.Send(EServiceTechnicalFlow.ServicesInitialized);
    }

    private async Task ConnectToServer()
    {
        // Started here but awaited last, so it overlaps the endpoint choice and the connect: if
        // those take 2 s, a fetch that ends within its 0.5 s adds no waiting.
        var remoteConfigFetch = _remoteConfig.TryFetchAsync(RemoteConfigFetchTimeoutInSecs);
        // Must finish before the connection starts, since that reads the server type set here to
        // decide whether developer hits may be sent.
        await _endpointInit.StartAsync();
        _funnel.Send(EServiceTechnicalFlow.ServerEndPointFetched);
        await _connection.StartAsync();
        _funnel.Send(EServiceTechnicalFlow.ConnectedToServer);
        await remoteConfigFetch;
        _funnel.Send(EServiceTechnicalFlow.RemoteConfigFetched);
    }

    // Started without waiting: a failure is logged and does not stop the flow.
    private void RunAlongside(Func<Task> start)
    {
        // A start function can fail in two ways: by throwing before it returns a task, which the
        // catch handles, or through the returned task, which the continuation handles.
        Task task;
        try
        {
            task = start();
        }
        catch (Exception e)
        {
            _logger.LogError(e);
            return;
        }

        // Runs only for a faulted task, so t.Exception is not null there, while success and
        // cancellation log nothing. GetBaseException unwraps the AggregateException to the
        // underlying error. The default scheduler runs this on the thread pool, so the logger is
        // called from outside the flow's own context.
        _ = task.ContinueWith(
            t => _logger.LogError(t.Exception!.GetBaseException()),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }
}
