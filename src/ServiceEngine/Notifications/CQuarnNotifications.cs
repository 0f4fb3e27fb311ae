using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace ServiceEngine.Notifications;

/// <summary>
/// The game's local notifications and their permission over the platform's dispatcher; reports to analytics an
/// app opened by a notification's tap and the outcome of each permission request.
/// </summary>
public sealed class CQuarnNotifications : Behaviour, IConstructable, INotifications<CQuarnNotification>, INotificationPermissionHandler
{
    private readonly Dictionary<string, object?> _parameters = [];
    private IQuarnNotificationDispatcher _dispatcher = null!;
    private INotificationNameParser _nameParser = null!;
    private IAnalytics _analytics = null!;

    /// <summary>Receives the dispatcher, the name parser and analytics.</summary>
    [Inject]
    public void Inject(IQuarnNotificationDispatcher dispatcher, INotificationNameParser nameParser, IAnalytics analytics)
    {
        _dispatcher = dispatcher;
        _nameParser = nameParser;
        _analytics = analytics;
    }

    /// <summary>Reports the notification that opened the app, if one did.</summary>
    public void Construct()
    {
        if (_dispatcher.GetIdOfNotificationWhichOpenedApp() is not { } id)
            return;

        _parameters.Clear();
        _parameters["NotificationId"] = _nameParser.GetNotificationName(id);
        _analytics.SendData("OpenThruNotification", _parameters);
    }

    /// <inheritdoc />
    public bool NotificationsPermitted => _dispatcher.NotificationsPermitted;

    /// <inheritdoc />
    public void SetNotification(CQuarnNotification notification) => _dispatcher.Dispatch(notification);

    /// <inheritdoc />
    public void CancelNotificationWithId(int id) => _dispatcher.CancelNotificationWithId(id);

    /// <inheritdoc />
    public void CancelAllNotifications() => _dispatcher.CancelAllNotifications();

    /// <inheritdoc />
    public async Task RequestPermission()
    {
        await _dispatcher.RequestAuthorization();
        _parameters.Clear();
        _parameters["Status"] = NotificationsPermitted;
        _analytics.SendData("NotificationsAllowed", _parameters);
    }

    /// <inheritdoc />
    public void OpenNotificationSettings() => _dispatcher.OpenNotificationSettings();

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus) => _dispatcher.OnApplicationFocus(hasFocus);
}
