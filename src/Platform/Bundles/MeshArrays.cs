using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Bundles;

/// <summary>The arrays of a mesh as a bundle stores them; normals, texture coordinates and colours are empty or one per vertex.</summary>
public sealed record MeshArrays(Vector3[] Vertices, int[] Triangles)
{
    /// <summary>One normal per vertex, or none.</summary>
    public Vector3[] Normals { get; init; } = [];

    /// <summary>One texture coordinate per vertex, or none.</summary>
    public Vector2[] Uv { get; init; } = [];

    /// <summary>One colour per vertex, or none.</summary>
    public Color32[] Colors { get; init; } = [];
}
