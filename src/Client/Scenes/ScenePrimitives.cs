using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>Builds the primitive shapes the showcase scenes stand on.</summary>
internal static class ScenePrimitives
{
    /// <summary>An object showing <paramref name="shape"/> at a place and size in a material of <paramref name="shader"/> and <paramref name="color"/>.</summary>
    public static GameObject Spawn(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Shader shader, Color color)
    {
        var item = new GameObject(name);
        item.Transform.Position = position;
        item.Transform.LocalScale = scale;
        item.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(shape);
        item.AddComponent<MeshRenderer>().SharedMaterial = new Material(shader) { Color = color };
        return item;
    }
}
