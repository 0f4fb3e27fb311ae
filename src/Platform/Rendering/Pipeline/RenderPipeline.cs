/*
 * Registers with the world's loop so that RenderFrame runs in its render phase, sorting the
 * cameras and sending each through Draw. Draw gathers the camera's passes, then either renders
 * straight into the destination or goes through a temporary image that the passes work on and that
 * is copied out afterwards. Both routes meet in DrawLayers, which collects, sorts and draws the
 * visible renderers inside one 3D pass. The camera, item and queue buffers are fields reused from
 * call to call, so each user empties its part when done. Targets, passes and the frame must be
 * closed in the reverse order of opening, which is what the nested finally blocks do.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Platform.Rendering;

/// <summary>
/// The frame's render phase for one world: the cameras by depth, each clearing as its flags say and drawing its
/// culled layers (solid renderers, outlines, blended ones back to front, then the world-layer drawers such as
/// particles) into the window or its target texture, with its passes run on its image; then the canvas
/// drawers over everything. Allocates nothing in the steady state.
/// </summary>
public sealed class RenderPipeline : IDisposable
{
    /// <summary>Loop order of the pipeline in the render phase.</summary>
    public const int RenderOrder = 0;

    /// <summary>
    /// Used by Lighting when no directional light is found. Normalising gives about (-0.26, -0.88,
    /// 0.40), a light that points mostly downwards.
    /// </summary>
    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.45f));

    private readonly World _world;
    private readonly RenderWorld _render;
    private readonly IRenderBackend _backend;
    private readonly IDisposable _registration;
    /// <summary>
    /// Renderers whose failure is already logged, compared by reference; Add returns false for a
    /// known one, which silences later reports.
    /// </summary>
    private readonly HashSet<Renderer> _failed = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One queue for each nesting level, indexed by _passDepth and kept for reuse: a camera drawn
    /// by the frame takes queue 0, and one rendered from inside its pass takes queue 1.
    /// </summary>
    private readonly List<RenderPassQueue> _passQueues = [];
    private int _passDepth;
    private Camera[] _cameras = new Camera[4];
    /// <summary>
    /// Filled by Collect and emptied by DrawLayers; only the first _itemCount entries mean
    /// anything. Camera passes run after DrawLayers has finished, so a camera rendered from a pass
    /// finds the buffer empty.
    /// </summary>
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
        _render.Backend = backend;
        _render.Pipeline = this;
        // Registered last, so the fields and the render world are set up before the loop can call
        // RenderFrame.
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
        LastFrameDraws = 0;
        ClearVisibility();
        // A texture left active would still be open here, and RenderPassOrder rejects BeginFrame
        // while a texture is being drawn into.
        LeaveActiveTarget();
        // The window is cleared to the colour of the lowest-depth camera that draws to it; cameras
        // with a target texture are passed over.
        var background = FirstScreenCamera(cameraCount) is { } first ? first.BackgroundColor : Background;
        _backend.BeginFrame(background);
        try
        {
            // Stays true until a window camera has had its turn. For a texture camera followed by
            // window cameras A and B, Draw receives false, true, false, so only A may clear the
            // window's colour whatever its rect.
            var firstOnScreen = true;
            for (var i = 0; i < cameraCount; i++)
            {
                var camera = _cameras[i];
                var toScreen = camera.TargetTexture is null;
                Draw(camera, toScreen && firstOnScreen);
                firstOnScreen &= !toScreen;
            }

            var canvases = _render.CanvasDrawers;
            for (var i = 0; i < canvases.Count; i++)
            {
                canvases[i].DrawCanvas(_backend);
            }
        }
        finally
        {
            // Drops the references so the reused array does not keep cameras alive between frames.
            Array.Clear(_cameras, 0, cameraCount);
            // A drawer may have left a texture active, even by throwing; it has to be ended before
            // EndFrame, which RenderPassOrder refuses inside a texture.
            LeaveActiveTarget();
            _backend.EndFrame();
        }
    }

    /// <summary>
    /// Draws one camera now: into its target texture at any time, or into the window inside the render phase.
    /// </summary>
    public void RenderCamera(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        // Remembered because the camera opens targets of its own and targets cannot nest; the
        // finally block makes this one active again, or the window when it was null.
        var previous = _render.ActiveTarget;
        LeaveActiveTarget();
        try
        {
            // With first false, a camera covering part of the window clears depth only and leaves
            // the colour around it alone.
            Draw(camera, first: false);
        }
        finally
        {
            Graphics.SetRenderTarget(previous);
        }
    }

    /// <summary>The light the 3D passes use: the first enabled directional light, the ambient colour and the fog.</summary>
    public DirectionalLight Lighting()
    {
        var settings = _render.Settings;
        var ambient = settings.AmbientLight;
        ambient = new Color(ambient.R * settings.AmbientIntensity, ambient.G * settings.AmbientIntensity, ambient.B * settings.AmbientIntensity);
        var lights = _render.Lights;
        // The first directional light in list order wins, even at zero intensity; the lights after
        // it are ignored.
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
    public void Dispose()
    {
        _registration.Dispose();
        // A later pipeline for the same world overwrites these two properties, so they are cleared
        // only while they still belong to this one.
        if (_render.Pipeline == this)
        {
            _render.Pipeline = null;
            _render.Backend = null;
        }
    }

    private Camera? FirstScreenCamera(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (_cameras[i].TargetTexture is null)
            {
                return _cameras[i];
            }
        }

        return null;
    }

    private void LeaveActiveTarget()
    {
        if (_render.ActiveTarget is not null)
        {
            _backend.EndTarget();
            _render.ActiveTarget = null;
        }
    }

    private void Draw(Camera camera, bool first)
    {
        // A rect under one pixel either way draws nothing. Returning here, before _passDepth is
        // raised, leaves nothing to undo.
        var pixels = camera.PixelRect;
        if (pixels.Width < 1f || pixels.Height < 1f)
        {
            return;
        }

        var target = camera.TargetTexture;
        // Render scale applies to the window only; a target texture is drawn at its own size.
        var scale = target is null ? _render.Quality.RenderScale : 1f;

        // A camera rendered from inside another camera's pass takes a queue of its own.
        if (_passDepth == _passQueues.Count)
        {
            _passQueues.Add(new RenderPassQueue());
        }

        var queue = _passQueues[_passDepth++];
        try
        {
            QueuePasses(camera, queue);
            // The temporary image is needed only when a pass must read the result or the size
            // differs, so scale 1 without passes skips the extra copy.
            if (queue.Count == 0 && MathF.Abs(scale - 1f) < 1e-4f)
            {
                DrawDirect(camera, pixels, target, first);
            }
            else
            {
                DrawThroughImage(camera, pixels, target, scale, queue);
            }
        }
        finally
        {
            queue.Clear();
            _passDepth--;
        }
    }

    private void QueuePasses(Camera camera, RenderPassQueue queue)
    {
        // The camera's own passes go in first, and Enqueue keeps equal events in order, so they
        // run before feature passes of the same event.
        var own = camera.Passes;
        for (var i = 0; i < own.Count; i++)
        {
            queue.Enqueue(own[i]);
        }

        var features = _render.Features;
        for (var i = 0; i < features.Count; i++)
        {
            features[i].AddRenderPasses(camera, queue);
        }
    }

    private void DrawDirect(Camera camera, Rect pixels, RenderTexture? target, bool first)
    {
        if (target is not null)
        {
            _backend.BeginTarget(target.GetHandle(_backend));
        }

        try
        {
            ClearFor(camera, first || target is not null);
            DrawLayers(camera, pixels);
        }
        finally
        {
            if (target is not null)
            {
                _backend.EndTarget();
            }
        }
    }

    /// <summary>Draws the camera into an image of its own (scaled by the render scale), runs its passes on it and copies it out.</summary>
    private void DrawThroughImage(Camera camera, Rect pixels, RenderTexture? target, float scale, RenderPassQueue queue)
    {
        // At scale 0.75 a 1280-pixel width becomes 960. A 3-pixel width at 0.1 rounds to 0, and
        // Max raises it to 1 so the image always has a size.
        var width = Math.Max(1, (int)MathF.Round(pixels.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(pixels.Height * scale));
        var image = _render.Temporaries.Get(width, height, 24, 1);
        try
        {
            _backend.BeginTarget(image.GetHandle(_backend));
            try
            {
                ClearFor(camera, true);
                // The image holds just the camera's rect, so the viewport starts at its corner
                // rather than at the rect's place in the window.
                DrawLayers(camera, new Rect(0f, 0f, width, height));
            }
            finally
            {
                _backend.EndTarget();
            }

            // Runs after EndTarget, so a pass can read the image or open targets itself.
            var passes = queue.Passes;
            for (var i = 0; i < passes.Count; i++)
            {
                passes[i].Execute(new CameraPassContext(camera, image, _backend));
            }

            if (target is not null)
            {
                _backend.BeginTarget(target.GetHandle(_backend));
            }

            try
            {
                _backend.Begin2D();
                // Drawing into the camera's full pixel rect stretches the image back, undoing the
                // render scale.
                _backend.DrawTexture(image.GetHandle(_backend), pixels, Rect.Unit, Color.White);
                _backend.End2D();
            }
            finally
            {
                if (target is not null)
                {
                    _backend.EndTarget();
                }
            }
        }
        finally
        {
            _render.Temporaries.Release(image);
        }
    }

    private void ClearFor(Camera camera, bool whole)
    {
        // Skybox clears to the background colour just as SolidColor does, Depth keeps the colour
        // already there, and other flags clear nothing.
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox or CameraClearFlags.SolidColor:
                // Clearing colour clears the whole target, so a later camera of part of the window clears depth only.
                _backend.Clear(camera.BackgroundColor, whole || camera.Rect == Rect.Unit, true);
                break;
            case CameraClearFlags.Depth:
                _backend.Clear(camera.BackgroundColor, false, true);
                break;
        }
    }

    private void DrawLayers(Camera camera, Rect viewport)
    {
        // The target has already been cleared by now, so a camera with an empty mask still clears.
        if (camera.CullingMask == 0)
        {
            return;
        }

        Collect(camera);
        // Ordering by queue first puts every solid item ahead of the blended ones, which the two
        // loops below rely on. The sort is not stable, so items that compare equal may swap
        // places.
        _items.AsSpan(0, _itemCount).Sort(DrawItemOrder.Comparison);
        var view = camera.GetView() with { Viewport = viewport };
        _backend.Begin3D(view, Lighting());
        try
        {
            // Ends as the index of the first blended item: with three solid items out of five,
            // this loop draws 0 to 2 and the later one 3 and 4.
            var solid = 0;
            while (solid < _itemCount && _items[solid].Queue < RenderQueue.Transparent)
            {
                ref var item = ref _items[solid++];
                Draw(item.Renderer, item.Slot, item.Material);
            }

            // Drawn between the two groups so blended surfaces come over the outlines; it reads
            // the IsVisible flags Collect has just set.
            DrawOutlines(camera);
            for (var i = solid; i < _itemCount; i++)
            {
                ref var item = ref _items[i];
                Draw(item.Renderer, item.Slot, item.Material);
            }

            // Counts material slots, so a renderer with three usable materials adds three.
            LastFrameDraws += _itemCount;
            var drawers = _render.WorldLayerDrawers;
            for (var i = 0; i < drawers.Count; i++)
            {
                drawers[i].DrawWorldLayer(_backend, camera);
            }
        }
        finally
        {
            // Releases the renderers and materials held by the buffer, and the zero count lets the
            // next Collect start from the front.
            Array.Clear(_items, 0, _itemCount);
            _itemCount = 0;
            _backend.End3D();
        }
    }

    private int SortCameras()
    {
        var cameras = _render.Cameras;
        // Old entries need no copying because the array is refilled below. From 4 places, 5
        // cameras give 8 and 20 cameras give 20.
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

    /// <summary>
    /// Done once a frame, not once a camera: Collect only ever sets the flag, so it means that some
    /// camera has seen the renderer since.
    /// </summary>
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
            // The squared distance sorts the same as the real one and saves a root. It is taken
            // from the centre of the bounds, so all slots of a renderer share it.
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
        // Only these two exception types are contained. Others travel up through the finally
        // blocks, which close the pass, the target and the frame on the way.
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
