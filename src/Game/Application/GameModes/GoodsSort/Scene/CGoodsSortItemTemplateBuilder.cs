using System.Numerics;
using Selk.Content.Building;
using Selk.Platform.Bundles;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The allowlisted builder of goods-sort product models, for the looks and for the special items: the bundle
/// brings the mesh and the material; the model is a <see cref="CItemVisual"/> root with the mesh standing on its
/// base under it, centred across.
/// </summary>
public static class CGoodsSortItemTemplateBuilder
{
    /// <summary>Registers the builder under the look and the special-item ids.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        builders.Register(BuilderIds.GoodsSortItem, Build);
        builders.Register(BuilderIds.GoodsSortSpecialItem, Build);
        return builders;
    }

    /// <summary>The model template the context describes.</summary>
    public static GameObject Build(TemplateContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        return Build(context.GetString("Name"), context.GetReference<Mesh>("Mesh"), context.GetReference<Material>("Material"));
    }

    /// <summary>A model named <paramref name="name"/> drawing <paramref name="mesh"/> with <paramref name="material"/>, its pivot at the base.</summary>
    public static GameObject Build(string name, Mesh mesh, Material material)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        var root = new GameObject(name);
        root.AddComponent<CItemVisual>();
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        var bounds = mesh.Bounds;
        model.Transform.LocalPosition = new Vector3(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z);
        model.AddComponent<MeshFilter>().SharedMesh = mesh;
        model.AddComponent<MeshRenderer>().SharedMaterial = material;
        return root;
    }
}
