using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.Objects;

/// <summary>Pieces of models made in code: lit boxes of a plain colour.</summary>
public static class CCodeModel
{
    /// <summary>A lit material of <paramref name="color"/>.</summary>
    public static Material Material(Color color) => new(Shader.Find("Standard")) { Color = color };

    /// <summary>A box of <paramref name="size"/> at <paramref name="localPosition"/> under <paramref name="parent"/>.</summary>
    public static GameObject Box(Transform parent, string name, Vector3 localPosition, Vector3 size, Material material)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var box = new GameObject(name);
        box.Transform.SetParent(parent, false);
        box.Transform.LocalPosition = localPosition;
        box.Transform.LocalScale = size;
        box.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        box.AddComponent<MeshRenderer>().SharedMaterial = material;
        return box;
    }
}
