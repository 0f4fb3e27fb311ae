namespace ServiceEngine.Notifications;

/// <summary>A platform's local notifications.</summary>
public interface IQuarnNotificationDispatcher
{
    bool NotificationsPermitted { get; }

    void Dispatch(CQuarnNotification notification);

    Task RequestAuthorization();

    void OnApplicationFocus(bool hasFocus);

    void CancelNotificationWithId(int id);

    void CancelAllNotifications();

    /// <summary>The id of the notification whose tap opened the app; null when it was opened otherwise.</summary>
    int? GetIdOfNotificationWhichOpenedApp();

    void OpenNotificationSettings();
}
