/*
 * Drives the crash reporting service against a recording backend and compares the backend's calls,
 * in order, with what the test expects. The rig supplies the frame loop, the platform flags and
 * the dependency check, and Finish steps the loop until a task is done. The tests follow the
 * service from before its start, through the check, to ready or failed, because what happens to a
 * call depends on that state. They also cover engine log lines and focus changes, which reach the
 * service through the loop and not by direct calls.
 */
using Selk.Platform.Logging;
using ZelkorEngine;

namespace ServiceEngine.Tests.Crashlytics;

public sealed class CrashlyticsTests
{
    [Fact]
    public void Keys_and_the_user_id_wait_for_the_reporter_in_call_order_and_breadcrumbs_before_it_are_lost()
    {
        using var rig = new ServiceRig();
        var backend = new RecordingCrashBackend();
        using var crashlytics = rig.Crashlytics(backend);

        // Keys and the user id are queued until the backend is up, while log lines and exceptions
        // sent this early are dropped. Both Level values are replayed, since the queue keeps each
        // call and does not merge by key.
        crashlytics.SetCustomKey("Level", "1");
        crashlytics.Log("lost line");
        crashlytics.LogException(new InvalidOperationException("lost report"));
        crashlytics.SetUserId("public-7");
        crashlytics.SetCustomKey("Level", "2");
        var init = crashlytics.InitializeAsync();
        // The check is answered on a later frame, so the service cannot be ready before Finish
        // steps the loop.
        Assert.False(crashlytics.IsReady);
        rig.Finish(init);
        crashlytics.SetCustomKey("Episode", "Episode01");
        crashlytics.Log("kept line");

        // TakeOver must come before the replayed calls, and calls made after the start follow
        // them.
        Assert.Equal(["TakeOver", "Key Level=1", "UserId public-7", "Key Level=2", "Key Episode=Episode01", "Log kept line"], backend.Calls);
        Assert.True(crashlytics.InitializeAsync().IsCompletedSuccessfully);
    }

    // The engine's threaded log: a plain line becomes a breadcrumb, anything worse a non-fatal report carrying the
    // engine's stack text; debug and editor builds report neither.
    public static TheoryData<bool, bool, string[]> LogRows => new()
    {
        { false, false, ["Log plain line", "Report careful: warning", "Report broken"] },
        { true, false, [] },
        { false, true, [] },
    };

    [Theory]
    [MemberData(nameof(LogRows))]
    public void The_engine_log_becomes_breadcrumbs_and_non_fatal_reports_outside_debug_and_editor_builds(bool debug, bool editor, string[] expected)
    {
        using var rig = new ServiceRig(CPlatformFlags.Release with { IsDebug = debug, IsEditor = editor });
        var backend = new RecordingCrashBackend();
        using var crashlytics = rig.Crashlytics(backend);
        rig.Finish(crashlytics.InitializeAsync());
        // Drops the calls made during startup, such as TakeOver, so that only the log lines below
        // are compared.
        backend.Calls.Clear();

        rig.Pump.Loop.Log.Info("plain line");
        // The warning is written from a second thread to show that the log is followed off the
        // main thread too. Join makes sure it is done before the exception line, which keeps the
        // expected order fixed.
        var thread = new Thread(() => rig.Pump.Loop.Log.Warning("careful: warning"));
        thread.Start();
        thread.Join();
        Exception thrown;
        // An exception gets its stack trace only when thrown, so it is thrown and caught here to
        // have one to compare.
        try
        {
            throw new InvalidOperationException("inner");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        rig.Pump.Loop.Log.Write(LogLevel.Exception, "broken", thrown);

        Assert.Equal(expected, backend.Calls);
        if (expected.Length > 0)
        {
            // The last report comes from the exception and must carry the thrown stack as it
            // stands. The first comes from the warning, which has no exception, so its stack is
            // empty text and not null.
            var report = Assert.IsType<ServiceEngine.Crashlytics.CFirebaseCrashlytics.CCrashlyticsException>(backend.Reports[^1]);
            Assert.Equal(thrown.StackTrace, report.StackTrace);
            Assert.Equal("", backend.Reports[0].StackTrace);
        }
    }

    [Fact]
    public void A_reporter_whose_own_check_failed_stays_started_and_does_not_retry()
    {
        using var rig = new ServiceRig(blockedDataFolder: true);
        var backend = new RecordingCrashBackend();
        using var crashlytics = rig.Crashlytics(backend);
        crashlytics.SetCustomKey("Level", "1");

        var init = crashlytics.InitializeAsync();
        rig.Finish(init);
        Assert.True(init.IsFaulted);
        // The failure shows only in the first task: a second call counts as already started and
        // completes without a new check.
        Assert.True(crashlytics.InitializeAsync().IsCompletedSuccessfully);
        // Gives a retry three frames in which it would show up in CheckCount.
        rig.Pump.Step(3);
        crashlytics.Log("dropped");

        Assert.Equal(1, rig.Checker.CheckCount);
        Assert.False(crashlytics.IsReady);
        Assert.Empty(backend.Calls);
    }

    [Fact]
    public void Focus_changes_leave_a_breadcrumb_once_ready()
    {
        using var rig = new ServiceRig();
        var backend = new RecordingCrashBackend();
        using var crashlytics = rig.Crashlytics(backend);
        rig.Finish(crashlytics.InitializeAsync());

        rig.Pump.Loop.NotifyFocus(false);
        rig.Pump.Loop.NotifyFocus(true);

        Assert.Equal(["TakeOver", "Log OnApplicationFocus False", "Log OnApplicationFocus True"], backend.Calls);
    }
}
