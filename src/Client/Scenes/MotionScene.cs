using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// The motion showcase: a cube bobbing and turning on a looping clip while a tween pulses its scale, a looping
/// particle burst at the left of the board, and a sequence that slides a panel in and out.
/// </summary>
internal sealed class MotionScene : IClientScene
{
    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Sky = new(0.10f, 0.12f, 0.20f);

    /// <summary>Colour of the ground.</summary>
    internal static readonly Color GroundColor = new(0.30f, 0.34f, 0.42f);

    /// <summary>Colour of the clip-animated cube.</summary>
    internal static readonly Color CubeColor = new(0.95f, 0.45f, 0.15f);

    /// <summary>Colour of the world burst's particles.</summary>
    internal static readonly Color BurstColor = new(0.35f, 1f, 0.45f);

    private static readonly Shader Lit = Shader.Find("ZelkorGames/SimpleLit");

    /// <inheritdoc />
    public Color Background => Sky;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        context.Render.Settings.AmbientLight = new Color(0.4f, 0.4f, 0.46f);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.BackgroundColor = Sky;
        cameraObject.Transform.Position = new Vector3(0f, 4f, -10f);
        cameraObject.Transform.Rotation = Rotations.Euler(20f, 0f, 0f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.9f, 0.88f, 0.84f);
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);

        Spawn("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(14f, 1f, 8f), GroundColor);
        var cube = Spawn("Clip Cube", PrimitiveShape.Cube, new Vector3(2.6f, 0.8f, 0f), new Vector3(1.3f), CubeColor);
        var player = cube.AddComponent<ClipPlayer>();
        player.Clip = BobClip();
        player.Play();
        cube.Transform.TweenScale(1.6f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var burst = new GameObject("World Burst");
        burst.Transform.Position = new Vector3(-2.8f, 0.2f, 0f);
        burst.AddComponent<ParticleSystem>().Settings = BurstSettings();
    }

    private static AnimationClip BobClip()
    {
        var clip = new AnimationClip { Name = "Bob", Length = 2f, WrapMode = ClipWrapMode.Loop };
        clip.AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Constant(0f, 2f, 2.6f)));
        clip.AddCurve(new ClipCurve("", "Transform", "localPosition.y", new AnimationCurve(new Keyframe(0f, 0.8f), new Keyframe(1f, 1.8f), new Keyframe(2f, 0.8f))));
        clip.AddCurve(new ClipCurve("", "Transform", "localEulerAngles.y", AnimationCurve.Linear(0f, 0f, 2f, 360f)));
        return clip;
    }

    private static ParticleSystemSettings BurstSettings() => new()
    {
        Main = new ParticleMainModule
        {
            Duration = 1.5f,
            StartLifetime = new ParticleRange(1.6f, 2.2f),
            StartSpeed = new ParticleRange(3f, 5f),
            StartSize = new ParticleRange(0.3f, 0.45f),
            StartColor = BurstColor,
            GravityModifier = 0.35f,
            RandomSeed = 20,
        },
        Emission = new ParticleEmissionModule { RateOverTime = 40f, Bursts = [new ParticleBurst(0f, 50, 60)] },
        Shape = new ParticleShapeModule { Type = ParticleShapeType.Cone, Radius = 0.3f, Angle = 22f },
    };

    private static GameObject Spawn(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color) =>
        ScenePrimitives.Spawn(name, shape, position, scale, Lit, color);
}
