namespace ServiceEngine.NativeRateUs;

/// <summary>The store's outcome codes of a review operation.</summary>
public enum EReviewErrorCode
{
    NoError = 0,
    ErrorUnknown = 1,
    ErrorApiNotAvailable = 2,
    ErrorPlayStoreNotFound = 3,
    ErrorInvalidRequest = 4,
    ErrorInternalError = 5,
}
