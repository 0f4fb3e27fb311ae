using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Text;

/// <summary>The quads of one material: four vertices per visible character; edits to the vertices can be drawn without a new layout.</summary>
public sealed class MeshInfo
{
    /// <summary>Vertex positions in text-rect space: bottom-left, top-left, top-right, bottom-right per character.</summary>
    public Vector3[] Vertices = new Vector3[64];

    /// <summary>Vertex colours.</summary>
    public Color32[] Colors32 = new Color32[64];

    /// <summary>Texture coordinates.</summary>
    public Vector2[] Uvs0 = new Vector2[64];

    /// <summary>Vertices in use.</summary>
    public int VertexCount;

    internal void Reserve(int vertices)
    {
        if (Vertices.Length < vertices)
        {
            var size = Math.Max(vertices, Vertices.Length * 2);
            Array.Resize(ref Vertices, size);
            Array.Resize(ref Colors32, size);
            Array.Resize(ref Uvs0, size);
        }
    }
}
