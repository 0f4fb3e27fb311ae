/*
 * Stands in for the system's notifications by writing log lines, so nothing is scheduled and no
 * notification can have opened the app. Dispatch and the two cancel methods build their text and
 * pass it to Log, while the permission request completes at once and the focus and settings calls
 * do nothing.
 */
using System.Globalization;
using ZelkorEngine.Logger;

namespace ServiceEngine.Notifications;

/// <summary>Notifications of the editor: each call is a log line prefixed "Notifications - "; permission is always given.</summary>
public sealed class CEditorNotificationDispatcher : IQuarnNotificationDispatcher
{
    private const string Prefix = "Notifications - ";

    private readonly INotificationNameParser _notificationIdParser;
    private readonly ILogger _logger;

    public CEditorNotificationDispatcher(INotificationNameParser notificationIdParser, ILogger logger)
    {
        _notificationIdParser = notificationIdParser;
        _logger = logger;
    }

    /// <inheritdoc />
    public bool NotificationsPermitted => true;

    /// <inheritdoc />
    public void Dispatch(CQuarnNotification notification)
    {
        // The delay left is added to the local time, so a trigger already passed is logged with an
        // earlier time.
        var fireTime = DateTime.Now.AddSeconds(notification.TriggerInSecs);
        // With CNullNotificationNameParser, id 7 and title Hi give "Will fire 7 - Hi - " and the
        // time in invariant format; a null title leaves its place empty.
        Log(string.Format(CultureInfo.InvariantCulture, "Will fire {0} - {1} - {2}", _notificationIdParser.GetNotificationName(notification.Id), notification.Title, fireTime));
    }

    /// <inheritdoc />
    public Task RequestAuthorization() => Task.CompletedTask;

    /// <inheritdoc />
    public void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <inheritdoc />
    public void CancelNotificationWithId(int id) => Log(string.Create(CultureInfo.InvariantCulture, $"CancelNotificationWithId {id}"));

    /// <inheritdoc />
    public void CancelAllNotifications() => Log("CancelAllNotifications");

    /// <inheritdoc />
    public int? GetIdOfNotificationWhichOpenedApp() => null;

    /// <inheritdoc />
    public void OpenNotificationSettings()
    {
    }

    private void Log(string line) => _logger.LogLevel(ELogLevel.Information, Prefix + line);
}
