namespace ServiceEngine.Notifications;

/// <summary>Schedules and cancels local notifications.</summary>
public interface INotifications<in T>
{
    /// <summary>Schedules the notification; one already scheduled under its id is replaced.</summary>
    void SetNotification(T notification);

    void CancelNotificationWithId(int id);

    void CancelAllNotifications();
}
