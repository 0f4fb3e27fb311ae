using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;

namespace ZelkorEngine;

/// <summary>
/// Renders the scene mirrored in a horizontal floor plane into a texture that floor shaders read as
/// "_PlanarReflectionsTexture". Call <see cref="Render"/> before the viewer's camera draws a frame and
/// <see cref="OnRenderCompleted"/> after it; nothing renders on its own. Disabled until <see cref="SetActive"/>.
/// </summary>
public sealed class CPlanarReflections : Behaviour, IConstructable, IIHaveChildFrameworkComponents
{
    /// <summary>The name of the extra camera's object.</summary>
    public const string CameraName = "Planar Reflection Camera";

    /// <summary>The extra camera's ordering depth.</summary>
    public const float CameraDepth = -10f;

    private static readonly int ReflectionsTextureId = Shader.PropertyToID("_PlanarReflectionsTexture");
    private static readonly int GroundPlaneHeightId = Shader.PropertyToID("_GroundPlaneHeight");
    private static readonly int GroundPlaneFadeLengthId = Shader.PropertyToID("_GroundPlaneFadeLength");

    /// <summary>The editor-set values.</summary>
    public PlanarReflectionSettings _settings = new();

    /// <summary>The blur of the reflection (its child framework component).</summary>
    public CBlurTexture _blur = new();

    private RenderTexture? _reflectionTexture;
    private IReflectionPointProvider? _reflectionPoint;
    private Camera? _reflectionCamera;

    /// <summary>The extra camera, or null before the first render or after a disable.</summary>
    public Camera? ReflectionCamera => _reflectionCamera;

    /// <summary>The current reflection texture.</summary>
    public RenderTexture? ReflectionTexture => _reflectionTexture;

    /// <summary>Takes the point whose height the floor has (none: the floor lies at height 0).</summary>
    [Inject]
    public void Inject([Inject(Optional = true)] IReflectionPointProvider? reflectionPoint = null) => _reflectionPoint = reflectionPoint;

    /// <summary>Starts disabled.</summary>
    public void Construct() => Enabled = false;

    /// <inheritdoc />
    public IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() => [_blur];

    /// <summary>Enables or disables the reflections.</summary>
    public void SetActive(bool state) => Enabled = state;

    /// <summary>
    /// Renders the reflection for <paramref name="camera"/> through <paramref name="context"/> and publishes it;
    /// does nothing while the component is disabled.
    /// </summary>
    public void Render(RenderPipeline context, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(camera);
        if (!Enabled)
        {
            return;
        }

        var settings = _settings;
        Shader.SetGlobalFloat(GroundPlaneHeightId, settings._clipPlaneOffset);
        Shader.SetGlobalFloat(GroundPlaneFadeLengthId, settings._groundPlaneFadeLength);

        var render = RenderWorld.Of(GameObject.World);
        var quality = render.Quality;
        var fog = render.Settings.Fog;
        var shadowQuality = quality.ShadowQuality;
        var maximumLod = quality.MaximumLodLevel;
        var lodBias = quality.LodBias;

        // The mirrored view's winding is taken care of by the backend, which culls by the view's handedness.
        render.Settings.Fog = false;
        quality.MaximumLodLevel = 1;
        quality.LodBias = lodBias * 0.5f;
        quality.ShadowQuality = 0;
        try
        {
            var reflectionCamera = UpdateReflectionCamera(camera);
            var scale = CPlanarEffectCamera.ResolutionScale(render, settings._resolutionMultiplier);
            var w = Math.Max(1, (int)(scale * render.ScreenWidth));
            var h = Math.Max(1, (int)(scale * render.ScreenHeight));
            if (_reflectionTexture is null || _reflectionTexture.Width != w)
            {
                CRenderTexture.TryReleaseTemporary(_reflectionTexture);
                _reflectionTexture = CRenderTexture.GetTemporary(w, h, 16, 1, "PlanarReflections");
            }

            reflectionCamera.TargetTexture = _reflectionTexture;
            CGraphics.RenderCamWithoutUi(context, reflectionCamera);
        }
        finally
        {
            render.Settings.Fog = fog;
            quality.MaximumLodLevel = maximumLod;
            quality.LodBias = lodBias;
            quality.ShadowQuality = shadowQuality;
        }

        Shader.SetGlobalTexture(ReflectionsTextureId, _blur.Enabled ? _blur.Apply(_reflectionTexture) : _reflectionTexture);
    }

