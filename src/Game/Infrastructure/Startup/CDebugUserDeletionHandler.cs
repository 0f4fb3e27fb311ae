using Application.Configs;
using Application.ServerHitter;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.Startup;

/// <summary>
/// The developer's fresh start: with the server settings' delete switch on (a debug build against the Develop
/// server only) the device's stored state is cleared before the first scene and the server user is deleted
/// before the first connect, once per run of the application.
/// </summary>
public sealed class CDebugUserDeletionHandler
{
    private static bool _userDeleted;

    private readonly CHitBuilder _hitBuilder;
    private readonly CServerConfig _serverConfig;
    private readonly CPlatformFlags _flags;

    public CDebugUserDeletionHandler(CHitBuilder hitBuilder, ICtsProvider ctsProvider, CServerConfig serverConfig, CPlatformFlags flags, ILogger logger)
    {
        _ = ctsProvider;
        _hitBuilder = hitBuilder;
        _serverConfig = serverConfig;
        _flags = flags;
        if (serverConfig._deleteUser && !IsSwitchHonoured(serverConfig, flags))
        {
            logger.LogWarning("The delete-user switch is ignored: it acts only in a debug build against the Develop server.");
        }
    }

    /// <summary>True when the deletion is switched on and has not run yet in this run.</summary>
    public bool WillDeleteUserInThisSession => WillDeleteUser(_serverConfig, _flags);

    /// <summary>Whether the deletion is switched on for these settings and has not run yet in this run.</summary>
    public static bool WillDeleteUser(CServerConfig serverConfig, CPlatformFlags flags) => IsDue(serverConfig, flags) && !_userDeleted;

    /// <summary>
    /// The application's load hook, run once before the first scene: forgets an earlier deletion of this process and,
    /// when the deletion is switched on, deletes every stored key and the downloaded bundles.
    /// </summary>
    public static void OnBeforeSceneLoadRuntimeMethod(CServerConfig serverConfig, CPlatformFlags flags, Action clearBundleCache)
    {
        ArgumentNullException.ThrowIfNull(serverConfig);
        ArgumentNullException.ThrowIfNull(flags);
        ArgumentNullException.ThrowIfNull(clearBundleCache);
        _userDeleted = false;
        if (IsDue(serverConfig, flags))
        {
            CPlayerPrefs.DeleteAll();
            clearBundleCache();
        }
    }

    /// <summary>Deletes the server user of <paramref name="auth"/> when due and waits for the answer; the outcome is not examined.</summary>
    public async Task TryDeleteUserAsync(CAuthDataRequestDto auth)
    {
        if (!WillDeleteUserInThisSession)
        {
            return;
        }

        _userDeleted = true;
        await _hitBuilder.GetBuilder(new CDeleteUserRequest(auth))
            .SetSuppressAutomaticErrorHandling()
            .SetSendAsSingleHit()
            .SetExecuteImmediately()
            .BuildAndSendAsync<CDeleteUserResponse>();
    }

    private static bool IsDue(CServerConfig serverConfig, CPlatformFlags flags) =>
        serverConfig._deleteUser && IsSwitchHonoured(serverConfig, flags);

    private static bool IsSwitchHonoured(CServerConfig serverConfig, CPlatformFlags flags) =>
        serverConfig.DeleteUserWhen(flags.IsDebug) && serverConfig.ServerType == EServerType.Develop;
}
