using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>
/// The booster rigs made in code: the magnet (three item points under a horseshoe that dips, lifts its catch and
/// shrinks away; a normal and a slower tutorial clip) and the shuffle's fan (a spinning rotor that rises and sinks).
/// Each clip fires the end event on its last frame.
/// </summary>
public static class CBoosterRigTemplates
{
    /// <summary>The magnet's normal clip.</summary>
    public const string MagnetClip = "Magnet";

    /// <summary>The magnet's clip while the boosters tutorial runs.</summary>
    public const string MagnetTutorialClip = "Magnet_Tutorial_anim";

    /// <summary>The fan's clip.</summary>
    public const string FanClip = "Fan";

    /// <summary>The hammer's strike clip.</summary>
    public const string HammerClip = "HammerStrike";

    /// <summary>The strike's length in seconds; longer than the undo's hold, so the hammer stays a moment where the item was.</summary>
    public const float HammerLength = 0.8f;

    /// <summary>The magnet clip's length in seconds.</summary>
    public const float MagnetLength = 1.4f;

    /// <summary>The tutorial clip's length in seconds.</summary>
    public const float MagnetTutorialLength = 2.4f;

    /// <summary>The fan clip's length in seconds.</summary>
    public const float FanLength = 1.2f;

    /// <summary>How far below the magnet its item points hang.</summary>
    public const float ItemPointDrop = 1.8f;

    /// <summary>The magnet rig's scale: about a fifth of the level camera's width, so it reads over the heap.</summary>
    public const float MagnetScale = 1.5f;

    /// <summary>The fan rig's scale.</summary>
    public const float FanScale = 1.6f;

    /// <summary>The hammer's scale: it stands out over the small items of the collecting panel.</summary>
    public const float HammerScale = 1.3f;

    /// <summary>The magnet rig's template under <paramref name="parent"/>, switched off.</summary>
    public static CItemAnimation CreateMagnet(Transform parent)
    {
        var (root, player) = Root("MagnetRig", parent);
        root.Transform.LocalScale = new Vector3(MagnetScale);
        var rig = root.AddComponent<CClipSetItemAnimation>();
        var body = Child(root.Transform, "Body", Vector3.Zero);
        var red = Material(new Color(0.86f, 0.16f, 0.16f, 1f));
        var steel = Material(new Color(0.8f, 0.82f, 0.86f, 1f));
        Cube(body, "Bar", new Vector3(0f, 0.8f, 0f), new Vector3(2.7f, 0.5f, 0.5f), red);
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            Cube(body, $"Leg{x:+0;-0}", new Vector3(x, 0f, 0f), new Vector3(0.5f, 1.4f, 0.5f), red);
            Cube(body, $"Tip{x:+0;-0}", new Vector3(x, -0.85f, 0f), new Vector3(0.52f, 0.35f, 0.52f), steel);
        }

