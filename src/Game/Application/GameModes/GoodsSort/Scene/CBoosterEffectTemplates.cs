/*
 * Builds the booster effects' node trees in code, ready to be used as templates. Each tree starts
 * from Root, which makes a switched-off node; Box hangs the visible primitives below it, and
 * Player adds the clip that turns the wand or the shuffle ring. MagicWand and Shuffle return the
 * animation component on the root, while WandParticles returns nothing and fills the template
 * fields of the provider it is given. No state is kept here, so a second call builds a second set
 * of objects.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The wand's and the shuffle's objects made in code: a golden wand with a star tip and a 1.2 s wave, its yellow
/// flashes, pale after-flashes and fading light lines, and a ring of coloured blocks that spins for 1.2 s.
/// </summary>
public static class CBoosterEffectTemplates
{
    /// <summary>The length of both clips in seconds.</summary>
    public const float ClipLength = 1.2f;

    /// <summary>The wand template under <paramref name="parent"/>, switched off.</summary>
    public static CMagicWandAnimation MagicWand(Transform? parent)
    {
        var root = Root("MagicWandTemplate", parent);
        var body = Node("Body", root.Transform);
        Box(body.Transform, "Stick", new Vector3(0f, 1.5f, 0f), new Vector3(0.3f, 3f, 0.3f), new Color(0.45f, 0.25f, 0.12f, 1f), PrimitiveShape.Cube);
        Box(body.Transform, "Star", new Vector3(0f, 3.2f, 0f), new Vector3(0.9f, 0.9f, 0.9f), new Color(1f, 0.85f, 0.2f, 1f), PrimitiveShape.Sphere);
        // An empty node at the star's centre marks where the light lines start. It hangs under
        // Body, so it swings with the wave.
        var tip = Node("Tip", body.Transform);
        tip.Transform.LocalPosition = new Vector3(0f, 3.2f, 0f);
        var wand = root.AddComponent<CMagicWandAnimation>();
        wand._lineStartPoint = tip.Transform;
        // The curve turns Body, not the root, so the root's own rotation stays free for placing
        // the wand. The swing goes from 20 to -25 to 15 degrees and ends upright at 1.2 s.
        wand._anim = Player(root, "MagicWandWave", body.Name, "localEulerAngles.z",
            new Keyframe(0f, 20f), new Keyframe(0.4f, -25f), new Keyframe(0.8f, 15f), new Keyframe(ClipLength, 0f));
        return wand;
    }

    /// <summary>The shuffle object's template under <paramref name="parent"/>, switched off.</summary>
    public static CShuffleAnimation Shuffle(Transform? parent)
    {
        var root = Root("ShuffleTemplate", parent);
        var body = Node("Body", root.Transform);
        Color[] colours = [new(0.95f, 0.35f, 0.3f, 1f), new(0.3f, 0.7f, 0.95f, 1f), new(0.4f, 0.85f, 0.35f, 1f), new(0.95f, 0.8f, 0.25f, 1f)];
        for (var i = 0; i < colours.Length; i++)
        {
            // Quarter turns put the four blocks at about (1.6, 0), (0, 1.6), (-1.6, 0) and (0,
            // -1.6). The step does not follow the array's length, so a fifth colour would land on
            // the first block.
            var angle = i * MathF.PI / 2f;
            Box(body.Transform, $"Block{i}", new Vector3(MathF.Cos(angle) * 1.6f, MathF.Sin(angle) * 1.6f, 0f), new Vector3(0.7f, 0.7f, 0.7f), colours[i], PrimitiveShape.Cube);
        }

        var shuffle = root.AddComponent<CShuffleAnimation>();
        // 720 degrees is two full turns, so the ring ends in the pose it started from.
        shuffle._anim = Player(root, "ShuffleSpin", body.Name, "localEulerAngles.z",
            new Keyframe(0f, 0f), new Keyframe(ClipLength, 720f));
        return shuffle;
    }

    /// <summary>The wand's flashes and lines: their provider's templates under its node.</summary>
    public static void WandParticles(CMagicWandParticleProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        provider._flashTemplate = Flash("WandFlashTemplate", provider.Transform, new Color(1f, 0.95f, 0.45f, 1f), 0.9f);
        provider._flashAfterTemplate = Flash("WandAfterFlashTemplate", provider.Transform, new Color(1f, 1f, 0.85f, 1f), 1.4f);
        var lineObject = Root("WandLineTemplate", provider.Transform);
        var line = lineObject.AddComponent<LineRenderer>();
        line.StartWidth = 0.18f;
        line.EndWidth = 0.1f;
        // Alpha is 1 at both ends, so this gradient only shifts the colour from pale yellow at the
        // start to white at the end.
        var gradient = new Gradient();
        gradient.SetKeys(
            [new GradientColorKey(new Color(1f, 0.95f, 0.5f, 1f), 0f), new GradientColorKey(new Color(1f, 1f, 1f, 1f), 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f)]);
        line.ColorGradient = gradient;
        provider._lineTemplate = line;
    }

    private static GameObject Flash(string name, Transform parent, Color colour, float size)
    {
        var root = Root(name, parent);
        // The size goes on the child, which leaves the root's scale untouched.
        Box(root.Transform, "Glow", Vector3.Zero, new Vector3(size, size, size), colour, PrimitiveShape.Sphere);
        return root;
    }

    /// <summary>
    /// The target is the name of the node to turn, so callers pass body.Name to keep the two in
    /// step. Keys must lie between 0 and ClipLength, the length given to the clip.
    /// </summary>
    private static ClipPlayer Player(GameObject root, string clipName, string target, string property, params Keyframe[] keys)
    {
        var clip = new AnimationClip { Name = clipName, Length = ClipLength, WrapMode = ClipWrapMode.Once };
        clip.AddCurve(new ClipCurve(target, "Transform", property, new AnimationCurve(keys)));
        var player = root.AddComponent<ClipPlayer>();
        // Switching the object on does not start the clip; code has to play it.
        player.PlayAutomatically = false;
        player.Clip = clip;
        return player;
    }

    private static GameObject Root(string name, Transform? parent)
    {
        var root = Node(name, parent);
        // Children added later are hidden through this node, so one switch on the root shows the
        // whole tree.
        root.SetActive(false);
        return root;
    }

    private static GameObject Node(string name, Transform? parent)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent, false);
        return node;
    }

    private static void Box(Transform parent, string name, Vector3 position, Vector3 size, Color colour, PrimitiveShape shape)
    {
        var box = Node(name, parent);
        box.Transform.LocalPosition = position;
        box.Transform.LocalScale = size;
        box.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(shape);
        // Each box gets its own material, so tinting one leaves the others alone.
        box.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Standard")) { Color = colour };
    }
}
