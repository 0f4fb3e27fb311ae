namespace Selk.Platform.UI;

/// <summary>A built UI mesh: vertices in the graphic's local space and triangle indices, in reused buffers.</summary>
public sealed class UiMesh
{
    private UiMeshVertex[] _vertices = new UiMeshVertex[4];
    private int[] _indices = new int[6];

    /// <summary>Number of vertices.</summary>
    public int VertexCount { get; private set; }

    /// <summary>Number of indices (three per triangle).</summary>
    public int IndexCount { get; private set; }

    /// <summary>The vertices; writes show when the mesh is next drawn.</summary>
    public Span<UiMeshVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    /// <summary>The triangle indices.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    /// <summary>Replaces the contents.</summary>
    public void Set(ReadOnlySpan<UiMeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_vertices.Length < vertices.Length)
        {
            _vertices = new UiMeshVertex[Math.Max(vertices.Length, _vertices.Length * 2)];
        }

        if (_indices.Length < indices.Length)
        {
            _indices = new int[Math.Max(indices.Length, _indices.Length * 2)];
        }

        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        VertexCount = vertices.Length;
        IndexCount = indices.Length;
    }

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }
}
