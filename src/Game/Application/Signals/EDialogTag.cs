namespace Application.Signals;

/// <summary>Tags that tell which dialog is open, for closing and routing.</summary>
public enum EDialogTag
{
    None = 0,
    Error = 1,
    PlanedMaintenance = 2,
    NoInternetConnection = 3,
    BadGameVersion = 4,
    InGameOverlay = 5,
    BundleDownloadFailed = 6,
    InvalidAppVersion = 7,
    AccountDeletionPending = 10,
    InternalServerError = 12,
    TeamsError = 13,
    ServerInternal = 14,
    ServerTimeout = 15,
    ServerUnreachable = 16,
    ServerDataTransferError = 17,
    TooManyRequests = 18,
    DataServerUnreachable = 19,
}
