using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Platform.Rendering;

/// <summary>
/// The frame's render phase for one world: the cameras by depth, each drawing its culled layers (solid
/// renderers, then blended ones back to front, then the world-layer drawers such as particles), then the
/// canvas drawers over everything. Allocates nothing in the steady state.
/// </summary>
public sealed class RenderPipeline : IDisposable
{
    /// <summary>Loop order of the pipeline in the render phase.</summary>
    public const int RenderOrder = 0;

    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.45f));

    private readonly World _world;
    private readonly RenderWorld _render;
    private readonly IRenderBackend _backend;
    private readonly IDisposable _registration;
    private readonly HashSet<Renderer> _failed = new(ReferenceEqualityComparer.Instance);
    private Camera[] _cameras = new Camera[4];
    private DrawItem[] _items = new DrawItem[256];
    private int _itemCount;

    /// <summary>Draws <paramref name="world"/> into <paramref name="backend"/> in the loop's render phase.</summary>
    public RenderPipeline(World world, IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(backend);
        _world = world;
        _backend = backend;
        _render = RenderWorld.Of(world);
        _registration = world.Loop.Register(FramePhase.Render, RenderFrame, RenderOrder);
    }

    /// <summary>The colour the frame is cleared to when no camera draws.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Meshes drawn by the cameras in the last frame.</summary>
    public int LastFrameDraws { get; private set; }

    /// <summary>Draws one frame: begins it, draws every camera and canvas, and ends it even when a drawer fails.</summary>
    public void RenderFrame()
    {
        _render.ScreenWidth = _backend.Width;
        _render.ScreenHeight = _backend.Height;
        var cameraCount = SortCameras();
        var background = cameraCount > 0 ? _cameras[0].BackgroundColor : Background;
        LastFrameDraws = 0;
        ClearVisibility();
        _backend.BeginFrame(background);
        try
        {
            for (var i = 0; i < cameraCount; i++)
            {
                DrawCamera(_cameras[i]);
            }

            var canvases = _render.CanvasDrawers;
            for (var i = 0; i < canvases.Count; i++)
            {
                canvases[i].DrawCanvas(_backend);
            }
        }
        finally
        {
            Array.Clear(_cameras, 0, cameraCount);
            _backend.EndFrame();
        }
    }

    /// <summary>Draws one camera's layers into the open frame.</summary>
    public void DrawCamera(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (camera.CullingMask == 0 || camera.PixelWidth <= 0 || camera.PixelHeight <= 0)
        {
            return;
        }

        Collect(camera);
        Array.Sort(_items, 0, _itemCount, DrawItemOrder.Instance);
        var view = camera.GetView();
        var light = Lighting();
        _backend.Begin3D(view, light);
        try
        {
            for (var i = 0; i < _itemCount; i++)
            {
                ref var item = ref _items[i];
                Draw(item.Renderer, item.Slot, item.Material);
            }

            LastFrameDraws += _itemCount;
            DrawOutlines(camera);
            var drawers = _render.WorldLayerDrawers;
            for (var i = 0; i < drawers.Count; i++)
            {
                drawers[i].DrawWorldLayer(_backend, camera);
            }
        }
        finally
        {
            Array.Clear(_items, 0, _itemCount);
            _itemCount = 0;
            _backend.End3D();
        }
    }

    /// <summary>The light the 3D passes use: the first enabled directional light, the ambient colour and the fog.</summary>
    public DirectionalLight Lighting()
    {
        var settings = _render.Settings;
        var ambient = settings.AmbientLight;
        ambient = new Color(ambient.R * settings.AmbientIntensity, ambient.G * settings.AmbientIntensity, ambient.B * settings.AmbientIntensity);
        var lights = _render.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type == LightType.Directional)
            {
                var c = light.Color;
                var k = light.Intensity;
                return new DirectionalLight(light.Transform.Forward, new Color(c.R * k, c.G * k, c.B * k), ambient) { Fog = settings.FogState };
            }
        }

        return new DirectionalLight(DefaultLightDirection, new Color(0.8f, 0.8f, 0.8f), ambient) { Fog = settings.FogState };
    }

    /// <inheritdoc />
    public void Dispose() => _registration.Dispose();

    private int SortCameras()
    {
        var cameras = _render.Cameras;
        if (_cameras.Length < cameras.Count)
        {
            _cameras = new Camera[Math.Max(cameras.Count, _cameras.Length * 2)];
        }

        // Insertion sort: stable, so cameras of equal depth keep the order they were enabled in.
        var count = 0;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var at = count;
            while (at > 0 && _cameras[at - 1].Depth > camera.Depth)
            {
                _cameras[at] = _cameras[at - 1];
                at--;
            }

            _cameras[at] = camera;
            count++;
        }

        return count;
    }

    private void ClearVisibility()
    {
        var renderers = _render.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].IsVisible = false;
        }
    }

    private void Collect(Camera camera)
    {
        var frustum = new Frustum(camera.CullingMatrix);
        var eye = camera.Transform.Position;
        var renderers = _render.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.DrawsLayer(renderer.GameObject.Layer) || renderer.MaterialCount == 0)
            {
                continue;
            }

            var bounds = renderer.Bounds;
            if (!frustum.Intersects(bounds))
            {
                continue;
            }

            renderer.IsVisible = true;
            var distance = Vector3.DistanceSquared(bounds.Center, eye);
            for (var slot = 0; slot < renderer.MaterialCount; slot++)
            {
                var material = renderer.SharedMaterialAt(slot);
                if (material is null || material.IsDestroyed)
                {
                    continue;
                }

                if (_itemCount == _items.Length)
                {
                    Array.Resize(ref _items, _items.Length * 2);
                }

                _items[_itemCount++] = new DrawItem
                {
                    Renderer = renderer,
                    Material = material,
                    Slot = slot,
                    Queue = material.RenderQueue,
                    Distance = distance,
                };
            }
        }
    }

    private void DrawOutlines(Camera camera)
    {
        var outlines = _render.Outlines;
        for (var i = 0; i < outlines.Count; i++)
        {
            var target = outlines[i].Target;
            if (target is null || !target.IsActiveAndEnabled || !target.IsVisible || !camera.DrawsLayer(target.GameObject.Layer))
            {
                continue;
            }

            target.DrawOutline(_backend, outlines[i]);
            LastFrameDraws++;
        }
    }

    private void Draw(Renderer renderer, int slot, Material material)
    {
        try
        {
            renderer.Draw(_backend, slot, material);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // A broken mesh or texture is reported once; the rest of the frame still draws.
            if (_failed.Add(renderer))
            {
                _world.Log.Exception(e, $"drawing '{renderer.Name}' failed (reported once)");
            }
        }
    }
}
