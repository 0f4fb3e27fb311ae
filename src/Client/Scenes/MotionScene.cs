/*
 * Builds a motion demo in a single Build call: camera and light first, then the ground, animated
 * cube and world particles, and last a canvas with the sliding panel and confetti. Build only
 * wires things up and keeps no references; afterwards the clip player, tweens, sequence and
 * particle systems drive the motion. Start values, clip keys and tween targets are chosen to
 * agree, so changing one usually means changing its partner. World objects are sized in world
 * units and canvas objects in reference units, which is why the two particle setups differ so much
 * in scale.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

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

    /// <summary>Colour of the sequenced panel.</summary>
    internal static readonly Color PanelColor = new(0.20f, 0.55f, 0.95f);

    /// <summary>The confetti's two end colours; each piece is a blend of them.</summary>
    internal static readonly (Color A, Color B) Confetti = (new Color(1f, 0.2f, 0.8f), new Color(1f, 0.9f, 0.1f));

    /// <summary>Where the panel rests once slid in, in canvas units from the bottom-left (reference 1890 × 900).</summary>
    internal static readonly Rect PanelRest = new(60f, 60f, 520f, 200f);

    /// <summary>
    /// Looked up once, during static initialisation, which merely reading one of the colours above
    /// can trigger; the shader has to be findable by then.
    /// </summary>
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
        // Pitched 20 degrees down from height 4, the view drops about 3.6 over the 10 units to z =
        // 0, so it centres just above the ground there.
        cameraObject.Transform.Rotation = Rotations.Euler(20f, 0f, 0f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.9f, 0.88f, 0.84f);
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);

        Spawn("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(14f, 1f, 8f), GroundColor);
        // The position equals the first keys of BobClip (x 2.6, y 0.8), so the cube does not jump
        // when the clip takes over.
        var cube = Spawn("Clip Cube", PrimitiveShape.Cube, new Vector3(2.6f, 0.8f, 0f), new Vector3(1.3f), CubeColor);
        var player = cube.AddComponent<ClipPlayer>();
        player.Clip = BobClip();
        player.Play();
        // Scale is left out of the clip, so tween and clip never write the same property. A pulse
        // from 1.3 to 1.6 and back takes 1.6 s against the clip's 2 s, so the two line up again
        // every 8 s.
        cube.Transform.TweenScale(1.6f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var burst = new GameObject("World Burst");
        burst.Transform.Position = new Vector3(-2.8f, 0.2f, 0f);
        burst.AddComponent<ParticleSystem>().Settings = BurstSettings();

        // The rect transform is requested here because the cast to RectTransform below depends on
        // it.
        var canvasObject = new GameObject("Motion Canvas", withRectTransform: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        var root = (RectTransform)canvasObject.Transform;
        BuildPanel(root);
        // Zero size is enough, since this object only marks the emission point, 240 units from the
        // right edge and 140 below the top.
        var confetti = Place(root, "Confetti", new Vector2(1650f, 760f), Vector2.Zero);
        confetti.GameObject.AddComponent<ParticleSystem>().Settings = ConfettiSettings();
    }

    /// <summary>
    /// One cycle lasts 0.5 + 30 + 0.4 = 30.9 s; each joined fade runs alongside its slide, and the
    /// fade-in finishes 0.1 s before the panel settles.
    /// </summary>
    private static void BuildPanel(RectTransform root)
    {
        // Starts at x = -520 - 40 = -560, leaving the right edge 40 units outside the canvas. The
        // slide-out ends at the same x, so the sequence restarts without a jump.
        var panel = Place(root, "Panel", new Vector2(-PanelRest.Width - 40f, PanelRest.Y), PanelRest.Size);
        panel.GameObject.AddComponent<Image>().Color = PanelColor.WithAlpha(0f);
        var image = panel.GameObject.GetComponent<Image>()!;

        // Slide in and fade up together, hold a long while, then slide out, and again.
        Tweens.Sequence()
            .Append(panel.TweenAnchorPosX(PanelRest.X, 0.5f).SetEase(Ease.OutBack))
            .Join(image.TweenFade(1f, 0.4f))
            .AppendInterval(30f)
            .Append(panel.TweenAnchorPosX(-PanelRest.Width - 40f, 0.4f).SetEase(Ease.InBack))
            .Join(image.TweenFade(0f, 0.4f))
            .SetLoops(-1);
    }

    /// <summary>
    /// With both anchors and the pivot at zero, the position is the bottom-left corner measured
    /// from the parent's, and SizeDelta is the actual size: the resting panel spans (60, 60) to
    /// (580, 260).
    /// </summary>
    private static RectTransform Place(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var transform = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        transform.SetParent(parent, false);
        transform.AnchorMin = Vector2.Zero;
        transform.AnchorMax = Vector2.Zero;
        transform.Pivot = Vector2.Zero;
        transform.AnchoredPosition = position;
        transform.SizeDelta = size;
        return transform;
    }

    /// <summary>
    /// Speeds, sizes and radius are in canvas units, hence hundreds where the world burst uses
    /// single digits. The start burst plus 30 per second gives roughly 100 to 120 pieces per 1 s
    /// duration.
    /// </summary>
    private static ParticleSystemSettings ConfettiSettings() => new()
    {
        Main = new ParticleMainModule
        {
            Duration = 1f,
            StartLifetime = new ParticleRange(1.4f, 2.2f),
            StartSpeed = new ParticleRange(180f, 420f),
            StartSize = new ParticleRange(14f, 24f),
            StartRotation = new ParticleRange(0f, 360f),
            StartColor = Confetti.A,
            StartColorMax = Confetti.B,
            GravityModifier = 30f,
            RandomSeed = 21,
        },
        Emission = new ParticleEmissionModule { RateOverTime = 30f, Bursts = [new ParticleBurst(0f, 70, 90)] },
        Shape = new ParticleShapeModule { Type = ParticleShapeType.Circle, Radius = 30f },
    };

    private static AnimationClip BobClip()
    {
        var clip = new AnimationClip { Name = "Bob", Length = 2f, WrapMode = ClipWrapMode.Loop };
        clip.AddCurve(new ClipCurve("", "Transform", "localPosition.x", AnimationCurve.Constant(0f, 2f, 2.6f)));
        // First and last keys are both 0.8, so the height is continuous where the clip loops.
        clip.AddCurve(new ClipCurve("", "Transform", "localPosition.y", new AnimationCurve(new Keyframe(0f, 0.8f), new Keyframe(1f, 1.8f), new Keyframe(2f, 0.8f))));
        // A steady half turn per second; 360 degrees is the same pose as 0, which hides the wrap.
        clip.AddCurve(new ClipCurve("", "Transform", "localEulerAngles.y", AnimationCurve.Linear(0f, 0f, 2f, 360f)));
        return clip;
    }

    /// <summary>
    /// Emits about 110 to 120 particles per 1.5 s duration: 50 to 60 at once, then 40 per second.
    /// The fixed seed differs from the confetti's.
    /// </summary>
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
