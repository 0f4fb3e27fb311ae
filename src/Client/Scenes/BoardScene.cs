using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// The 3D showcase: a board of ground and four walls seen through a perspective camera of field of view 32,
/// lit primitives on it, one of them outlined, a gradient line across it, a greyscale item, an item in two
/// looks split by the episode shader's cutting plane and, in the
/// top-right corner, a blurred copy of the camera's image (Kawase, 4 iterations, offset 1.5).
/// </summary>
internal sealed class BoardScene : IClientScene
{
    /// <summary>Colour of the ground.</summary>
    internal static readonly Color GroundColor = new(0.36f, 0.62f, 0.86f);

    /// <summary>Colour of the walls.</summary>
    internal static readonly Color WallColor = new(0.95f, 0.85f, 0.66f);

    /// <summary>Colours of the items, left to right.</summary>
    internal static readonly Color[] ItemColors =
    [
        new(0.93f, 0.26f, 0.30f),
        new(0.99f, 0.78f, 0.18f),
        new(0.30f, 0.80f, 0.42f),
        new(0.66f, 0.36f, 0.92f),
    ];

    /// <summary>Colour of the outline around the sphere.</summary>
    internal static readonly Color OutlineColor = new(1f, 1f, 1f);

    /// <summary>Colour the line starts with, at the left.</summary>
    internal static readonly Color LineStart = new(1f, 0.2f, 0.7f);

    /// <summary>Colour the line ends with, at the right.</summary>
    internal static readonly Color LineEnd = new(0.1f, 0.95f, 1f);

    /// <summary>Colour of the greyscale item before it is turned grey.</summary>
    internal static readonly Color GreyItemColor = new(0.95f, 0.45f, 0.10f);

    /// <summary>The episode item's plain look, left of its cutting plane.</summary>
    internal static readonly Color EpisodePlain = new(0.85f, 0.2f, 0.55f);

    /// <summary>The episode item's second look, right of its cutting plane.</summary>
    internal static readonly Color EpisodeWave = new(0.2f, 0.75f, 0.7f);

    /// <summary>Where the blurred copy is drawn, in pixels from the bottom-left of a 1260 × 600 window.</summary>
    internal static readonly Rect BlurArea = new(1260f - 20f - 252f, 600f - 20f - 120f, 252f, 120f);

    /// <summary>Colour the frame is cleared to behind the board.</summary>
    internal static readonly Color Sky = new(0.13f, 0.11f, 0.24f);

    private static readonly Shader Lit = Shader.Find("ZelkorGames/SimpleLit");

    /// <inheritdoc />
    public Color Background => Sky;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var settings = context.Render.Settings;
        settings.AmbientLight = new Color(0.36f, 0.36f, 0.42f);

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 32f;
        camera.BackgroundColor = Sky;
        cameraObject.Transform.Position = new Vector3(0f, 14f, -12f);
        cameraObject.Transform.Rotation = Rotations.Euler(50f, 0f, 0f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.9f, 0.88f, 0.84f);
        sun.Transform.Rotation = Rotations.Euler(55f, -30f, 0f);

        Spawn("Ground", PrimitiveShape.Plane, new Vector3(0f, 0f, 0f), new Vector3(12f, 1f, 7f), GroundColor);
        Spawn("Wall Near", PrimitiveShape.Cube, new Vector3(0f, 0.3f, -3.7f), new Vector3(12.8f, 0.6f, 0.4f), WallColor);
        Spawn("Wall Far", PrimitiveShape.Cube, new Vector3(0f, 0.3f, 3.7f), new Vector3(12.8f, 0.6f, 0.4f), WallColor);
        Spawn("Wall Left", PrimitiveShape.Cube, new Vector3(-6.2f, 0.3f, 0f), new Vector3(0.4f, 0.6f, 7f), WallColor);
        Spawn("Wall Right", PrimitiveShape.Cube, new Vector3(6.2f, 0.3f, 0f), new Vector3(0.4f, 0.6f, 7f), WallColor);

        Spawn("Cube", PrimitiveShape.Cube, new Vector3(-3.6f, 0.6f, 0.4f), new Vector3(1.2f), ItemColors[0]).Transform.Rotation = Rotations.Euler(0f, 30f, 0f);
        var sphere = Spawn("Sphere", PrimitiveShape.Sphere, new Vector3(-1.2f, 0.7f, 0.6f), new Vector3(1.4f), ItemColors[1]);
        Spawn("Cylinder", PrimitiveShape.Cylinder, new Vector3(1.2f, 0.7f, 0.4f), new Vector3(1.1f, 1.4f, 1.1f), ItemColors[2]);
        Spawn("Box", PrimitiveShape.Cube, new Vector3(3.6f, 0.5f, 0.6f), new Vector3(1.6f, 1f, 1f), ItemColors[3]);

        var outline = sphere.AddComponent<Outline>();
        outline.OutlineColor = OutlineColor;
        outline.OutlineWidth = 0.08f;

        var grey = Spawn("Grey Item", PrimitiveShape.Cube, new Vector3(0f, 0.45f, -2.2f), new Vector3(0.9f), GreyItemColor);
        var greyMaterial = grey.GetComponent<MeshRenderer>()!.Material!;
        greyMaterial.Shader = Shader.Find("ZelkorGames/Grayscale");
        greyMaterial.EnableKeyword(ShaderKeywords.Grayscale);
        greyMaterial.SetFloat(ShaderIds.GrayscaleAmount, 1f);

        var episode = Spawn("Episode Item", PrimitiveShape.Cube, new Vector3(3.2f, 0.5f, -2.2f), new Vector3(1f), Color.White);
        var looks = new Material(Shader.Find("ZelkorGames/Episode"));
        looks.SetColor(ShaderIds.TintColor, EpisodePlain);
        looks.SetColor(ShaderIds.TintColorWave, EpisodeWave);
        looks.SetVector(ShaderIds.CuttingPlane, new Vector4(1f, 0f, 0f, -3.2f));
        looks.SetFloat(ShaderIds.BlendNoiseRampSize, 0.06f);
        looks.SetColor(ShaderIds.BlendNoiseRampColor, Color.White);
        looks.EnableKeyword(ShaderKeywords.MaterialBlend);
        episode.GetComponent<MeshRenderer>()!.SharedMaterial = looks;

        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-5.4f, 0.3f, 2.6f), new Vector3(5.4f, 0.3f, 2.6f)]);
        line.StartWidth = 0.22f;
        line.EndWidth = 0.22f;
        line.ColorGradient = new Gradient
        {
            ColorKeys = [new(LineStart, 0f), new(LineEnd, 1f)],
            AlphaKeys = [new(1f, 0f), new(1f, 1f)],
        };

        var blur = new BlurredCopy(iterations: 4, pixelOffset: 1.5f) { Area = BlurArea };
        camera.AddPass(blur);
        context.Render.AddCanvasDrawer(blur);
    }

    private static GameObject Spawn(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color) =>
        ScenePrimitives.Spawn(name, shape, position, scale, Lit, color);
}
