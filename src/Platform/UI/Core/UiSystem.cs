using System.Numerics;
using System.Runtime.CompilerServices;
using Selk.Platform.Input;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Platform.UI;

/// <summary>
/// The UI of one world: its canvases, raycasters and event system, the window it draws into and the input it
/// reads. After the late updates it runs <see cref="Canvas.WillRenderCanvases"/>, the layouts and the dirty meshes;
/// <see cref="Draw"/> then draws the overlay canvases in order through the backend's 2D pass.
/// </summary>
public sealed class UiSystem : ICanvasDrawer, IWorldLayerDrawer
{
    /// <summary>Loop order of the canvas update in the after-late-update phase.</summary>
    public const int CanvasUpdateOrder = 1_000_000;

    private static readonly ConditionalWeakTable<World, UiSystem> Systems = new();

    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _drawOrder = [];
    private readonly List<GraphicRaycaster> _raycasters = [];
    private readonly List<Graphic> _fading = [];
    private readonly VertexHelper _helper = new();
    private readonly CanvasDrawer _drawer;
    private readonly Comparison<Canvas> _canvasOrder;
    private long _registrations;

    private UiSystem(World world)
    {
        World = world;
        _drawer = new CanvasDrawer();
        _canvasOrder = CompareCanvases;
        world.Loop.Register(FramePhase.AfterLateUpdate, UpdateCanvases, CanvasUpdateOrder);
        RenderWorld.Of(world).AddCanvasDrawer(this);
        RenderWorld.Of(world).AddWorldLayerDrawer(this);
    }

    /// <summary>The UI of the calling thread's current world.</summary>
    public static UiSystem Current => For(World.RequireCurrent());

    /// <summary>The world this UI belongs to.</summary>
    public World World { get; }

    /// <summary>The window drawn into; null in headless runs, where <see cref="HeadlessScreenSize"/> stands in.</summary>
    public IRenderBackend? Render { get; private set; }

    /// <summary>The pointer, keys and text the event system reads; null for none.</summary>
    public IInputBackend? Input { get; private set; }

    /// <summary>The window size used without a render backend.</summary>
    public Vector2 HeadlessScreenSize { get; set; } = new(1260f, 600f);

    /// <summary>The window size in pixels.</summary>
    public Vector2 ScreenSize => Render is { } render ? new Vector2(render.Width, render.Height) : HeadlessScreenSize;

    /// <summary>The display's refresh rate.</summary>
    public RefreshRate RefreshRate { get; set; } = new(60, 1);

    /// <summary>A device's safe area in pixels from the bottom-left, for tests and showcases; null: the whole window (a desktop window has no notch).</summary>
    public Rect? SafeAreaOverride { get; set; }

    /// <summary>The screen orientation; a desktop window stays landscape unless a test turns it.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>The run's event system, once one is enabled.</summary>
    public EventSystem? EventSystem { get; internal set; }

    /// <summary>Listeners called before each canvas update.</summary>
    public Action? WillRenderCanvases { get; set; }

    /// <summary>Canvases enabled now, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Graphic raycasters enabled now.</summary>
    internal List<GraphicRaycaster> Raycasters => _raycasters;

    /// <summary>Canvases draw after the scenes' own hand-drawn overlays.</summary>
    public int CanvasOrder => 1_000;

    /// <summary>World-space canvases draw after the other world layers.</summary>
    public int WorldLayerOrder => 1_000;

    /// <summary>Draw calls issued by the last <see cref="Draw"/>.</summary>
    public int LastDrawCalls => _drawer.DrawCalls;

