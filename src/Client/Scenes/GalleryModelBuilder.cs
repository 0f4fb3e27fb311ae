using Selk.Content.Homes;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// The gallery's plain model builder, registered under the content's builder ids in the gallery's own registry: an
/// item becomes its mesh with its material; a home becomes its room and the first model of every task, placed as
/// the home data says.
/// </summary>
internal static class GalleryModelBuilder
{
    /// <summary>Registers the plain builder for items and homes.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        builders.Register(Selk.Content.Building.BuilderIds.TripleMatchItem, Item);
        builders.Register(Selk.Content.Building.BuilderIds.Episode, Home);
        return builders;
    }

    private static GameObject Item(TemplateContext context)
    {
        var root = new GameObject(context.GetString("Name"));
        root.AddComponent<MeshFilter>().SharedMesh = context.GetReference<Mesh>("Mesh");
        root.AddComponent<MeshRenderer>().SharedMaterial = context.GetReference<Material>("Material");
        return root;
    }

    private static GameObject Home(TemplateContext context)
    {
        var home = context.GetReference<EpisodeHomeData>("Home");
        var material = context.Bundle.LoadAsset<Material>(home.Material)!;
        var root = new GameObject(home.Episode);
        Part(root, "Room", context.Bundle.LoadAsset<Mesh>(home.RoomMesh)!, material);
        foreach (var task in home.Tasks)
        {
            var part = Part(root, task.Task, context.Bundle.LoadAsset<Mesh>(task.Models.Values.First())!, material);
            part.Transform.LocalPosition = task.Position;
            part.Transform.LocalRotation = Rotations.Euler(0f, task.Rotation, 0f);
            part.Transform.LocalScale = new System.Numerics.Vector3(task.Scale);
        }

        return root;
    }

    private static GameObject Part(GameObject root, string name, Mesh mesh, Material material)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(root.Transform, false);
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = material;
        return part;
    }
}
