namespace ServiceEngine.Notifications;

/// <summary>The system's state of the permission to post notifications.</summary>
public enum EOsNotificationPermission
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
    Blocked = 5,
}
