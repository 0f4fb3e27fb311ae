namespace ServiceEngine.NativeRateUs;

/// <summary>The store's in-app review service.</summary>
public interface IReviewStore
{
    /// <summary>Asks for a review flow.</summary>
    Task<CReviewFlowResult> RequestReviewFlowAsync();

    /// <summary>Launches the review flow the request returned; ends with the store's outcome code.</summary>
    Task<EReviewErrorCode> LaunchReviewFlowAsync(object? reviewInfo);
}
