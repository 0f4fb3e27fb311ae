/*
 * Runs the service start-up against a ServiceRig twice: once with a writable data folder and once
 * with a blocked one. The nested Services class wires the services to the rig's single
 * CFirebaseInitialization, so they share one dependency check, and its Start method makes the
 * calls whose order is under test. Nothing is awaited: a test steps the pump and then looks at the
 * tasks and at what reached the backends. The first test reads the desktop adapters' JSON log
 * files, the second the lists kept by the recording backends.
 */
using System.Text.Json;
using ServiceEngine.Analytics;
using ServiceEngine.Crashlytics;
using ServiceEngine.Desktop;
using ServiceEngine.Messaging;
using ServiceEngine.RemoteConfig;
using ServiceEngine.RemoteDatabase;

namespace ServiceEngine.Tests.Startup;

/// <summary>
/// The start-up's service calls in its order — database, reporter, analytics and push started and not awaited,
/// the device keys, then the remote-configuration fetch with its 0.5 s limit — against the services on the test clock.
/// </summary>
public sealed class StartupOrderTests
{
    [Fact]
    public void One_check_serves_every_service_keys_keep_their_order_a_breadcrumb_before_ready_is_lost_and_held_events_go_out_in_order()
    {
        using var rig = new ServiceRig();
        using var crashFile = new CJsonLineFile(rig.Settings.CrashLogPath);
        using var analyticsFile = new CJsonLineFile(rig.Settings.AnalyticsLogPath);
        var services = new Services(rig, new CDesktopCrashlytics(crashFile), new CDesktopAnalytics(analyticsFile));

        var started = services.Start();
        var fetch = services.FetchRemoteConfig(out var remoteConfig);
        // This single 0.02 s frame must end the shared check and all four starts; it also fixes
        // the moment from which the fetch limit is counted.
        rig.Pump.Step(1, 0.02);
        Assert.All(started, t => Assert.True(t.IsCompletedSuccessfully));

        // The fetch's limit counts from the end of the check: 0.5 s of game time with a service that never answers.
        rig.Pump.Step(24, 0.02);
        // 24 frames of 0.02 s make 0.48 s, just under the limit of 0.5 s; the two frames that
        // follow bring it to 0.52 s and must end the fetch.
        Assert.False(fetch.IsCompleted);
        rig.Pump.Step(2, 0.02);
        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.Single(remoteConfig.Expirations);

        // Four starts and a fetch asked for initialization, yet the checker ran once.
        Assert.Equal(1, rig.Checker.CheckCount);
        // Keys set before the service was ready are held and replayed in call order, while the
        // "before ready" message, sent between InstallerName and Level, must not appear.
        Assert.Equal(["SetCustomKey InstallMode", "SetCustomKey InstallerName", "SetCustomKey Level"], Calls(rig.Settings.CrashLogPath));
        // The collection call has no name property, so Calls leaves a trailing space after it.
        Assert.Equal(["SetAnalyticsCollectionEnabled ", "LogEvent First", "LogEvent Second"], Calls(rig.Settings.AnalyticsLogPath));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_fails_the_first_caller_while_the_waiters_complete_and_a_later_call_checks_again()
    {
        using var rig = new ServiceRig(blockedDataFolder: true);
        var crash = new RecordingCrashBackend();
        var analytics = new RecordingAnalyticsBackend();
        var services = new Services(rig, crash, analytics);

        var started = services.Start();
        rig.Pump.StepUntil(() => started.All(t => t.IsCompleted));

        // Task.Exception is an AggregateException, so the message is read from its inner
        // exception. The database started first, which makes its task the one that carries the
        // failure.
        Assert.Equal("Firebase init failed with UnavailablePermission", started[0].Exception!.InnerException!.Message);
        Assert.True(started[1].IsCompletedSuccessfully && services.Crashlytics.IsReady);
        Assert.True(started[2].IsCompletedSuccessfully && started[3].IsCompletedSuccessfully);
        Assert.Equal(["TakeOver", "Key InstallMode=Adhoc", "Key InstallerName=", "Key Level=1"], crash.Calls);
        // Start reuses one dictionary and changes n from 1 to 2 between the calls, so seeing 1 and
        // then 2 proves that a held event keeps the values it was sent with.
        Assert.Equal(["Event First n=1(i)", "Event Second n=2(i)"], analytics.Calls);

        // Switching collection on started a check of its own, which fails as well; once it ended, a call checks again.
        rig.Pump.Step(3);
        // Read only after the extra frames, so that the check started by switching collection on
        // is already in the count and the later call accounts for exactly one more.
        var checks = rig.Checker.CheckCount;
        var later = services.Database.InitializeAsync();
        // The non-generic Finish only waits and does not rethrow, which lets the fault be asserted
        // on the task itself.
        rig.Finish(later);
        Assert.True(later.IsFaulted);
        Assert.Equal(checks + 1, rig.Checker.CheckCount);
    }

    /// <summary>
    /// Reduces each JSON line to "call name", dropping values and parameters; a file that does not
    /// exist gives an empty array.
    /// </summary>
    private static string[] Calls(string path) => ServiceRig.ReadLines(path).Select(line =>
    {
        var root = JsonDocument.Parse(line).RootElement;
        return root.GetProperty("call").GetString() + " " + (root.TryGetProperty("name", out var name) ? name.GetString() : "");
    }).ToArray();

    private sealed class Services
    {
        private readonly ServiceRig _rig;

        public Services(ServiceRig rig, ICrashlyticsBackend crash, IAnalyticsBackend analytics)
        {
            _rig = rig;
            Database = new CFirebaseDatabase(rig.Initialization, new CDesktopRemoteDatabase(rig.Settings.ClientFolder, rig.Settings.DataFolder), rig.Pump.Loop.Tasks, rig.Logger);
            Crashlytics = rig.Crashlytics(crash);
            Analytics = rig.Analytics(analytics);
            Messaging = new CFirebaseMessaging(rig.Initialization, new CDesktopMessaging(), rig.Logger, rig.Flags);
        }

        public CFirebaseDatabase Database { get; }

        public CFirebaseCrashlytics Crashlytics { get; }

        public CFirebaseAnalytics Analytics { get; }

        public CFirebaseMessaging Messaging { get; }

        /// <summary>The four starts in the start-up's order, then the device keys and the first calls of game code.</summary>
        public Task[] Start()
        {
            // The array order is relied on by index in the tests: 0 database, 1 crash reporter, 2
            // analytics, 3 messaging. The database must stay first, as the first caller receives a
            // failed check.
            Task[] started = [Database.InitializeAsync(), Crashlytics.InitializeAsync(), Analytics.InitializeAsync(), Messaging.Initialize()];
            Crashlytics.SetCustomKey("InstallMode", _rig.Application.InstallMode.ToString());
            Crashlytics.SetCustomKey("InstallerName", _rig.Application.InstallerName);
            Crashlytics.Log("before ready");
            Crashlytics.SetCustomKey("Level", "1");
            var parameters = new Dictionary<string, object?> { ["n"] = 1 };
            Analytics.SendData("First", parameters);
            parameters["n"] = 2;
            Analytics.SendData("Second", parameters);
            return started;
        }

        public Task FetchRemoteConfig(out ScriptedRemoteConfigBackend backend)
        {
            // Nobody ends this fetch, so only the 0.5 s limit can complete the returned task.
            backend = new ScriptedRemoteConfigBackend { AnswerAtOnce = false };
            return _rig.RemoteConfig(backend).TryFetchAsync(0.5f);
        }
    }
}
