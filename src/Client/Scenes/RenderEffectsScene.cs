using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The camera effects' sample: a tiled floor (the reflective floor shader) that mirrors a coloured cube and a wall of coloured slats through the
/// planar reflections, the planar shadows rendered each frame, and the depth of field blurring a band at the
/// top and one at the bottom of the window. This sample is the only caller of the planar effects' render calls.
/// </summary>
internal sealed class RenderEffectsScene : IClientScene
{
    /// <summary>The reflected cube's colour.</summary>
    internal static readonly Color CubeColor = new(0.92f, 0.12f, 0.16f);

    /// <summary>The floor tiles' two colours.</summary>
    internal static readonly Color[] TileColors = [new(0.30f, 0.32f, 0.36f), new(0.55f, 0.57f, 0.60f)];

    /// <summary>The slats' colours, left to right, repeating.</summary>
    internal static readonly Color[] SlatColors = [new(0.95f, 0.80f, 0.20f), new(0.15f, 0.45f, 0.90f), new(0.95f, 0.95f, 0.95f), new(0.10f, 0.70f, 0.40f)];

    /// <summary>The sky behind everything.</summary>
    internal static readonly Color Sky = new(0.08f, 0.08f, 0.12f);

    /// <summary>The share of the window height each blurred band takes, from its edge.</summary>
    internal const float BandSize = 0.22f;

    /// <summary>How strongly the floor shows the reflection.</summary>
    internal const float ReflectionStrength = 0.6f;

    /// <summary>Where the far edge of the floor lies (z), where the wall stands.</summary>
    internal const float FloorFarEdge = 6f;

    private static readonly Shader Lit = Shader.Find("ZelkorGames/SimpleLit");
    private static readonly Shader Floor = Shader.Find("ZelkorGames/PlanarReflectionFloor");

    /// <inheritdoc />
    public Color Background => Sky;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        context.Render.Settings.AmbientLight = new Color(0.45f, 0.45f, 0.5f);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.BackgroundColor = Sky;
        camera.PostProcessing = true;
        cameraObject.Transform.Position = new Vector3(0f, 2.2f, -9f);
        cameraObject.Transform.Rotation = Rotations.Euler(9f, 0f, 0f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.9f, 0.9f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(50f, -25f, 0f);

        for (var x = -12; x < 12; x++)
        {
            for (var z = -10; z < (int)FloorFarEdge; z++)
            {
                var color = TileColors[(x + z) & 1];
                var tile = ScenePrimitives.Spawn("Tile", PrimitiveShape.Cube, new Vector3(x + 0.5f, -0.05f, z + 0.5f), new Vector3(1f, 0.1f, 1f), Floor, color);
                tile.Layer = Layers.NameToLayer("Environment");
                tile.GetComponent<MeshRenderer>()!.SharedMaterial!.SetFloat(ShaderIds.ReflectionStrength, ReflectionStrength);
            }
        }

        for (var i = 0; i < 48; i++)
        {
            var x = -12f + (i * 0.5f) + 0.25f;
            ScenePrimitives.Spawn("Slat", PrimitiveShape.Cube, new Vector3(x, 4f, FloorFarEdge + 0.2f), new Vector3(0.5f, 8f, 0.3f), Lit, SlatColors[i % SlatColors.Length]);
        }

        var cube = ScenePrimitives.Spawn("Cube", PrimitiveShape.Cube, new Vector3(0f, 0.9f, 0f), new Vector3(1.6f), Lit, CubeColor);
        cube.Transform.Rotation = Rotations.Euler(0f, 35f, 0f);
        cube.Layer = Layers.NameToLayer("PlanarShadows");

        var floor = new GameObject("Floor Point");
        var point = floor.AddComponent<CReflectionPointProvider>();

        var effects = new GameObject("Planar Effects");
        var reflections = effects.AddComponent<CPlanarReflections>();
        reflections._settings._reflectLayers = ~Layers.GetMask("Environment");
        reflections._blur._enabled = false;
        reflections.Inject(point);
        reflections._blur.Construct();
        reflections.Construct();
        reflections.SetActive(true);

        var shadows = effects.AddComponent<CPlanarShadows>();
        shadows._layerMask = Layers.GetMask("PlanarShadows");
        shadows._resolutionMultiplier = 0.5f;
        shadows.Inject(point);
        shadows._blur.Construct();
        shadows.Construct();

        var feature = new CDepthOfFieldRenderFeature();
        feature._settings!._up._size = BandSize;
        feature._settings._bottom._size = BandSize;
        feature.Create();
        context.Render.AddFeature(feature);

        var driver = new PlanarEffectsDriver(context, camera, reflections, shadows);
        driver.Attach(context.Loop);
    }

    /// <summary>Renders the planar effects before the window's cameras each frame and releases their results after it.</summary>
    private sealed class PlanarEffectsDriver(ClientSceneContext context, Camera camera, CPlanarReflections reflections, CPlanarShadows shadows)
    {
        public void Attach(FrameLoop loop)
        {
            loop.Register(FramePhase.Render, RenderEffects, RenderPipeline.RenderOrder - 2);
            loop.Register(FramePhase.EndOfFrame, Completed, 0);
        }

        private void RenderEffects()
        {
            if (context.Render.Pipeline is { } pipeline && !camera.IsDestroyed)
            {
                reflections.Render(pipeline, camera);
                shadows.Render(pipeline, camera);
            }
        }

        private void Completed()
        {
            reflections.OnRenderCompleted();
            shadows.OnRenderCompleted();
        }
    }
}
