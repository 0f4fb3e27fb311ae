namespace ServiceEngine.InAppUpdate;

/// <summary>The store's in-app update service.</summary>
public interface IAppUpdateStore
{
    /// <summary>Asks for the update information.</summary>
    Task<CAppUpdateInfoResult> GetAppUpdateInfoAsync();

    /// <summary>Runs an update request; ends with the store's outcome code once control is back in the game.</summary>
    Task<EAppUpdateErrorCode> StartUpdateAsync(CAppUpdateInfo info, CAppUpdateOptions options);

    /// <summary>Installs the flexible update whose download has completed.</summary>
    void CompleteUpdate();
}
