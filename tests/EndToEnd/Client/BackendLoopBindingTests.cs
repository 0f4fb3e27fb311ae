/*
 * Drives the client's frame loop by hand over headless backends and checks what the binding passes
 * between them: input, drawing, closing, pausing and focus. Each test creates a binding on the
 * pump's loop, sets state on the null backends, steps frames and reads the counters or events. The
 * status line test needs no binding and registers its own render step.
 */
using Selk.Client;
using Selk.Client.Demo;
using Selk.Platform.Input;
using Selk.Platform.Rendering;
using Selk.Platform.Testing;

namespace Selk.EndToEnd.Client;

public sealed class BackendLoopBindingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so frame counts and window state
    /// start afresh.
    /// </summary>
    private readonly TestFramePump _pump = new();
    private readonly ClientBackends _backends = ClientBackends.CreateHeadless();

    private NullRenderBackend Render => (NullRenderBackend)_backends.Render;

    [Fact]
    public void Every_frame_polls_input_and_draws_the_scene()
    {
        using var binding = new BackendLoopBinding(_pump.Loop, _backends, new DemoScene(), null, null);
        var input = (NullInputBackend)_backends.Input;
        input.PressPointer(new(10, 20));

        _pump.Step(3);

        Assert.Equal(3, Render.FramesRendered);
        Assert.True(Render.LastFrameDrawCalls > 0);
        Assert.True(input.PointerHeld);
        Assert.Equal(1, Render.LiveTextures);
    }

    [Fact]
    public void Closing_the_window_quits_after_that_frame_is_drawn()
    {
        using var binding = new BackendLoopBinding(_pump.Loop, _backends, new DemoScene(), null, null);
        var quits = 0;
        _pump.Loop.Quitting += () => quits++;
        _pump.Step(2);

        Render.CloseRequested = true;
        // Two frames are already drawn. Run draws a third, sees the close request and returns
        // after raising Quitting once; without the request this call would not come back.
        _pump.Loop.Run();

        Assert.Equal(3, Render.FramesRendered);
        Assert.Equal(1, quits);
    }

    [Fact]
    public void Minimising_pauses_and_focus_follows_the_window()
    {
        using var binding = new BackendLoopBinding(_pump.Loop, _backends, new DemoScene(), null, null);
        var events = new List<string>();
        _pump.Loop.PauseChanged += paused => events.Add(paused ? "pause" : "resume");
        _pump.Loop.FocusChanged += focused => events.Add(focused ? "focus" : "blur");

        Render.IsMinimized = true;
        Render.IsFocused = false;
        _pump.Step();
        // A second step with unchanged state must add no events, because only changes are
        // reported.
        _pump.Step();
        Render.IsMinimized = false;
        Render.IsFocused = true;
        _pump.Step();

        // The order is part of the check: within one frame the pause change is raised before the
        // focus change.
        Assert.Equal(["pause", "blur", "resume", "focus"], events);
    }

    [Fact]
    public void A_scene_that_throws_mid_pass_does_not_wedge_later_frames()
    {
        using var binding = new BackendLoopBinding(_pump.Loop, _backends, new ThrowingScene(), null, null);

        _pump.Step(2);

        // The count reaches 2 only if the first frame is finished despite the exception and the
        // second can start.
        Assert.Equal(2, Render.FramesRendered);
    }

    [Fact]
    public void The_status_line_shows_the_measured_frame_rate_and_frame()
    {
        var status = new StatusLine();
        using var registration = _pump.Loop.Register(Selk.Platform.Timing.FramePhase.Render, () => status.Update(_pump.Loop.Time));

        // The pump's steps count as sixtieths of a second, so 90 frames measure as 60 fps however
        // fast the test really runs.
        _pump.Step(90);

        Assert.Equal("60 fps  ·  frame 90", status.Text.ToString());
    }

    private sealed class ThrowingScene : IClientScene, ICanvasDrawer
    {
        public Selk.Platform.Maths.Color Background => Selk.Platform.Maths.Color.Black;

        public int CanvasOrder => 0;

        public void Build(ClientSceneContext context) => context.Render.AddCanvasDrawer(this);

        public void DrawCanvas(IRenderBackend backend)
        {
            // The 3D pass is left open on purpose, so the frame has to recover from an unfinished
            // pass as well as from the exception.
            backend.Begin3D(default, default);
            throw new InvalidOperationException("scene failure");
        }
    }
}
