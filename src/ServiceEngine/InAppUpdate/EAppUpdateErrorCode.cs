/*
 * CGoogleInAppUpdate treats an information request or a flexible update as successful only on
 * NoError, so even NoErrorPartiallyAllowed is logged by name and ends the attempt.
 */
namespace ServiceEngine.InAppUpdate;

/// <summary>The store's outcome codes of an update operation.</summary>
public enum EAppUpdateErrorCode
{
    NoError = 0,
    NoErrorPartiallyAllowed = 1,
    ErrorUnknown = 2,
    ErrorApiNotAvailable = 3,
    ErrorInvalidRequest = 4,
    ErrorUpdateUnavailable = 5,
    ErrorUpdateNotAllowed = 6,
    ErrorDownloadNotPresent = 7,
    ErrorUpdateInProgress = 8,
    ErrorInternalError = 9,
    ErrorUserCanceled = 10,
    ErrorUpdateFailed = 11,
    ErrorPlayStoreNotFound = 12,
    ErrorAppNotOwned = 13,
}
