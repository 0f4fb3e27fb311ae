/*
 * Turns the game's notifications into system ones and schedules them on a single channel that the
 * constructor registers. Dispatch converts the trigger time to device-local time and logs
 * failures, so its callers get no sign that scheduling failed. RequestAuthorization starts the
 * permission request and waits on the frame loop for an answer, which callers then read from
 * NotificationsPermitted. The remaining calls go straight to the notification center, except the
 * focus callback, which does nothing here.
 */
using Selk.Platform.Async;
using Selk.Platform.Maths;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Notifications;

/// <summary>Local notifications over the system's notification center, on one channel, under the game's own ids.</summary>
public sealed class CAndroidNotificationDispatcher : IQuarnNotificationDispatcher
{
    /// <summary>The id of the one channel.</summary>
    public const string ChannelId = "channel_id";

    private readonly ICtsProvider _ctsProvider;
    private readonly Color _notificationColor;
    private readonly ILogger _logger;
    private readonly IOsNotificationCenter _center;
    private readonly FrameTasks _tasks;
    private readonly TimeProvider _clock;
    private readonly CNotificationChannel _channel;

    /// <summary>Registers the game's channel with <paramref name="center"/> at once.</summary>
    /// <param name="clock">The device's local clock; the system's by default.</param>
    public CAndroidNotificationDispatcher(
        ICtsProvider ctsProvider, Color notificationColor, ILogger logger, IOsNotificationCenter center, FrameTasks tasks, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(center);
        _ctsProvider = ctsProvider;
        _notificationColor = notificationColor;
        _logger = logger;
        _center = center;
        _tasks = tasks;
        _clock = clock ?? TimeProvider.System;
        _channel = new CNotificationChannel(
            ChannelId, "Default Channel", "Generic notifications", null, Importance: 3, CanBypassDnd: false, CanShowBadge: true,
            EnableLights: false, EnableVibration: true, VibrationPattern: null, LockScreenVisibility: 0);
        // Done in the constructor so that the channel is registered before Dispatch can schedule
        // anything under ChannelId.
        _center.RegisterChannel(_channel);
    }

    /// <inheritdoc />
    public bool NotificationsPermitted => _center.PermissionStatus == EOsNotificationPermission.Allowed;

    /// <inheritdoc />
    public void Dispatch(CQuarnNotification notification)
    {
        // The null check sits inside the try as well, so a null notification is logged like a
        // scheduling error instead of being thrown to the caller.
        try
        {
            ArgumentNullException.ThrowIfNull(notification);
            // TriggerInSecs is a remaining delay measured on the server-offset clock, so adding it
            // to local time keeps the delay right even when the device clock differs from the
            // server's. With 90 seconds left at 14:00:00 local, this gives 14:01:30; a passed
            // trigger gives a time before now.
            var fireTime = _clock.GetLocalNow().DateTime.AddSeconds(notification.TriggerInSecs);
            var os = new COsNotification(
                notification.Title, notification.Body, fireTime, _notificationColor, notification.AndroidSmallIconName, notification.AndroidLargeIconName);
            _center.Schedule(os, ChannelId, notification.Id);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _logger.LogError(e);
        }
    }

    /// <inheritdoc />
    public async Task RequestAuthorization()
    {
        // Must come before the wait, which ends as soon as the status is anything but
        // RequestPending; waiting first could end before the player was asked.
        _center.RequestPermission();
        try
        {
            // Cancelling the provider's token ends the wait quietly: the task completes normally,
            // whatever the permission status is by then.
            await _tasks.WaitUntil(() => _center.PermissionStatus != EOsNotificationPermission.RequestPending, FrameTiming.Update, _ctsProvider.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <inheritdoc />
    public void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <inheritdoc />
    public void CancelNotificationWithId(int id) => _center.Cancel(id);

    /// <inheritdoc />
    public void CancelAllNotifications() => _center.CancelAll();

    /// <inheritdoc />
    public int? GetIdOfNotificationWhichOpenedApp() => _center.LastIntentId;

    /// <inheritdoc />
    public void OpenNotificationSettings() => _center.OpenSettings();
}
