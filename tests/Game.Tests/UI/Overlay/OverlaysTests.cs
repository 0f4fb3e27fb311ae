/*
 * Checks when the no-internet, cinematic and full-screen overlays show, hide and hold the input
 * lock. Tests send requests on the bus or supply a connection check, then step the loop by 0.5 s a
 * frame and compare times and traces. The constructor subscribes `_trace` to the HUD and overlay
 * signals before any overlay exists, so the order of announcements, work and locking can be read
 * from one list. `_cts` supplies the cancellation that a game reset triggers.
 */
using Application.Signals;
using Game.Tests.Dialogs;
using Game.Tests.User;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Overlay;
using ZelkorEngine;

namespace Game.Tests.UI.Overlay;

/// <summary>The no-internet, cinematic and full-screen overlays on half-second frames.</summary>
public sealed class OverlaysTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.5f);
    private readonly CRootEventBus _bus = new();
    private readonly ManualCtsProvider _cts = new();
    private readonly CEventSystem _events;
    /// <summary>
    /// Signals and work items write to the same list, which makes their relative order testable.
    /// </summary>
    private readonly List<string> _trace = [];

    public OverlaysTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        _events.Construct();
        _bus.Subscribe<CHudHideSignal>(s => _trace.Add($"hud hide {s.Locker.Name} instant {s.Instant}"));
        _bus.Subscribe<CHudShowSignal>(s => _trace.Add($"hud show {s.Locker.Name} delay {s.Delay}"));
        // The lock is read inside the handler, so the entry tells whether input was locked at the
        // very moment of the announcement. "activated False locked True" means that the end is
        // announced before the lock is released.
        _bus.Subscribe<CFullScreenOverlayActivatedSignal>(s => _trace.Add($"activated {s.State} locked {_events.IsInputLocked()}"));
        _bus.Subscribe<CScreenOverlayFullyBlendedSignal>(_ => _trace.Add("blended"));
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Game time of the pump's loop in seconds; it stands still between steps.
    /// </summary>
    private double Now => _pump.Loop.Time.Time;

    /// <summary>
    /// Builds the overlay with its canvas off and replaces the connection check with the given one,
    /// so no network is touched. `SetCheck` comes before the first frame, which already runs a
    /// check.
    /// </summary>
    private CNoInternetOverlay NoInternet(Func<CancellationToken, Task<bool>> check)
    {
        var obj = new GameObject("NoInternet", withRectTransform: true);
        obj.AddComponent<Canvas>().Enabled = false;
        var overlay = obj.AddComponent<CNoInternetOverlay>();
        overlay.Inject(new CInternetReachabilityChecker(new CInternetReachabilitySettings()), _cts);
        overlay.SetCheck(check);
        overlay.Construct();
        return overlay;
    }

    /// <summary>
    /// Each wait costs one frame of 0.5 s on top of its length: from 0.5 to 3.0 and on to 5.5 are
    /// waits of 2 s after an offline answer, and from 5.5 to 16.0 is the wait of 10 s after a
    /// connected one.
    /// </summary>
    [Fact]
    public void Offline_at_start_shows_at_the_first_frame_checks_every_2_s_and_a_connected_check_hides_it_and_waits_10_s()
    {
        var answers = new Queue<bool>([false, false, true, true]);
        var checks = new List<string>();
        var start = Now;
        var overlay = NoInternet(_ =>
        {
            var answer = answers.Dequeue();
            checks.Add(FormattableString.Invariant($"{Now - start:0.0} {answer}"));
            return Task.FromResult(answer);
        });

        var shown = new List<bool>();
        // Stops as soon as the answers run out, since one more check would throw on the empty
        // queue. The cap of 40 frames (20 s) ends the loop if the checks stop coming.
        for (var i = 0; i < 40 && answers.Count > 0; i++)
        {
            _pump.Step();
            shown.Add(overlay.IsShown);
        }

        Assert.Equal(["0.5 False", "3.0 False", "5.5 True", "16.0 True"], checks);
        Assert.True(shown[0]);
        Assert.False(shown[^1]);
    }

    [Fact]
    public void Under_a_time_scale_of_0_the_overlay_stops_counting_and_a_cancelled_check_counts_as_offline()
    {
        var checks = 0;
        var overlay = NoInternet(_ =>
        {
            checks++;
            // The task is faulted with the cancellation exception, so awaiting it throws just as a
            // cancelled check would.
            return Task.FromException<bool>(new OperationCanceledException());
        });

        _pump.Step();
        var shown = overlay.IsShown;
        _pump.Loop.Time.TimeScale = 0f;
        // Twenty frames at scale 0 add no game time, so the count stays at 1. The six frames at
        // scale 1 then give 3 s, enough for the second check 2.5 s after the first and too little
        // for a third.
        _pump.Step(20);
        var frozen = checks;
        _pump.Loop.Time.TimeScale = 1f;
        _pump.Step(6);

        Assert.True(shown);
        Assert.Equal(1, frozen);
        Assert.Equal(2, checks);
    }

    /// <summary>
    /// No frame is stepped, so the canvas and the HUD signals change inside `Send`. Hide and show
    /// carry the same locker name, which pairs the release with its lock.
    /// </summary>
    [Fact]
    public void A_cinematic_hides_the_hud_at_once_and_its_end_gives_it_back()
    {
        var obj = new GameObject("Cinematic", withRectTransform: true);
        var canvas = obj.AddComponent<Canvas>();
        var overlay = obj.AddComponent<CUiCinematicOverlay>();
        overlay.Inject(_bus);
        overlay.Construct();
        overlay.Initialize();

        _bus.Send(new CSetActiveCinematicOverlaySignal(true));
        var on = canvas.Enabled;
        _bus.Send(new CSetActiveCinematicOverlaySignal(false));

        Assert.Equal((true, false), (on, canvas.Enabled));
        Assert.Equal(["hud hide CinematicOverlay instant True", "hud show CinematicOverlay delay 0"], _trace);
    }

    /// <summary>
    /// Both fades last 1 s, two frames at normal speed. No clip is added to the player here, so the
    /// "FadeIn" state that a test looks up comes from the overlay's own set-up.
    /// </summary>
    private (CFullScreenOverlay Overlay, Canvas Canvas, ClipPlayer Player) FullScreen()
    {
        var obj = new GameObject("FullScreen", withRectTransform: true);
        var canvas = obj.AddComponent<Canvas>();
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        var overlay = obj.AddComponent<CFullScreenOverlay>();
        overlay.Animation = player;
        overlay.FadeInClip = new AnimationClip { Length = 1f };
        overlay.FadeOutClip = new AnimationClip { Length = 1f };
        overlay.Inject(_bus, _events, _cts);
        overlay.Construct();
        overlay.Initialize();
        return (overlay, canvas, player);
    }

    /// <summary>
    /// The work runs inside `Send`: on frame +0, with the canvas on and the fade-in already at its
    /// end (1.0). "blended" follows only after the work. Four frames (2 s) then leave room for the
    /// fade-out of 1 s.
    /// </summary>
    [Fact]
    public void The_immediate_request_covers_in_the_same_frame_runs_the_work_then_fades_out_and_lets_go()
    {
        var (_, canvas, player) = FullScreen();
        var started = canvas.Enabled;
        var frame = _pump.Loop.Time.FrameCount;

        _bus.Send(new CPingInFullScreenOverlayImmediatelySignal(() =>
        {
            _trace.Add(FormattableString.Invariant($"work frame +{_pump.Loop.Time.FrameCount - frame} covered {canvas.Enabled} at {player["FadeIn"]!.NormalizedTime:0.0}"));
            return Task.CompletedTask;
        }));
        var covered = canvas.Enabled;
        _pump.Step(4);

        Assert.Equal((false, true, false, false), (started, covered, canvas.Enabled, _events.IsInputLocked()));
        Assert.Equal(["activated True locked True", "work frame +0 covered True at 1.0", "blended", "activated False locked True"], _trace);
    }

    /// <summary>
    /// At speed 1 the fade takes 1 s and the work is seen at 1.5 s; at speed 2 it takes 0.5 s and
    /// the work is seen at 1.0 s. The difference in both rows is one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5)]
    [InlineData(2f, 1.0)]
    public void The_ping_pong_request_fades_in_at_its_speed_before_the_work(float speed, double workSeen)
    {
        FullScreen();
        // A value no run can produce, so work that never starts fails the comparison.
        var workAt = -1.0;
        var start = Now;

        _bus.Send(new CPingPongFullScreenOverlaySignal(() =>
        {
            workAt = Now - start;
            return Task.CompletedTask;
        }, speed));
        _pump.Step(8);

        // A one-second clip; the work starts on the frame after the fade-in has stopped.
        Assert.Equal(workSeen, workAt, 3);
        Assert.Equal("activated False locked True", _trace[^1]);
        Assert.False(_events.IsInputLocked());
    }

    /// <summary>
    /// The sentences name the cases in the test output and also select them: the test looks for the
    /// word "failing", so rewording one can switch its branch.
    /// </summary>
    public static TheoryData<string> Failures => new() { "a failing work item", "a game reset during the fade" };

    /// <summary>
    /// The failing work is reached after a full fade-in, while the reset comes right after `Send`,
    /// before any frame of the fade. Neither sends "blended", yet both must turn the canvas off,
    /// announce the end and release the input lock, or the player would stay shut out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_sequence_that_fails_or_is_cancelled_still_hides_announces_its_end_and_unlocks(string failure)
    {
        var (_, canvas, _) = FullScreen();

        _bus.Send(new CPingPongFullScreenOverlaySignal(() => failure.Contains("failing", StringComparison.Ordinal)
            ? Task.FromException(new InvalidOperationException("work failed"))
            : Task.CompletedTask));
        if (!failure.Contains("failing", StringComparison.Ordinal))
            _cts.Reset();
        _pump.Step(6);

        Assert.False(canvas.Enabled);
        Assert.False(_events.IsInputLocked());
        Assert.Equal(["activated True locked True", "activated False locked True"], _trace);
    }
}
