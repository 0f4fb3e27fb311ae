using Selk.Platform.Timing;

namespace Selk.Client;

/// <summary>
/// Ties the backends to the frame loop: input and window state are read in the input phase, the scene is drawn in
/// the render phase, and the window's close, minimise and focus become the loop's quit, pause and focus.
/// </summary>
public sealed class BackendLoopBinding : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly ClientBackends _backends;
    private readonly IClientScene _scene;
    private readonly string? _screenshotPath;
    private readonly int? _lastFrame;
    private readonly IDisposable _input;
    private readonly IDisposable _render;

    /// <summary>Registers the handlers; a screenshot, when asked for, is taken of the last frame.</summary>
    public BackendLoopBinding(FrameLoop loop, ClientBackends backends, IClientScene scene, int? lastFrame, string? screenshotPath)
    {
        _loop = loop;
        _backends = backends;
        _scene = scene;
        _lastFrame = lastFrame;
        _screenshotPath = screenshotPath;
        _input = loop.Register(FramePhase.Input, PollInput, int.MinValue);
        _render = loop.Register(FramePhase.Render, Render);
    }

    private void PollInput()
    {
        _backends.Input.Poll();
        var render = _backends.Render;
        if (render.CloseRequested)
        {
            _loop.RequestQuit();
        }

        _loop.NotifyPause(render.IsMinimized);
        _loop.NotifyFocus(render.IsFocused);
    }

    private void Render()
    {
        var render = _backends.Render;
        render.BeginFrame(_scene.Background);
        try
        {
            _scene.Draw(render, _loop.Time);
        }
        finally
        {
            // The frame always ends, so one failing draw does not leave the window stuck between frames.
            if (_screenshotPath is not null && IsLastFrame())
            {
                render.RequestScreenshot(_screenshotPath);
            }

            render.EndFrame();
        }
    }

    private bool IsLastFrame() => _loop.QuitRequested || (_lastFrame is int last && _loop.Time.FrameCount >= last);

    /// <inheritdoc />
    public void Dispose()
    {
        _input.Dispose();
        _render.Dispose();
    }
}
