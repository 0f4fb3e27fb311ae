/*
 * Runs the start-up's exchange with the game server as up to three hits, each awaited before the
 * next, so the connect hit goes out only after any developer configuration and user deletion have
 * finished. CServiceConnectionThread calls StartAsync once the endpoint has been chosen, because
 * the developer checks read the server type from the injected CTcpEndPoint. The answer is not
 * returned but left in ServerResponse, which the caller reads after StartAsync completes.
 */
using Application.Configs;
using Application.Save;
using Application.ServerHitter;
using Selk.Platform.Device;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServiceEngine.Auth;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Infrastructure.Startup;

/// <summary>
/// Sends the start-up's hits: the developer's server configuration when asked for, the debug deletion when due,
/// then the connect hit, whose answer it keeps in <see cref="ServerResponse"/>.
/// </summary>
public sealed class CServerConnectionThread
{
    private readonly CDebugUserDeletionHandler _deletionHandler;
    private readonly CSaveGameHandler _saveGameHandler;
    private readonly IHitDispatcher _hitDispatcher;
    private readonly CHitBuilder _hitBuilder;
    private readonly ITranslation _translation;
    private readonly IAuthService _authService;
    private readonly CServerConfig _serverConfig;
    private readonly CDebugConfig _debugConfig;
    private readonly CPlatformFlags _flags;
    private readonly CTcpEndPoint _endPoint;
    private readonly DeviceInfo _device;
    private readonly ApplicationInfo _application;

    public CServerConnectionThread(
        CDebugUserDeletionHandler deletionHandler, CSaveGameHandler saveGameHandler, IHitDispatcher hitDispatcher,
        CHitBuilder hitBuilder, ITranslation translation, IAuthService authService, ICtsProvider ctsProvider,
        CServerConfig serverConfig, CDebugConfig debugConfig, CPlatformFlags flags, CTcpEndPoint endPoint,
        DeviceInfo device, ApplicationInfo application)
    {
        _ = ctsProvider;
        _deletionHandler = deletionHandler;
        _saveGameHandler = saveGameHandler;
        _hitDispatcher = hitDispatcher;
        _hitBuilder = hitBuilder;
        _translation = translation;
        _authService = authService;
        _serverConfig = serverConfig;
        _debugConfig = debugConfig;
        _flags = flags;
        _endPoint = endPoint;
        _device = device;
        _application = application;
    }

    /// <summary>The connect hit's answer; none before it has been answered.</summary>
    public CAsyncHitResponse<CResponseHit>? ServerResponse { get; private set; }

    /// <summary>
    /// True when developer hits and data may go to the server: a debug build talking to the Develop server (the
    /// only one that honours them).
    /// </summary>
    private bool DeveloperHitsAllowed => _flags.IsDebug && _endPoint.ServerType == EServerType.Develop;

    /// <summary>Sends the hits and leaves the connect answer in <see cref="ServerResponse"/>.</summary>
    public async Task StartAsync()
    {
        // Clears the answer of an earlier run, so a run that throws before its connect hit is
        // answered leaves null and not a stale response.
        ServerResponse = null;
        if (DeveloperHitsAllowed && NeedsServerConfiguration())
        {
            // The reply is awaited only for its timing: it is neither kept nor examined.
            await _hitBuilder.GetBuilder(new CConfigureServerRequest(
                    _serverConfig.FakeDelayInSecs, _serverConfig.LikeABossEvents, _debugConfig.HardEventGeneration))
                .SetSuppressAutomaticErrorHandling()
                .SetSendAsSingleHit()
                .SetExecuteImmediately()
                .BuildAndSendAsync<CConfigureServerResponse>();
        }

        // Built once so that the deletion and the connect hit name the same user. The handler
        // itself decides whether a deletion is due and otherwise returns without sending.
        var auth = new CAuthDataRequestDto(_authService.GetAuthUidOrDefault(), _device.DeviceUniqueIdentifier);
        await _deletionHandler.TryDeleteUserAsync(auth);

        // Comes after the developer hits and before the connect hit, so the connect starts with
        // the dispatcher's session error reset whatever those hits left behind.
        _hitDispatcher.ResetErrorInSession();
        // The debug login data is null unless developer hits are allowed; that check already
        // implies a debug build, hence the constant true.
        var connect = new CConnectRequest(
            auth,
            DeveloperHitsAllowed ? _serverConfig.GetDebugAuthDataWhen(isDebugBuild: true) : null,
            CreateDeviceData(),
            _debugConfig.DebugOffers,
            _saveGameHandler.ValidSaveExists());
        // With automatic error handling suppressed and no check made here, whoever reads
        // ServerResponse has to examine it for errors.
        ServerResponse = await _hitBuilder.GetBuilder(connect)
            .SetSuppressAutomaticErrorHandling()
            .SetSendAsSingleHit()
            .BuildAndSendAsync<CResponseHit>();
    }

    /// <summary>
    /// One setting is enough: a delay of 0, LikeABossEvents false and an empty HardEventGeneration
    /// skip the hit, while a delay of 2 alone sends all three values.
    /// </summary>
    private bool NeedsServerConfiguration() =>
        _serverConfig.FakeDelayInSecs != 0 || _serverConfig.LikeABossEvents || _debugConfig.HardEventGeneration.Length > 0;

    /// <summary>
    /// The editor reports a fixed installer name in place of the application's own.
    /// </summary>
    private CDeviceDataDto CreateDeviceData() => new(
        _translation.CurrentLanguage,
        CPlatform.Platform,
        _device.OperatingSystem,
        _flags.IsEditor ? "QuarnEditor" : _application.InstallerName,
        _device.TimeZoneBaseOffsetInSecs,
        _device.SystemMemorySize,
        _device.DeviceModel);
}
