namespace ServiceEngine.NativeRateUs;

/// <summary>The store's answer to a review-flow request: the flow's information (opaque to the game), or an error code.</summary>
public sealed record CReviewFlowResult(object? ReviewInfo, EReviewErrorCode Error);
