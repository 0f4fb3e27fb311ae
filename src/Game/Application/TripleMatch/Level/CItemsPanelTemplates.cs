using System.Numerics;
using Application.TripleMatch.Boosters;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.TripleMatch.Level;

/// <summary>The panel row's cell models made in code: two corners and a centre cell, a bonus material and the advert button.</summary>
public static class CItemsPanelTemplates
{
    /// <summary>The width and depth of one cell model before the panel scale.</summary>
    public const float CellSize = 1.6f;

    /// <summary>The thickness of a cell model.</summary>
    public const float CellHeight = 0.2f;

    /// <summary>The name of the right corner's add-cell clip.</summary>
    public const string PlusOneClipName = "PlusOneSlot";

    /// <summary>Seconds the add-cell clip plays.</summary>
    public const float PlusOneClipLength = 0.35f;

    /// <summary>Gives <paramref name="builder"/> its three templates and button, made under its own object.</summary>
    public static void Fill(CItemsPanelBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var cellMaterial = Material(new Color(0.36f, 0.42f, 0.62f, 1f));
        var cornerMaterial = Material(new Color(0.3f, 0.35f, 0.55f, 1f));
        var plusOneMaterial = Material(new Color(0.95f, 0.7f, 0.25f, 1f));
        builder._leftCornerCellTemplate = Cell(builder.Transform, "LeftCornerCell", cornerMaterial, plusOneMaterial);
        builder._centerCellTemplate = Cell(builder.Transform, "CenterCell", cellMaterial, plusOneMaterial);
        builder._rightCornerCellTemplate = Cell(builder.Transform, "RightCornerCell", cornerMaterial, plusOneMaterial);
        var player = builder._rightCornerCellTemplate.GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        var clip = new AnimationClip { Name = PlusOneClipName, Length = PlusOneClipLength, WrapMode = ClipWrapMode.Once };
        foreach (var axis in new[] { "x", "z" })
        {
            clip.AddCurve(new ClipCurve("Model", "Transform", $"localScale.{axis}", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(PlusOneClipLength * 0.5f, 1.15f), new Keyframe(PlusOneClipLength, 1f))));
        }

        player.Clip = clip;
        builder._plusOneForAdButton = CPlusOneForAdButtonTemplate.Create(builder.Transform);
    }

    private static Material Material(Color color) => new(Shader.Find("Standard")) { Color = color };

    private static CItemsPanelWorldItemCell Cell(Transform parent, string name, Material material, Material plusOneMaterial)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        model.Transform.LocalPosition = new Vector3(CellSize * 0.5f, 0f, 0f);
        model.Transform.LocalScale = new Vector3(CellSize, CellHeight, CellSize);
        model.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        var point = new GameObject("CenterPoint");
        point.Transform.SetParent(root.Transform, false);
        point.Transform.LocalPosition = new Vector3(CellSize * 0.5f, CellHeight, 0f);
        var cell = root.AddComponent<CItemsPanelWorldItemCell>();
        cell._centerPoint = point.Transform;
        cell._renderers = [renderer];
        cell._plusOneMaterial = plusOneMaterial;
        return cell;
    }
}
