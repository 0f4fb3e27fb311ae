/*
 * Exercises notifications from the builder through the dispatcher to a scripted notification
 * center, and also the component, the queue, the container bindings and the desktop center. The
 * constructor routes continuations to a frame pump, so asynchronous work such as a permission
 * request moves on only when a test steps frames. The clock, lifetime, logger and center are
 * shared within one test and rebuilt for the next. The server clock offset is process-wide, which
 * is why it is reset on disposal and why the class belongs to a collection that does not run in
 * parallel.
 */
using System.Diagnostics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Analytics;
using ServiceEngine.Desktop;
using ServiceEngine.Notifications;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Tests.Notifications;

/// <summary>The notifications component, the dispatcher over a scripted notification center, the queue and the desktop center.</summary>
[Collection(ServerClockCollection.Name)]
public sealed class NotificationsTests : IDisposable
{
    private static readonly Color Blue = new(0.1f, 0.58f, 1f, 1f);

    private readonly TestFramePump _pump = new();
    private readonly ListLogger _logger = new();
    private readonly ScriptedCenter _center = new();
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly Lifetime _lifetime = new();

    /// <summary>
    /// Field initializers run before the constructor body, so this captures the context that was
    /// current before the pump's own replaces it.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public NotificationsTests()
    {
        // The context is set before any test body runs, so awaits started there resume on the
        // pump's loop instead of on pool threads.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    public void Dispose()
    {
        // xUnit disposes the instance after a failed test too, so a shifted offset cannot leak
        // into later tests.
        CUnixTime.SetTimeOffsetInSecs(0);
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    /// <summary>
    /// Each call builds a new dispatcher, but over the same center and lifetime, so a test can
    /// inspect the one or reset the other without keeping the dispatcher.
    /// </summary>
    private CAndroidNotificationDispatcher Dispatcher() => new(_lifetime, Blue, _logger, _center, _pump.Loop.Tasks, _clock);

    [Theory]
    [InlineData(3600, 0)]
    [InlineData(3600, -86400)]
    [InlineData(-60, 7200)]
    public void The_system_gets_the_local_now_plus_the_delay_whatever_the_server_offset(long delay, long offset)
    {
        // The offset is set before the notification is built, so both building and dispatching see
        // the shifted server time. With a delay of 3600 and an offset of -86400 the fire time must
        // still lie 3599 to 3601 seconds after the local now, not a day away from it.
        CUnixTime.SetTimeOffsetInSecs(offset);
        var notification = new CQuarnNotificationBuilder(7, delay).SetTitle("t").SetBody("b").SetSmallIconName("s").SetLargeIconName("l").Build();

        Dispatcher().Dispatch(notification);

        var (os, channel, id) = Assert.Single(_center.Scheduled);
        Assert.Equal(("channel_id", 7), (channel, id));
        Assert.InRange((os.FireTime - _clock.GetLocalNow().DateTime).TotalSeconds, delay - 1, delay + 1);
        Assert.Equal(("t", "b", "s", "l", Blue), (os.Title, os.Text, os.SmallIcon, os.LargeIcon, os.Color));
        // The test registers no channel itself, so a non-null channel shows that the dispatcher
        // did so.
        Assert.Equal(("channel_id", "Default Channel", 3, 0), (_center.Channel!.Id, _center.Channel.Name, _center.Channel.Importance, _center.Channel.LockScreenVisibility));
    }

    [Fact]
    public void A_scheduling_error_is_logged_and_swallowed()
    {
        // The center now throws on scheduling. Dispatch is called without an exception assertion,
        // so an error that escaped it would fail the test.
        _center.FailSchedule = true;

        Dispatcher().Dispatch(new CQuarnNotificationBuilder(1, 10).Build());

        Assert.Single(_logger.Errors);
    }

    [Theory]
    [InlineData(18, "18")]
    [InlineData(null, null)]
    public void An_app_opened_by_a_notification_reports_its_name(int? openedBy, string? expected)
    {
        // The opening id must be set before the component is made, because the report is sent
        // while it is being set up and nothing else is called before the check.
        _center.LastIntentId = openedBy;
        var analytics = new RecordingAnalytics();

        NewComponent(analytics, new CNullNotificationNameParser());

        if (expected is null)
            Assert.Empty(analytics.Events);
        else
            Assert.Equal(("OpenThruNotification", "NotificationId", (object?)expected), Assert.Single(analytics.Events));
    }

    [Theory]
    [InlineData(EOsNotificationPermission.Allowed, false, true)]
    [InlineData(EOsNotificationPermission.Denied, false, false)]
    [InlineData(EOsNotificationPermission.RequestPending, true, false)]
    public void A_permission_request_waits_for_the_answer_or_a_reset_and_reports_the_state(EOsNotificationPermission answer, bool reset, bool allowed)
    {
        var analytics = new RecordingAnalytics();
        var component = NewComponent(analytics, new CNullNotificationNameParser());

        var request = component.RequestPermission();
        // Three frames pass while the center still says RequestPending, which shows that the
        // request polls for an answer instead of finishing on the first frame.
        _pump.Step(3);
        Assert.False(request.IsCompleted);
        // The reset row never gets an answer: its permission stays pending and only the cancelled
        // lifetime ends the wait. The request must still complete successfully, not as cancelled,
        // and report false.
        if (reset)
            _lifetime.Reset();
        else
            _center.Permission = answer;
        _pump.StepUntil(() => request.IsCompleted, 10);

        Assert.True(request.IsCompletedSuccessfully);
        Assert.Equal(("NotificationsAllowed", "Status", (object?)allowed), Assert.Single(analytics.Events));
    }

    [Fact]
    public void The_queue_keeps_one_entry_per_id_in_trigger_order_and_drops_what_is_due_now()
    {
        var now = CUnixTime.TimestampInSecs();
        var queue = new CQueuedNotifications();
        queue.Enqueue(At(1, now + 100));
        queue.Enqueue(At(2, now + 200));
        queue.Enqueue(At(3, now + 300));
        // Id 1 is queued again with a later trigger. Its old entry at +100 is replaced, and the
        // new one at +250 lands between id 2 at +200 and id 3 at +300.
        queue.Enqueue(At(1, now + 250));
        Assert.Equal([2, 1, 3], queue.QueuedNotifications.Select(n => n.Id));

        // A trigger equal to the current second counts as expired, which pins the boundary. The
        // check does not tell whether enqueuing refused the entry or clearing removed it.
        queue.Enqueue(At(4, now));
        queue.ClearExpired();
        Assert.Equal([2, 1, 3], queue.QueuedNotifications.Select(n => n.Id));

        // Adding a range neither replaces equal ids nor sorts: the entries due at +1 and +2 go to
        // the end, behind the one at +300. Removing id 3 then takes all three entries with that
        // id.
        queue.AddRange([At(3, now + 1), At(3, now + 2)]);
        Assert.Equal([2, 1, 3, 3, 3], queue.QueuedNotifications.Select(n => n.Id));
        queue.Remove(3);
        Assert.Equal([2, 1], queue.QueuedNotifications.Select(n => n.Id));
    }

    [Fact]
    public void Installing_without_a_parser_names_ids_as_numbers_and_makes_one_dispatcher_on_first_use()
    {
        var container = new DiContainer();
        container.Bind<ILogger>().FromInstance(_logger).AsSingle();
        container.Bind<ICtsProvider>().FromInstance(_lifetime).AsSingle();
        container.Bind<IAnalytics>().FromInstance(new RecordingAnalytics()).AsSingle();
        var component = new GameObject("notifications").AddComponent<CQuarnNotifications>();

        container.InstallQuarnNotifications(component, null, Blue, _pump.Loop.Tasks);

        Assert.Equal("42", container.Resolve<INotificationNameParser>().GetNotificationName(42));
        Assert.Same(component, container.Resolve<INotifications<CQuarnNotification>>());
        Assert.Same(component, container.Resolve<INotificationPermissionHandler>());
        Assert.Same(container.Resolve<IQuarnNotificationDispatcher>(), container.Resolve<IQuarnNotificationDispatcher>());
        Assert.True(container.Resolve<IQuarnNotificationDispatcher>().NotificationsPermitted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_desktop_shows_a_due_notification_through_notify_send_as_arguments_or_else_logs_it(bool notifySendPresent)
    {
        var started = new List<ProcessStartInfo>();
        // The last argument receives the start info in place of launching a process, so the test
        // can inspect the call without notify-send being run. A null path selects the logging
        // branch.
        var desktop = new CDesktopNotificationCenter(_logger, _pump.Loop.Tasks, _clock, notifySendPresent ? "/usr/bin/notify-send" : null, started.Add);
        // The title holds quotes, a semicolon and a tilde, characters a shell would interpret, so
        // it shows whether the text is passed on unchanged. Its time is already one second past,
        // because the test does not move the clock.
        desktop.Schedule(new COsNotification("Lives \"full\"; rm -rf ~", "Come back", _clock.GetLocalNow().DateTime.AddSeconds(-1), Blue, null, null), "channel_id", 5);
        desktop.Schedule(new COsNotification("Later", "Not yet", _clock.GetLocalNow().DateTime.AddHours(1), Blue, null, null), "channel_id", 6);

        _pump.Step(1, 1.1);

        Assert.Equal([6], desktop.Scheduled.Select(n => n.Id));
        if (notifySendPresent)
        {
            var call = Assert.Single(started);
            Assert.False(call.UseShellExecute);
            // Title and body must be separate arguments after "--", which ends option parsing, so
            // a text that begins with a dash is not read as an option.
            Assert.Equal(["--app-name=Selk", "--", "Lives \"full\"; rm -rf ~", "Come back"], call.ArgumentList);
        }
        else
        {
            Assert.Empty(started);
            Assert.Contains("Notification: Lives \"full\"; rm -rf ~ - Come back", _logger.Infos);
        }
    }

    private CQuarnNotifications NewComponent(IAnalytics analytics, INotificationNameParser parser)
    {
        var component = new GameObject("notifications").AddComponent<CQuarnNotifications>();
        // Injection comes first so that Construct runs with its dispatcher, parser and analytics
        // in place.
        component.Inject(Dispatcher(), parser, analytics);
        component.Construct();
        return component;
    }

    private static CQuarnNotification At(int id, long trigger) => new(id, null, null, null, null, trigger);

    private sealed class ScriptedCenter : IOsNotificationCenter
    {
        public List<(COsNotification Notification, string Channel, int Id)> Scheduled { get; } = [];

        public CNotificationChannel? Channel { get; private set; }

        public bool FailSchedule { get; set; }

        public EOsNotificationPermission Permission { get; set; } = EOsNotificationPermission.NotRequested;

        public EOsNotificationPermission PermissionStatus => Permission;

        public int? LastIntentId { get; set; }

        public void RegisterChannel(CNotificationChannel channel) => Channel = channel;

        public void Schedule(COsNotification notification, string channelId, int id)
        {
            // The refusal is thrown before the entry is added, so a failed notification never
            // shows up as scheduled.
            if (FailSchedule)
                throw new InvalidOperationException("the system refused the notification");
            Scheduled.Add((notification, channelId, id));
        }

        /// <summary>
        /// Asking only moves the state to pending. The test plays the user by setting the
        /// permission later, which lets it choose the frame on which the answer arrives.
        /// </summary>
        public void RequestPermission() => Permission = EOsNotificationPermission.RequestPending;

        public void Cancel(int id)
        {
        }

        public void CancelAll()
        {
        }

        public void OpenSettings()
        {
        }
    }

    private sealed class Lifetime : ICtsProvider
    {
        private CancellationTokenSource _cts = new();

        public CancellationToken Token => _cts.Token;

        public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

        public void Reset()
        {
            // The old source is cancelled before it is replaced, so waits holding its token end,
            // while tokens read after the reset are live again.
            _cts.Cancel();
            _cts = new CancellationTokenSource();
        }
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<(string Name, string Key, object? Value)> Events { get; } = [];

        public Task InitializeAsync() => Task.CompletedTask;

        public void SetActiveAnalytics(bool isActive)
        {
        }

        public void SetUserId(string userId)
        {
        }

        public void SetUserProperty(string key, string? value)
        {
        }

        public void SendData(string eventName, Dictionary<string, object?>? parameters)
        {
            // Each parameter becomes one entry, so an event sent with null or empty parameters
            // leaves no trace in the list.
            foreach (var (key, value) in parameters ?? [])
                Events.Add((eventName, key, value));
        }
    }
}
