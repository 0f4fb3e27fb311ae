using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace ZelkorEngine;

/// <summary>
/// Renders the shadow-casting layers from the viewer's camera into a texture, blurs it and publishes it as
/// "_PlanarShadowTexture" with "_PlanarShadowIntensity", for floor shaders that darken the plane. Call
/// <see cref="Render"/> before the viewer's camera draws a frame and <see cref="OnRenderCompleted"/> after it.
/// </summary>
public sealed class CPlanarShadows : Behaviour, IConstructable, IIHaveChildFrameworkComponents, IDestroyable
{
    /// <summary>The name of the extra camera's object.</summary>
    public const string CameraName = "Shadow Camera";

    /// <summary>The extra camera's ordering depth.</summary>
    public const float CameraDepth = -20f;

    private static readonly int PlaneHeightId = Shader.PropertyToID("_PlaneHeight");
    private static readonly int ShadowTextureId = Shader.PropertyToID("_PlanarShadowTexture");
    private static readonly int ShadowIntensityId = Shader.PropertyToID("_PlanarShadowIntensity");

    /// <summary>The layers that cast the shadows (set in the editor).</summary>
    public int _layerMask;

    /// <summary>Texture size as a share of the screen, times the render scale.</summary>
    public float _resolutionMultiplier = 1f;

    /// <summary>How dark the shadows are drawn.</summary>
    public float _shadowIntensity = 0.4f;

    /// <summary>The blur of the shadows (its child framework component).</summary>
    public CBlurTexture _blur = new();

    private IShadowPlanePoint? _shadowPlanePoint;
    private Camera? _shadowCamera;

    /// <summary>The extra camera, made at construct.</summary>
    public Camera? ShadowCamera => _shadowCamera;

    /// <summary>Takes the point whose height the shadow plane has (none: height 0).</summary>
    [Inject]
    public void Inject([Inject(Optional = true)] IShadowPlanePoint? shadowPlanePoint = null) => _shadowPlanePoint = shadowPlanePoint;

    /// <summary>Makes the shadow camera.</summary>
    public void Construct() => _shadowCamera ??= CPlanarEffectCamera.Create(CameraName, Transform);

    /// <inheritdoc />
    public IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() => [_blur];

    /// <summary>Renders, blurs and publishes the shadow texture for <paramref name="camera"/>.</summary>
    public void Render(RenderPipeline context, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(camera);
        Construct();
        var shadowCamera = _shadowCamera!;
        Shader.SetGlobalFloat(PlaneHeightId, _shadowPlanePoint?.Point is { } point ? point.Position.Y : 0f);

        shadowCamera.Transform.Position = camera.Transform.Position;
        shadowCamera.Transform.Rotation = camera.Transform.Rotation;
        shadowCamera.CopyFrom(camera);
        shadowCamera.CullingMask = _layerMask;
        CPlanarEffectCamera.ApplyFixedProperties(shadowCamera, CameraDepth);

        var render = RenderWorld.Of(GameObject.World);
        var (w, h) = TextureSize(render.ScreenWidth, render.ScreenHeight, CPlanarEffectCamera.ResolutionScale(render, _resolutionMultiplier));
        var texture = CRenderTexture.GetTemporary(w, h, 0, 1, "PlanarShadows");
        try
        {
            shadowCamera.TargetTexture = texture;
            CGraphics.RenderCamWithoutUi(context, shadowCamera);
        }
        finally
        {
            shadowCamera.TargetTexture = null;
        }

        var blurred = _blur.Apply(texture);
        CRenderTexture.TryReleaseTemporary(texture);
        Shader.SetGlobalTexture(ShadowTextureId, blurred);
        Shader.SetGlobalFloat(ShadowIntensityId, _shadowIntensity);
    }

    /// <summary>
    /// The shadow texture's size: each side floor(scale × screen side) taken to the nearest multiple of 4, and
    /// at least 4 so a tiny window still gets a texture.
    /// </summary>
    public static (int Width, int Height) TextureSize(int screenWidth, int screenHeight, float scale) =>
        (Math.Max(4, CMath.GetClosestPower(CMath.FloorToInt(scale * screenWidth), 4)),
         Math.Max(4, CMath.GetClosestPower(CMath.FloorToInt(scale * screenHeight), 4)));

    /// <summary>Releases the blur's result after the frame that used it.</summary>
    public void OnRenderCompleted()
    {
        if (_blur.Enabled)
        {
            _blur.TryReleaseBlurTexture();
        }
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => _blur.TryReleaseBlurTexture();

    /// <inheritdoc />
    protected override void OnDestroy() => _blur.TryReleaseBlurTexture();
}
