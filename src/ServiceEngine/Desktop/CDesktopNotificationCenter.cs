using System.Diagnostics;
using Selk.Platform.Async;
using ServiceEngine.Notifications;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop's notification center: the schedule lives in memory while the game runs, and a notification that
/// falls due then is shown through notify-send where it is installed (its texts as arguments, no shell), else as a
/// log line. Permission is always given; no notification opens the app; there is no settings page to open.
/// </summary>
public sealed class CDesktopNotificationCenter : IOsNotificationCenter
{
    private readonly ILogger _logger;
    private readonly FrameTasks _tasks;
    private readonly TimeProvider _clock;
    private readonly string? _notifySend;
    private readonly Action<ProcessStartInfo> _start;
    private readonly CQueuedNotifications _queue = new();
    private bool _polling;

    /// <param name="notifySend">The notify-send program; by default the one found on the PATH, if any.</param>
    /// <param name="start">Starts a program; by default <see cref="Process.Start(ProcessStartInfo)"/>.</param>
    public CDesktopNotificationCenter(
        ILogger logger, FrameTasks tasks, TimeProvider? clock = null, string? notifySend = null, Action<ProcessStartInfo>? start = null)
    {
        _logger = logger;
        _tasks = tasks;
        _clock = clock ?? TimeProvider.System;
        _notifySend = notifySend ?? FindOnPath("notify-send");
        _start = start ?? (info => Process.Start(info)?.Dispose());
    }

    /// <summary>The notifications waiting to fall due, earliest first.</summary>
    public IReadOnlyList<CQuarnNotification> Scheduled => _queue.QueuedNotifications;

    /// <inheritdoc />
    public EOsNotificationPermission PermissionStatus => EOsNotificationPermission.Allowed;

    /// <inheritdoc />
    public int? LastIntentId => null;

    /// <inheritdoc />
    public void RegisterChannel(CNotificationChannel channel)
    {
    }

    /// <inheritdoc />
    public void Schedule(COsNotification notification, string channelId, int id)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var inSecs = (long)Math.Round((notification.FireTime - _clock.GetLocalNow().DateTime).TotalSeconds);
        _queue.Enqueue(new CQuarnNotification(id, notification.Title, notification.Text, notification.SmallIcon, notification.LargeIcon, CUnixTime.TimestampInSecs() + inSecs));
        if (!_polling)
        {
            _polling = true;
            ZelkorEngine.TaskExtensions.Forget(PollAsync());
        }
    }

    /// <inheritdoc />
    public void RequestPermission()
    {
    }

    /// <inheritdoc />
    public void Cancel(int id) => _queue.Remove(id);

    /// <inheritdoc />
    public void CancelAll() => _queue.Clear();

    /// <inheritdoc />
    public void OpenSettings() => _logger.LogLevel(ELogLevel.Information, "Notification settings: the desktop has no settings page for the game's notifications");

    /// <summary>Shows every notification that has fallen due and drops it from the schedule.</summary>
    public void ShowDue()
    {
        var now = CUnixTime.TimestampInSecs();
        foreach (var notification in _queue.QueuedNotifications)
        {
            if (notification.TriggerUnixTimeInSecs > now)
                break;

            Show(notification);
        }

        _queue.ClearExpired();
    }

    /// <summary>The notify-send call for one notification: the program and its arguments, never a shell.</summary>
    public static ProcessStartInfo NotifySendCall(string program, string? title, string? body)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add("--app-name=Selk");
        info.ArgumentList.Add("--");
        info.ArgumentList.Add(title ?? string.Empty);
        info.ArgumentList.Add(body ?? string.Empty);
        return info;
    }

    private async Task PollAsync()
    {
        while (true)
        {
            await _tasks.DelaySeconds(1, ignoreTimeScale: true);
            ShowDue();
        }
    }

    private void Show(CQuarnNotification notification)
    {
        if (_notifySend is not null)
        {
            try
            {
                _start(NotifySendCall(_notifySend, notification.Title, notification.Body));
                return;
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
            {
                _logger.LogLevel(ELogLevel.Warning, $"notify-send could not run: {e.Message}");
            }
        }

        _logger.LogLevel(ELogLevel.Information, $"Notification: {notification.Title} - {notification.Body}");
    }

    private static string? FindOnPath(string program)
    {
        if (OperatingSystem.IsWindows())
            return null;

        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate))
                return candidate;
        }

        return null;
    }
}
