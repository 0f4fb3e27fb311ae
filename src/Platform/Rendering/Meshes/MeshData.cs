using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>The arrays of a mesh handed to a backend: normals, texture coordinates and colours may be empty.</summary>
public readonly ref struct MeshData(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uv, ReadOnlySpan<Color32> colors, ReadOnlySpan<int> triangles)
{
    /// <summary>Positions.</summary>
    public ReadOnlySpan<Vector3> Vertices { get; } = vertices;

    /// <summary>Normals, one a vertex or none.</summary>
    public ReadOnlySpan<Vector3> Normals { get; } = normals;

    /// <summary>Texture coordinates, one a vertex or none.</summary>
    public ReadOnlySpan<Vector2> Uv { get; } = uv;

    /// <summary>Colours, one a vertex or none.</summary>
    public ReadOnlySpan<Color32> Colors { get; } = colors;

    /// <summary>Indices, three a triangle.</summary>
    public ReadOnlySpan<int> Triangles { get; } = triangles;

    /// <summary>Fails unless the arrays agree: optional ones empty or one a vertex, indices in range and in threes.</summary>
    public void Validate()
    {
        var count = Vertices.Length;
        if (count == 0 || Triangles.Length == 0 || Triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"a mesh needs vertices and triangles in threes; got {count} vertices and {Triangles.Length} indices");
        }

        if ((Normals.Length != 0 && Normals.Length != count) || (Uv.Length != 0 && Uv.Length != count) || (Colors.Length != 0 && Colors.Length != count))
        {
            throw new ArgumentException($"normals, texture coordinates and colours must be absent or one a vertex ({count}); got {Normals.Length}, {Uv.Length} and {Colors.Length}");
        }

        foreach (var index in Triangles)
        {
            if ((uint)index >= (uint)count)
            {
                throw new ArgumentException($"triangle index {index} is outside the {count} vertices");
            }
        }
    }
}
