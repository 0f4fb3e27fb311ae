using Selk.Platform.Input;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;
using Selk.Platform.UI;

namespace Selk.Client;

/// <summary>
/// Ties the backends to the frame loop: input and window state are read in the input phase, the client scene
/// is built in a world whose render pipeline draws it in the render phase, and the window's close, minimise and
/// focus become the loop's quit, pause and focus.
/// </summary>
public sealed class BackendLoopBinding : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly ClientBackends _backends;
    private readonly string? _screenshotPath;
    private readonly int? _lastFrame;
    private readonly IDisposable _input;
    private readonly IDisposable _screenshot;
    private readonly World? _ownedWorld;

    /// <summary>
    /// Registers the handlers and builds <paramref name="scene"/> in <paramref name="world"/> (a new world of the
    /// loop when null); a screenshot, when asked for, is taken of the last frame.
    /// </summary>
    public BackendLoopBinding(FrameLoop loop, ClientBackends backends, IClientScene scene, int? lastFrame, string? screenshotPath, World? world = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        _loop = loop;
        _backends = backends;
        _lastFrame = lastFrame;
        _screenshotPath = screenshotPath;
        if (world is null)
        {
            world = _ownedWorld = new World(loop);
        }

        World = world;
        world.Audio.UseBackend(backends.Audio);
        UiSystem.For(world).Attach(backends.Render, backends.Input);
        GameInput.Use(backends.Input);
        _input = loop.Register(FramePhase.Input, PollInput, int.MinValue);
        _screenshot = loop.Register(FramePhase.Render, RequestScreenshot, RenderPipeline.RenderOrder - 1);
        Pipeline = new RenderPipeline(world, backends.Render) { Background = scene.Background };
        ZelkorEngine.CGraphics.Init();
        var context = new ClientSceneContext(world, RenderWorld.Of(world), backends.Render) { ScreenshotPath = screenshotPath };
        if (scene.LoadsOwnScenes)
        {
            scene.Build(context);
            return;
        }

        var name = "Client:" + scene.GetType().Name;
        if (!world.Scenes.IsRegistered(name))
        {
            world.Scenes.Register(name, _ => scene.Build(context));
        }

        world.Scenes.LoadScene(name);
    }

    /// <summary>The world the scene lives in.</summary>
    public World World { get; }

    /// <summary>The render phase drawing the world.</summary>
    public RenderPipeline Pipeline { get; }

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

    private void RequestScreenshot()
    {
        if (_screenshotPath is not null && IsLastFrame())
        {
            _backends.Render.RequestScreenshot(_screenshotPath);
        }
    }

    private bool IsLastFrame() => _loop.QuitRequested || (_lastFrame is int last && _loop.Time.FrameCount >= last);

    /// <inheritdoc />
    public void Dispose()
    {
        _input.Dispose();
        _screenshot.Dispose();
        Pipeline.Dispose();
        _ownedWorld?.Dispose();
    }
}