    /// <summary>Releases the blur's result after the frame that used it.</summary>
    public void OnRenderCompleted()
    {
        if (_blur.Enabled)
        {
            _blur.TryReleaseBlurTexture();
        }
    }

    /// <summary>
    /// The mirror matrix of the plane a·x + b·y + c·z + d = 0 (<paramref name="plane"/> = (a, b, c, d)), for row
    /// vectors: a point p maps to p × R.
    /// </summary>
    public static Matrix4x4 CalculateReflectionMatrix(Vector4 plane)
    {
        var (a, b, c, d) = (plane.X, plane.Y, plane.Z, plane.W);
        return new Matrix4x4(
            1f - (2f * a * a), -2f * a * b, -2f * a * c, 0f,
            -2f * a * b, 1f - (2f * b * b), -2f * b * c, 0f,
            -2f * a * c, -2f * b * c, 1f - (2f * c * c), 0f,
            -2f * a * d, -2f * b * d, -2f * c * d, 1f);
    }

    /// <summary>
    /// The plane through <paramref name="position"/> with <paramref name="normal"/>, pushed out by the clip offset,
    /// in the space of <paramref name="worldToCamera"/>: (normal, −point · normal).
    /// </summary>
    public static Vector4 CameraSpacePlane(Matrix4x4 worldToCamera, Vector3 position, Vector3 normal, float sideSign, float clipPlaneOffset)
    {
        var offsetPosition = position + (normal * clipPlaneOffset);
        var cameraPosition = Vector3.Transform(offsetPosition, worldToCamera);
        var cameraNormal = Vector3.TransformNormal(normal, worldToCamera);
        cameraNormal = cameraNormal.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(cameraNormal);
        cameraNormal *= sideSign;
        return new Vector4(cameraNormal, -Vector3.Dot(cameraPosition, cameraNormal));
    }

    /// <inheritdoc />
    protected override void OnDisable() => ReleaseAll();

    /// <inheritdoc />
    protected override void OnDestroy() => ReleaseAll();

    private Camera UpdateReflectionCamera(Camera camera)
    {
        _reflectionCamera ??= CPlanarEffectCamera.Create(CameraName, Transform);
        var reflectionCamera = _reflectionCamera;
        var settings = _settings;
        var y0 = _reflectionPoint?.Point is { } point ? point.Position.Y : 0f;
        var planePoint = new Vector3(0f, y0, 0f);
        var normal = Vector3.UnitY;

        reflectionCamera.CopyFrom(camera);
        CPlanarEffectCamera.ApplyFixedProperties(reflectionCamera, CameraDepth);

        var d = -Vector3.Dot(normal, planePoint) - settings._clipPlaneOffset;
        var reflection = CalculateReflectionMatrix(new Vector4(normal, d));

        var forward = camera.Transform.Forward;
        var up = camera.Transform.Up;
        reflectionCamera.Transform.Rotation = LookRotation(forward with { Y = -forward.Y }, up with { Y = -up.Y });

        // The reflection applies first, then the viewer's view.
        reflectionCamera.WorldToCameraMatrix = reflection * camera.WorldToCameraMatrix;

        var clipPlane = CameraSpacePlane(reflectionCamera.WorldToCameraMatrix, planePoint - new Vector3(0f, 0.1f, 0f), normal, 1f, settings._clipPlaneOffset);
        reflectionCamera.ProjectionMatrix = camera.CalculateObliqueMatrix(clipPlane);
        reflectionCamera.CullingMask = settings._reflectLayers;

        var position = camera.Transform.Position;
        reflectionCamera.Transform.Position = position with { Y = (2f * y0) - position.Y };
        return reflectionCamera;
    }

    private static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, f);
        if (right.LengthSquared() < 1e-12f)
        {
            right = Vector3.Cross(Vector3.UnitZ, f);
        }

        right = Vector3.Normalize(right);
        var u = Vector3.Cross(f, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    private void ReleaseAll()
    {
        CRenderTexture.TryReleaseTemporary(_reflectionTexture);
        _reflectionTexture = null;
        if (_reflectionCamera is not null)
        {
            _reflectionCamera.TargetTexture = null;
            Destroy(_reflectionCamera.GameObject);
            _reflectionCamera = null;
        }

        _blur.TryReleaseBlurTexture();
    }
}