        var points = new Transform[3];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Child(root.Transform, $"Point{i}", new Vector3((i - 1) * 1.1f, -ItemPointDrop, 0f)).Transform;
        }

        player.Clip = MagnetClipOf(MagnetClip, MagnetLength, points);
        rig._clips = [MagnetClipOf(MagnetTutorialClip, MagnetTutorialLength, points)];
        rig._anim = player;
        rig._itemPoints = points;
        return rig;
    }

    /// <summary>The fan rig's template under <paramref name="parent"/>, switched off.</summary>
    public static CItemAnimation CreateFan(Transform parent)
    {
        var (root, player) = Root("FanRig", parent);
        root.Transform.LocalScale = new Vector3(FanScale);
        var rig = root.AddComponent<CItemAnimation>();
        var grey = Material(new Color(0.55f, 0.6f, 0.68f, 1f));
        var blue = Material(new Color(0.35f, 0.7f, 0.95f, 1f));
        Cube(root, "Stand", new Vector3(0f, -1f, 0f), new Vector3(0.3f, 2f, 0.3f), grey);
        var rotor = Child(root.Transform, "Rotor", Vector3.Zero);
        Cube(rotor, "Hub", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f), grey);
        Cube(rotor, "BladeA", Vector3.Zero, new Vector3(3f, 0.12f, 0.5f), blue);
        Cube(rotor, "BladeB", Vector3.Zero, new Vector3(0.5f, 0.12f, 3f), blue);
        var clip = new AnimationClip { Name = FanClip, Length = FanLength, WrapMode = ClipWrapMode.Once };
        clip.AddCurve(new ClipCurve("Rotor", "Transform", "localEulerAngles.y", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(FanLength, 1440f))));
        foreach (var axis in new[] { "x", "y", "z" })
        {
            var scale = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f), new Keyframe(FanLength - 0.2f, 1f), new Keyframe(FanLength, 0f));
            clip.AddCurve(new ClipCurve("Rotor", "Transform", $"localScale.{axis}", scale));
            clip.AddCurve(new ClipCurve("Stand", "Transform", $"localScale.{axis}", scale));
        }

        clip.AddEvent(new ClipEvent(FanLength, nameof(CItemAnimation.anim_OnComplete)));
        player.Clip = clip;
        rig._anim = player;
        return rig;
    }

    /// <summary>The undo hammer's template under <paramref name="parent"/>: a head on a handle that swings down onto the origin and back.</summary>
    public static GameObject CreateHammer(Transform parent)
    {
        var (root, player) = Root("UndoHammer", parent, pooled: false);
        root.Transform.LocalScale = new Vector3(HammerScale);
        var wood = Material(new Color(0.62f, 0.42f, 0.22f, 1f));
        var steel = Material(new Color(0.45f, 0.47f, 0.52f, 1f));
        var swing = Child(root.Transform, "Swing", new Vector3(1.6f, 0.4f, 0f));
        Cube(swing, "Handle", new Vector3(-0.8f, 0f, 0f), new Vector3(1.6f, 0.18f, 0.18f), wood);
        Cube(swing, "Head", new Vector3(-1.6f, 0f, 0f), new Vector3(0.5f, 0.9f, 0.55f), steel);
        var clip = new AnimationClip { Name = HammerClip, Length = HammerLength, WrapMode = ClipWrapMode.Once };
        clip.AddCurve(new ClipCurve("Swing", "Transform", "localEulerAngles.z", new AnimationCurve(
            new Keyframe(0f, -70f), new Keyframe(0.25f, 0f), new Keyframe(0.35f, -12f), new Keyframe(0.45f, 0f), new Keyframe(HammerLength, -70f))));
        player.Clip = clip;
        return root;
    }

    // The body dips to meet the items, lifts them in the second quarter and everything shrinks in the last fifth.
    private static AnimationClip MagnetClipOf(string name, float length, Transform[] points)
    {
        var clip = new AnimationClip { Name = name, Length = length, WrapMode = ClipWrapMode.Once };
        float At(float share) => share * length;
        clip.AddCurve(new ClipCurve("Body", "Transform", "localPosition.y", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(At(0.2f), -0.3f), new Keyframe(At(0.6f), 0.7f))));
        foreach (var point in points)
        {
            var x = point.LocalPosition.X;
            clip.AddCurve(new ClipCurve(point.Name, "Transform", "localPosition.x", new AnimationCurve(new Keyframe(0f, x), new Keyframe(At(0.6f), x * 0.8f))));
            clip.AddCurve(new ClipCurve(point.Name, "Transform", "localPosition.y", new AnimationCurve(new Keyframe(0f, -ItemPointDrop), new Keyframe(At(0.2f), -ItemPointDrop - 0.3f), new Keyframe(At(0.6f), -ItemPointDrop + 0.9f))));
        }

        foreach (var axis in new[] { "x", "y", "z" })
        {
            var shrink = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(At(0.8f), 1f), new Keyframe(length, 0f));
            clip.AddCurve(new ClipCurve("Body", "Transform", $"localScale.{axis}", shrink));
            foreach (var point in points)
            {
                clip.AddCurve(new ClipCurve(point.Name, "Transform", $"localScale.{axis}", shrink));
            }
        }

        clip.AddEvent(new ClipEvent(length, nameof(CItemAnimation.anim_OnComplete)));
        return clip;
    }

    private static (GameObject Root, ClipPlayer Player) Root(string name, Transform parent, bool pooled = true)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        root.SetActive(false);
        if (pooled)
        {
            root.AddComponent<CPooledObject>();
        }

        var player = root.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        return (root, player);
    }

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    private static void Cube(GameObject parent, string name, Vector3 localPosition, Vector3 size, Material material)
    {
        var cube = Child(parent.Transform, name, localPosition);
        cube.Transform.LocalScale = size;
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        cube.AddComponent<MeshRenderer>().SharedMaterial = material;
    }

    private static Material Material(Color color) => new(Shader.Find("Standard")) { Color = color };
}
