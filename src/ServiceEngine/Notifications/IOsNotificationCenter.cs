namespace ServiceEngine.Notifications;

/// <summary>The system's local notifications.</summary>
public interface IOsNotificationCenter
{
    EOsNotificationPermission PermissionStatus { get; }

    void RegisterChannel(CNotificationChannel channel);

    /// <summary>Schedules a notification under an explicit id; one already scheduled under it is replaced.</summary>
    void Schedule(COsNotification notification, string channelId, int id);

    /// <summary>Starts the permission request; <see cref="PermissionStatus"/> is <see cref="EOsNotificationPermission.RequestPending"/> until the player answers.</summary>
    void RequestPermission();

    void Cancel(int id);

    void CancelAll();

    /// <summary>The id carried by the notification whose tap opened the app; null when none did.</summary>
    int? LastIntentId { get; }

    /// <summary>Opens the system's notification settings of the app.</summary>
    void OpenSettings();
}
