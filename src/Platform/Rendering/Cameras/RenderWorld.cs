using System.Runtime.CompilerServices;
using Selk.Platform.Scenes;

namespace Selk.Platform.Rendering;

/// <summary>
/// The rendering side of one <see cref="World"/>: its enabled cameras, renderers and lights, the screen size the
/// cameras project to, the light and fog settings, and the draw hooks other systems add to the frame.
/// </summary>
public sealed class RenderWorld
{
    /// <summary>The window size before a backend reports one: landscape, two thirds of the game's 1890 × 900 reference.</summary>
    public const int DefaultScreenWidth = 1260;

    /// <summary>The default window height.</summary>
    public const int DefaultScreenHeight = 600;

    private static readonly ConditionalWeakTable<World, RenderWorld> Worlds = [];

    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<Light> _lights = [];
    private readonly List<Outline> _outlines = [];
    private readonly List<ICanvasDrawer> _canvasDrawers = [];
    private readonly List<IWorldLayerDrawer> _worldLayerDrawers = [];
    private readonly List<IRenderFeature> _features = [];

    private RenderWorld()
    {
    }

    /// <summary>Screen width in pixels, as the backend last reported it.</summary>
    public int ScreenWidth { get; set; } = DefaultScreenWidth;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; set; } = DefaultScreenHeight;

    /// <summary>The backend the world's render pipeline draws with; null until a pipeline is made.</summary>
    public IRenderBackend? Backend { get; internal set; }

    /// <summary>The pipeline drawing this world, or null.</summary>
    public RenderPipeline? Pipeline { get; internal set; }

    /// <summary>The render texture drawn into, null for the window.</summary>
    public RenderTexture? ActiveTarget { get; internal set; }

    /// <summary>The temporary render textures.</summary>
    public TemporaryRenderTextures Temporaries { get; } = new();

    /// <summary>The graphics quality; the client replaces it with one read from the settings store.</summary>
    public QualitySettings Quality { get; set; } = new();

    /// <summary>Ambient light, fog and the other scene-wide look settings.</summary>
    public RenderSettings Settings { get; } = new();

    /// <summary>The enabled renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The enabled outlines.</summary>
    public IReadOnlyList<Outline> Outlines => _outlines;

    /// <summary>The enabled lights.</summary>
    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>The screen-space drawers, in their order.</summary>
    public IReadOnlyList<ICanvasDrawer> CanvasDrawers => _canvasDrawers;

    /// <summary>The in-pass world drawers, in their order.</summary>
    public IReadOnlyList<IWorldLayerDrawer> WorldLayerDrawers => _worldLayerDrawers;

    /// <summary>The render world of <paramref name="world"/>, made on first use.</summary>
    public static RenderWorld Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Worlds.GetValue(world, static _ => new RenderWorld());
    }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].CompareTag(Camera.MainCameraTag))
                {
                    return _cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>The renderer's features, asked for passes before each camera draws, in the order added.</summary>
    public IReadOnlyList<IRenderFeature> Features => _features;

    /// <summary>Adds a renderer feature; adding one twice does nothing.</summary>
    public void AddFeature(IRenderFeature feature)
    {
        ArgumentNullException.ThrowIfNull(feature);
        if (!_features.Contains(feature))
        {
            _features.Add(feature);
        }
    }

    /// <summary>Removes a renderer feature; an unknown one is ignored.</summary>
    public void RemoveFeature(IRenderFeature feature) => _features.Remove(feature);

    /// <summary>Adds a drawer of screen-space canvases, drawn after every camera; adding one twice does nothing.</summary>
    public void AddCanvasDrawer(ICanvasDrawer drawer) => InsertByOrder(_canvasDrawers, drawer, static d => d.CanvasOrder);

    /// <summary>Removes a canvas drawer; an unknown one is ignored.</summary>
    public void RemoveCanvasDrawer(ICanvasDrawer drawer) => _canvasDrawers.Remove(drawer);

    /// <summary>Adds a drawer called inside each camera's 3D pass; adding one twice does nothing.</summary>
    public void AddWorldLayerDrawer(IWorldLayerDrawer drawer) => InsertByOrder(_worldLayerDrawers, drawer, static d => d.WorldLayerOrder);

    /// <summary>Removes a world drawer; an unknown one is ignored.</summary>
    public void RemoveWorldLayerDrawer(IWorldLayerDrawer drawer) => _worldLayerDrawers.Remove(drawer);

    internal void Add(Renderer renderer)
    {
        var state = renderer.State;
        if (state.World is not null)
        {
            return;
        }

        state.World = this;
        state.Index = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var state = renderer.State;
        if (state.World != this)
        {
            return;
        }

        // Swap with the last one, so removal stays cheap with thousands of renderers.
        var last = _renderers[^1];
        _renderers[state.Index] = last;
        last.State.Index = state.Index;
        _renderers.RemoveAt(_renderers.Count - 1);
        state.World = null;
        state.Index = -1;
    }

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera))
        {
            _cameras.Add(camera);
        }
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Light light)
    {
        if (!_lights.Contains(light))
        {
            _lights.Add(light);
        }
    }

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(Outline outline)
    {
        if (!_outlines.Contains(outline))
        {
            _outlines.Add(outline);
        }
    }

    internal void Remove(Outline outline) => _outlines.Remove(outline);

    /// <summary>Inserts after every entry of the same or a lower order, so equal orders keep the order they were added in.</summary>
    internal static void InsertByOrder<T>(List<T> list, T item, Func<T, int> order)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(item);
        if (list.Contains(item))
        {
            return;
        }

        var at = 0;
        while (at < list.Count && order(list[at]) <= order(item))
        {
            at++;
        }

        list.Insert(at, item);
    }
}
