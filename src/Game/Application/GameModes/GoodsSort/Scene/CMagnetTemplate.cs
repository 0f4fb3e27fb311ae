using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The magnet made in code: a red horseshoe with pale tips above three points in a row, and a 1.5 s clip that
/// pops it in within 0.15 s, sways it while the items hang on and shrinks it away after the items have left.
/// </summary>
public static class CMagnetTemplate
{
    /// <summary>The clip's name.</summary>
    public const string ClipName = "MagnetUse";

    /// <summary>The clip's length in seconds; the items leave at 1.25 s.</summary>
    public const float Length = 1.5f;

    /// <summary>How far apart the points hang.</summary>
    public const float PointSpacing = 1.1f;

    /// <summary>How far below the magnet's root the points hang, so that the goods hang under its tips.</summary>
    public const float PointDrop = 0.5f;

    /// <summary>The magnet's template under <paramref name="parent"/>, switched off.</summary>
    public static CMagnetAnimation Build(Transform? parent)
    {
        var root = new GameObject("MagnetTemplate");
        root.Transform.SetParent(parent, false);
        root.SetActive(false);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, false);
        var red = new Material(Shader.Find("Standard")) { Color = new Color(0.85f, 0.12f, 0.12f, 1f) };
        var tip = new Material(Shader.Find("Standard")) { Color = new Color(0.85f, 0.85f, 0.9f, 1f) };
        Box(body.Transform, "Bridge", new Vector3(0f, 2.4f, 0f), new Vector3(2.6f, 0.5f, 0.5f), red);
        Box(body.Transform, "LeftArm", new Vector3(-1.05f, 1.7f, 0f), new Vector3(0.5f, 1.2f, 0.5f), red);
        Box(body.Transform, "RightArm", new Vector3(1.05f, 1.7f, 0f), new Vector3(0.5f, 1.2f, 0.5f), red);
        Box(body.Transform, "LeftTip", new Vector3(-1.05f, 0.95f, 0f), new Vector3(0.5f, 0.35f, 0.5f), tip);
        Box(body.Transform, "RightTip", new Vector3(1.05f, 0.95f, 0f), new Vector3(0.5f, 0.35f, 0.5f), tip);
        var points = new Transform[3];
        for (var i = 0; i < points.Length; i++)
        {
            var point = new GameObject($"Point{i}");
            point.Transform.SetParent(body.Transform, false);
            point.Transform.LocalPosition = new Vector3((i - 1) * PointSpacing, -PointDrop, 0f);
            points[i] = point.Transform;
        }

        var clip = new AnimationClip { Name = ClipName, Length = Length, WrapMode = ClipWrapMode.Once };
        foreach (var axis in new[] { "x", "y", "z" })
        {
            clip.AddCurve(new ClipCurve(body.Name, "Transform", $"localScale.{axis}", new AnimationCurve(
                new Keyframe(0f, 0f), new Keyframe(0.15f, 1f), new Keyframe(1.25f, 1f), new Keyframe(Length, 0f))));
        }

        clip.AddCurve(new ClipCurve(body.Name, "Transform", "localPosition.y", new AnimationCurve(
            new Keyframe(0f, 0.6f), new Keyframe(0.15f, 0f), new Keyframe(0.7f, 0.15f), new Keyframe(1.25f, 0f), new Keyframe(Length, 0.4f))));
        var player = root.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clip = clip;
        var magnet = root.AddComponent<CMagnetAnimation>();
        magnet._anim = player;
        magnet._itemPoints = points;
        return magnet;
    }

    private static void Box(Transform parent, string name, Vector3 position, Vector3 size, Material material)
    {
        var box = new GameObject(name);
        box.Transform.SetParent(parent, false);
        box.Transform.LocalPosition = position;
        box.Transform.LocalScale = size;
        box.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        box.AddComponent<MeshRenderer>().SharedMaterial = material;
    }
}
