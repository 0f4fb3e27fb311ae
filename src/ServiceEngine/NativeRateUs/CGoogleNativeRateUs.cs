/*
 * Runs the store's review flow in two steps, a request and then a launch. An error code returned
 * by either step is logged and the task still completes normally, so a caller cannot tell from it
 * whether the dialog appeared.
 */
using ZelkorEngine.Logger;

namespace ServiceEngine.NativeRateUs;

/// <summary>The store's rating dialog over its review service; store errors are logged with their code.</summary>
public sealed class CGoogleNativeRateUs : INativeRateUs
{
    private readonly IReviewStore _reviewManager;
    private readonly ILogger _logger;

    public CGoogleNativeRateUs(ILogger logger, IReviewStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _logger = logger;
        _reviewManager = store;
    }

    /// <inheritdoc />
    public async Task ShowAsync()
    {
        var request = await _reviewManager.RequestReviewFlowAsync();
        if (request.Error != EReviewErrorCode.NoError)
        {
            _logger.LogError($"Review flow request failed with {request.Error}");
            return;
        }

        // Reached only after NoError; the information is passed on exactly as the request returned
        // it.
        var launch = await _reviewManager.LaunchReviewFlowAsync(request.ReviewInfo);
        if (launch != EReviewErrorCode.NoError)
            _logger.LogError($"Review flow launch failed with {launch}");
    }
}
