using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.InAppUpdate;

/// <summary>
/// In-app updates over the store's update service: a flexible update in the background at start-up, an immediate
/// one when the server refuses this version. Store errors are logged with their code, never thrown.
/// </summary>
public sealed class CGoogleInAppUpdate : IInAppUpdate
{
    private readonly IAppUpdateStore _appUpdateManager;
    private readonly ILogger _logger;
    private readonly CPlatformFlags _flags;

    public CGoogleInAppUpdate(ILogger logger, IEventBus eventBus, IAppUpdateStore store, CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(store);
        _logger = logger;
        _appUpdateManager = store;
        _flags = flags;
        OnFlexibleUpdateReadyToInstall = new CEvent("FlexibleInAppUpdate", eventBus);
    }

    /// <summary>Raised once a flexible update has been downloaded and can be installed.</summary>
    public CEvent OnFlexibleUpdateReadyToInstall { get; }

    /// <summary>Whether a flexible update has been downloaded; never cleared.</summary>
    public bool FlexibleUpdateIsReadyToInstall { get; private set; }

    /// <inheritdoc />
    public async Task TryFlexibleUpdateAsync()
    {
        if (_flags.IsDebug)
            return;

        var info = await GetUpdateInfoAsync();
        if (info is null)
            return;

        switch (info.Availability)
        {
            case EUpdateAvailability.DeveloperTriggeredUpdateInProgress:
                TryImmediateUpdate().Forget();
                return;
            case EUpdateAvailability.UpdateAvailable:
                var options = new CAppUpdateOptions(EAppUpdateType.Flexible, AllowAssetPackDeletion: false);
                if (!info.IsUpdateTypeAllowed(EAppUpdateType.Flexible))
                {
                    _logger.LogError("App update failed - not allowed");
                    return;
                }

                var outcome = await _appUpdateManager.StartUpdateAsync(info, options);

                // Only a finished download can be installed; a cancelled or failed one leaves nothing to install.
                if (outcome != EAppUpdateErrorCode.NoError)
                {
                    _logger.LogError($"Flexible app update ended with {outcome}");
                    return;
                }

                FlexibleUpdateIsReadyToInstall = true;
                OnFlexibleUpdateReadyToInstall.Invoke();
                return;
        }
    }

    /// <inheritdoc />
    public async Task<bool> TryImmediateUpdate()
    {
        var info = await GetUpdateInfoAsync();
        if (info is null || info.Availability is not (EUpdateAvailability.UpdateAvailable or EUpdateAvailability.DeveloperTriggeredUpdateInProgress))
            return false;

        var outcome = await _appUpdateManager.StartUpdateAsync(info, new CAppUpdateOptions(EAppUpdateType.Immediate, AllowAssetPackDeletion: false));
        _logger.LogError($"Immediate app update ended with {outcome}");
        return false;
    }

    /// <inheritdoc />
    public void TryFinishFlexibleUpdate() => _appUpdateManager.CompleteUpdate();

    private async Task<CAppUpdateInfo?> GetUpdateInfoAsync()
    {
        var result = await _appUpdateManager.GetAppUpdateInfoAsync();
        if (result.Error == EAppUpdateErrorCode.NoError && result.Info is not null)
            return result.Info;

        _logger.LogError($"App update info failed with {result.Error}");
        return null;
    }
}