    /// <summary>The UI of <paramref name="world"/>, made on first use.</summary>
    public static UiSystem For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Systems.GetValue(world, static w => new UiSystem(w));
    }

    /// <summary>Sets the window and the input the UI uses.</summary>
    public void Attach(IRenderBackend? render, IInputBackend? input)
    {
        Render = render;
        Input = input;
    }

    /// <summary>Runs the pre-render listeners, places the overlay canvases, lays out and rebuilds what changed.</summary>
    public void UpdateCanvases()
    {
        var time = World.Time;
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            if (!_fading[i].StepFade(time.DeltaTime, time.UnscaledDeltaTime))
            {
                _fading.RemoveAt(i);
            }
        }

        var willRender = WillRenderCanvases;
        if (willRender is not null)
        {
            try
            {
                willRender();
            }
            catch (Exception e)
            {
                World.Log.Exception(e, "a will-render-canvases listener failed");
            }
        }

        var screen = ScreenSize;
        SortCanvases();
        for (var i = 0; i < _drawOrder.Count; i++)
        {
            var canvas = _drawOrder[i];
            if (canvas.IsRootCanvas && canvas.RenderMode == RenderMode.ScreenSpaceOverlay)
            {
                if (UiTree.Find<CanvasScaler>(canvas.Transform) is { } scaler)
                {
                    scaler.Apply(canvas, screen);
                }

                canvas.FitOverlay(screen);
            }

            Refresh(canvas.Transform, canvas);
        }
    }

    /// <inheritdoc />
    public void DrawCanvas(IRenderBackend backend)
    {
        if (HasOverlay())
        {
            Draw(backend);
        }
    }

    /// <summary>Draws the world-space canvases on the camera's layers into its open 3D pass, lowest sort order first.</summary>
    public void DrawWorldLayer(IRenderBackend backend, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(backend);
        ArgumentNullException.ThrowIfNull(camera);
        _drawer.Begin(backend, world: true);
        try
        {
            for (var i = 0; i < _drawOrder.Count; i++)
            {
                var canvas = _drawOrder[i];
                if (canvas.IsActiveAndEnabled && canvas.RootCanvas.RenderMode == RenderMode.WorldSpace && (camera.CullingMask & (1 << canvas.GameObject.Layer)) != 0)
                {
                    _drawer.DrawCanvas(canvas);
                }
            }
        }
        finally
        {
            _drawer.End();
        }
    }

    /// <summary>Draws the overlay canvases, lowest sort order first, in a 2D pass of its own.</summary>
    public void Draw(IRenderBackend render)
    {
        ArgumentNullException.ThrowIfNull(render);
        render.Begin2D();
        try
        {
            _drawer.Begin(render);
            for (var i = 0; i < _drawOrder.Count; i++)
            {
                var canvas = _drawOrder[i];
                if (canvas.IsActiveAndEnabled && canvas.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay)
                {
                    _drawer.DrawCanvas(canvas);
                }
            }
        }
        finally
        {
            _drawer.End();
            render.End2D();
        }
    }

    /// <summary>The canvases that draw as groups of their own, in draw order (last is on top).</summary>
    internal List<Canvas> DrawOrder
    {
        get
        {
            SortCanvases();
            return _drawOrder;
        }
    }

    private bool HasOverlay()
    {
        for (var i = 0; i < _drawOrder.Count; i++)
        {
            if (_drawOrder[i].RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay)
            {
                return true;
            }
        }

        return false;
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            canvas.RegistrationOrder = ++_registrations;
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void Register(GraphicRaycaster raycaster)
    {
        if (!_raycasters.Contains(raycaster))
        {
            _raycasters.Add(raycaster);
        }
    }

    internal void Unregister(GraphicRaycaster raycaster) => _raycasters.Remove(raycaster);

    internal void StartFade(Graphic graphic)
    {
        if (!_fading.Contains(graphic))
        {
            _fading.Add(graphic);
        }
    }

    /// <summary>Lays out and rebuilds one subtree, top-down, skipping inactive objects and nested canvases that sort on their own.</summary>
    private void Refresh(Transform node, Canvas owner)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas nested when nested != owner && nested.IsActiveAndEnabled && nested.SortsOnItsOwn:
                    return;
                case ContentSizeFitter { IsActiveAndEnabled: true } fitter:
                    fitter.Fit();
                    break;
                case LayoutGroup { IsActiveAndEnabled: true } group:
                    group.LayoutIfNeeded();
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && graphic.NeedsRebuild())
            {
                graphic.Rebuild(_helper);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Refresh(children[i], owner);
        }
    }

    private void SortCanvases()
    {
        _drawOrder.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].IsActiveAndEnabled && _canvases[i].SortsOnItsOwn)
            {
                _drawOrder.Add(_canvases[i]);
            }
        }

        _drawOrder.Sort(_canvasOrder);
    }

    private static int CompareCanvases(Canvas a, Canvas b)
    {
        var bySort = a.SortingOrder.CompareTo(b.SortingOrder);
        if (bySort != 0)
        {
            return bySort;
        }

        if (a.GameObject.OwnerScene == b.GameObject.OwnerScene)
        {
            return UiTree.CompareHierarchy(a.Transform, b.Transform);
        }

        return a.RegistrationOrder.CompareTo(b.RegistrationOrder);
    }
}
