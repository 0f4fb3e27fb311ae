using System.Numerics;
using Selk.Platform.Bundles;

namespace Selk.Content.Items;

/// <summary>Joins meshes into one, each placed by scale, a turn about Y (degrees) and a position.</summary>
public static class MeshMerge
{
    /// <summary>The meshes of <paramref name="parts"/> placed and joined.</summary>
    public static MeshArrays Join(IEnumerable<(MeshArrays Mesh, Vector3 Position, float Rotation, float Scale)> parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colours = new List<Selk.Platform.Maths.Color32>();
        var triangles = new List<int>();
        foreach (var (mesh, position, rotation, scale) in parts)
        {
            var turn = Matrix4x4.CreateRotationY(rotation * MathF.PI / 180f);
            var start = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(v => Vector3.Transform(v * scale, turn) + position));
            normals.AddRange(mesh.Normals.Select(n => Vector3.TransformNormal(n, turn)));
            colours.AddRange(mesh.Colors);
            triangles.AddRange(mesh.Triangles.Select(t => t + start));
        }

        return new MeshArrays([.. vertices], [.. triangles]) { Normals = [.. normals], Colors = [.. colours] };
    }
}
