namespace ServiceEngine.Notifications;

/// <summary>The permission to post notifications and the system's settings page for it.</summary>
public interface INotificationPermissionHandler
{
    bool NotificationsPermitted { get; }

    /// <summary>Asks the player for the permission and reports the outcome to analytics.</summary>
    Task RequestPermission();

    void OpenNotificationSettings();
}
