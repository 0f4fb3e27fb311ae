using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Rendering;

/// <summary>
/// Draws the renderers of its culling mask's layers, seen from its object: forward is +z, up is +y, and screen
/// coordinates are pixels from the bottom-left of its viewport. Cameras draw in order of <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainCameraTag = "MainCamera";

    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;
    private float _near = 0.3f;
    private float _far = 1000f;
    private float? _aspect;
    private Matrix4x4? _projection;
    private Matrix4x4? _culling;
    private Matrix4x4? _worldToCamera;
    private Rect _rect = Rect.Unit;
    private RenderWorld? _world;
    private readonly List<ICameraPass> _passes = [];

    /// <summary>The vertical field of view in degrees, kept within 0.00001–179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 0.00001f, 179f);
    }

    /// <summary>Whether the camera projects orthographically.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic view in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value;
    }

    /// <summary>The nearest distance drawn.</summary>
    public float NearClipPlane
    {
        get => _near;
        set => _near = value;
    }

    /// <summary>The farthest distance drawn.</summary>
    public float FarClipPlane
    {
        get => _far;
        set => _far = value;
    }

    /// <summary>Width / height of the view: the viewport's unless set; <see cref="ResetAspect"/> goes back to it.</summary>
    public float Aspect
    {
        get => _aspect ?? (PixelHeight > 0 ? (float)PixelWidth / PixelHeight : 1f);
        set => _aspect = value;
    }

    /// <summary>The layers drawn, one bit a layer; 0 draws nothing.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Drawing order: lower depths draw first, later ones over them.</summary>
    public float Depth { get; set; }

    /// <summary>What is cleared before drawing.</summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>The colour cleared to.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>The part of the screen drawn into, 0–1 from the bottom-left.</summary>
    public Rect Rect
    {
        get => _rect;
        set => _rect = value;
    }

    /// <summary>Whether high dynamic range is asked for; kept.</summary>
    public bool AllowHdr { get; set; } = true;

    /// <summary>Whether multisampling is asked for; kept (the window decides).</summary>
    public bool AllowMsaa { get; set; } = true;

    /// <summary>Whether post-processing is on; kept.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>Culls the faces that would otherwise show, for mirrored views such as planar reflections.</summary>
    public bool InvertCulling { get; set; }

    /// <summary>The texture the camera draws into instead of the window; null draws to the window.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The passes run on the camera's image, in order of their event.</summary>
    public IReadOnlyList<ICameraPass> Passes => _passes;

    /// <summary>The first enabled camera tagged "MainCamera" in the current world, or null.</summary>
    public static Camera? Main => World.Current is { } world ? RenderWorld.Of(world).MainCamera : null;

    /// <summary>Every enabled camera of the current world.</summary>
    public static IReadOnlyList<Camera> AllCameras => World.Current is { } world ? RenderWorld.Of(world).Cameras : [];

    /// <summary>The viewport in pixels, from the bottom-left of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var (w, h) = TargetSize();
            var x0 = Math.Clamp(_rect.X, 0f, 1f) * w;
            var y0 = Math.Clamp(_rect.Y, 0f, 1f) * h;
            var x1 = Math.Clamp(_rect.XMax, 0f, 1f) * w;
            var y1 = Math.Clamp(_rect.YMax, 0f, 1f) * h;
            return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
    }

    /// <summary>The viewport's width in pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>The viewport's height in pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>World to camera space (the camera looking down −z); settable, <see cref="ResetWorldToCameraMatrix"/> follows the object again.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            if (_worldToCamera is { } set)
            {
                return set;
            }

            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return (Matrix4x4.Invert(pose, out var inverse) ? inverse : Matrix4x4.Identity) * FlipZ;
        }

        set => _worldToCamera = value;
    }

    /// <summary>Camera to clip space from the field of view or orthographic size; settable, <see cref="ResetProjectionMatrix"/> undoes it.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            if (_projection is { } set)
            {
                return set;
            }

            var aspect = Aspect;
            if (Orthographic)
            {
                var h = _orthographicSize;
                return Projection.Orthographic(-h * aspect, h * aspect, -h, h, _near, _far);
            }

            return Projection.Perspective(_fieldOfView, aspect, _near, _far);
        }

        set => _projection = value;
    }

    /// <summary>
    /// The matrix renderers are culled against: world to clip unless set. Setting it changes which renderers are
    /// drawn, never where they are drawn.
    /// </summary>
    public Matrix4x4 CullingMatrix
    {
        get => _culling ?? (WorldToCameraMatrix * ProjectionMatrix);
        set => _culling = value;
    }

    /// <summary>The aspect follows the viewport again.</summary>
    public void ResetAspect() => _aspect = null;

    /// <summary>The projection follows the field of view again.</summary>
    public void ResetProjectionMatrix() => _projection = null;

    /// <summary>Culling follows the view and projection again.</summary>
    public void ResetCullingMatrix() => _culling = null;

    /// <summary>The view follows the object again.</summary>
    public void ResetWorldToCameraMatrix() => _worldToCamera = null;

    /// <summary>
    /// The projection with its near plane replaced by <paramref name="clipPlane"/> (camera space), for views such as
    /// reflections that must not draw what lies behind a mirror.
    /// </summary>
    public Matrix4x4 CalculateObliqueMatrix(Vector4 clipPlane) => Projection.Oblique(ProjectionMatrix, clipPlane);

    /// <summary>
    /// Where a world point shows: x and y in pixels from the bottom-left of the screen, z its distance in front
    /// of the camera in world units (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var viewport = WorldToViewportPoint(position);
        var pixels = PixelRect;
        return new Vector3(pixels.X + (viewport.X * pixels.Width), pixels.Y + (viewport.Y * pixels.Height), viewport.Z);
    }

    /// <summary>Where a world point shows, 0–1 across the viewport from its bottom-left; z as for <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Vector4.Transform(new Vector4(position, 1f), WorldToCameraMatrix);
        var clip = Vector4.Transform(view, ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-20f ? 1e-20f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, -view.Z);
    }

    /// <summary>The world point at screen pixel (x, y) and <paramref name="position"/>.Z world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var pixels = PixelRect;
        var vx = pixels.Width > 0f ? (position.X - pixels.X) / pixels.Width : 0f;
        var vy = pixels.Height > 0f ? (position.Y - pixels.Y) / pixels.Height : 0f;
        return ViewportToWorldPoint(new Vector3(vx, vy, position.Z));
    }

    /// <summary>The world point at viewport point (x, y) (0–1) and z world units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var ray = ViewportPointToRay(position);
        var forward = Vector3.Normalize(CameraToWorldDirection(-Vector3.UnitZ));
        var along = Vector3.Dot(ray.Direction, forward);
        var startDepth = Vector3.Dot(ray.Origin - CameraWorldPosition(), forward);
        var distance = MathF.Abs(along) < 1e-12f ? 0f : (position.Z - startDepth) / along;
        return ray.GetPoint(distance);
    }

    /// <summary>The ray from the near plane through screen pixel (x, y); z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var pixels = PixelRect;
        var vx = pixels.Width > 0f ? (position.X - pixels.X) / pixels.Width : 0f;
        var vy = pixels.Height > 0f ? (position.Y - pixels.Y) / pixels.Height : 0f;
        return ViewportPointToRay(new Vector3(vx, vy, 0f));
    }

    /// <summary>The ray from the near plane through viewport point (x, y) (0–1); z is ignored.</summary>
    public Ray ViewportPointToRay(Vector3 position)
    {
        if (!Matrix4x4.Invert(WorldToCameraMatrix * ProjectionMatrix, out var toWorld))
        {
            return new Ray(Transform.Position, Transform.Forward);
        }

        var x = (position.X * 2f) - 1f;
        var y = (position.Y * 2f) - 1f;
        var near = Unproject(new Vector4(x, y, -1f, 1f), toWorld);
        var far = Unproject(new Vector4(x, y, 1f, 1f), toWorld);
        return new Ray(near, far - near);
    }

    /// <summary>The view a 3D pass needs for this camera.</summary>
    public CameraView GetView() => new(Transform.Position, Transform.Position + Transform.Forward, Transform.Up, _fieldOfView)
    {
        View = WorldToCameraMatrix,
        Projection = ProjectionMatrix,
        Viewport = PixelRect,
        InvertCulling = InvertCulling,
        NearClip = _near,
        FarClip = _far,
    };

    /// <summary>
    /// Takes every setting of <paramref name="other"/>: projection, clipping, aspect, culling mask, depth, clears,
    /// viewport, flags, target texture and set matrices, and its object's position, rotation and layer. Passes stay.
    /// </summary>
    public void CopyFrom(Camera other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
        {
            return;
        }

        _fieldOfView = other._fieldOfView;
        _orthographicSize = other._orthographicSize;
        _near = other._near;
        _far = other._far;
        _aspect = other._aspect;
        _projection = other._projection;
        _culling = other._culling;
        _worldToCamera = other._worldToCamera;
        _rect = other._rect;
        Orthographic = other.Orthographic;
        CullingMask = other.CullingMask;
        Depth = other.Depth;
        ClearFlags = other.ClearFlags;
        BackgroundColor = other.BackgroundColor;
        AllowHdr = other.AllowHdr;
        AllowMsaa = other.AllowMsaa;
        PostProcessing = other.PostProcessing;
        InvertCulling = other.InvertCulling;
        TargetTexture = other.TargetTexture;
        Transform.Position = other.Transform.Position;
        Transform.Rotation = other.Transform.Rotation;
        GameObject.Layer = other.GameObject.Layer;
    }

    /// <summary>Adds a pass run on this camera's image every frame; adding one twice does nothing.</summary>
    public void AddPass(ICameraPass pass) => RenderWorld.InsertByOrder(_passes, pass, static p => p.PassEvent);

    /// <summary>Removes a pass; an unknown one is ignored.</summary>
    public void RemovePass(ICameraPass pass) => _passes.Remove(pass);

    /// <summary>
    /// Draws the camera now, into its target texture (or into the window inside the render phase), whether or not
    /// it is enabled; canvases are not drawn.
    /// </summary>
    public void Render()
    {
        var world = RenderWorld.Of(GameObject.World);
        var pipeline = world.Pipeline ?? throw new InvalidOperationException("the world has no render pipeline; create one before rendering a camera");
        pipeline.RenderCamera(this);
    }

    /// <summary>True when the camera draws objects of <paramref name="layer"/>.</summary>
    public bool DrawsLayer(int layer) => (uint)layer < 32 && (CullingMask & (1 << layer)) != 0;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject.World);
        _world.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _world?.Remove(this);

    private static Vector3 Unproject(Vector4 clip, in Matrix4x4 toWorld)
    {
        var p = Vector4.Transform(clip, toWorld);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }

    private Vector3 CameraWorldPosition() =>
        Matrix4x4.Invert(WorldToCameraMatrix, out var toWorld) ? Vector3.Transform(Vector3.Zero, toWorld) : Transform.Position;

    private Vector3 CameraToWorldDirection(Vector3 direction) =>
        Matrix4x4.Invert(WorldToCameraMatrix, out var toWorld) ? Vector3.TransformNormal(direction, toWorld) : Transform.Forward;

    private (float Width, float Height) TargetSize()
    {
        if (TargetTexture is { } target)
        {
            return (target.Width, target.Height);
        }

        var world = _world ?? (Owner is not null ? RenderWorld.Of(GameObject.World) : null);
        return world is null ? (RenderWorld.DefaultScreenWidth, RenderWorld.DefaultScreenHeight) : (world.ScreenWidth, world.ScreenHeight);
    }
}
