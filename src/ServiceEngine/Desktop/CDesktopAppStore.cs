using ServiceEngine.InAppUpdate;
using ServiceEngine.NativeRateUs;
using ZelkorEngine.Logger;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop's app store: a desktop build is updated by installing a new one, so the store never has an update,
/// and its review prompt is a log line.
/// </summary>
public sealed class CDesktopAppStore : IAppUpdateStore, IReviewStore
{
    private readonly ILogger _logger;

    public CDesktopAppStore(ILogger logger) => _logger = logger;

    /// <inheritdoc />
    public Task<CAppUpdateInfoResult> GetAppUpdateInfoAsync() =>
        Task.FromResult(new CAppUpdateInfoResult(
            new CAppUpdateInfo(EUpdateAvailability.UpdateNotAvailable, false, false), EAppUpdateErrorCode.NoError));

    /// <inheritdoc />
    public Task<EAppUpdateErrorCode> StartUpdateAsync(CAppUpdateInfo info, CAppUpdateOptions options) =>
        Task.FromResult(EAppUpdateErrorCode.ErrorUpdateUnavailable);

    /// <inheritdoc />
    public void CompleteUpdate() => _logger.LogLevel(ELogLevel.Information, "No app update to install on the desktop");

    /// <inheritdoc />
    public Task<CReviewFlowResult> RequestReviewFlowAsync() => Task.FromResult(new CReviewFlowResult(null, EReviewErrorCode.NoError));

    /// <inheritdoc />
    public Task<EReviewErrorCode> LaunchReviewFlowAsync(object? reviewInfo)
    {
        _logger.LogLevel(ELogLevel.Information, "Review prompt: the player is asked to rate the game");
        return Task.FromResult(EReviewErrorCode.NoError);
    }
}
