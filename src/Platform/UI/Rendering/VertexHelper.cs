using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>The buffer a graphic fills when its mesh is rebuilt, and that mesh modifiers then edit.</summary>
public sealed class VertexHelper
{
    private UiMeshVertex[] _vertices = new UiMeshVertex[64];
    private int[] _indices = new int[96];

    /// <summary>Vertices added so far.</summary>
    public int CurrentVertCount { get; private set; }

    /// <summary>Indices added so far.</summary>
    public int CurrentIndexCount { get; private set; }

    /// <summary>The vertices added so far, writable in place.</summary>
    public Span<UiMeshVertex> Vertices => _vertices.AsSpan(0, CurrentVertCount);

    /// <summary>The indices added so far.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, CurrentIndexCount);

    /// <summary>Forgets every vertex and index.</summary>
    public void Clear()
    {
        CurrentVertCount = 0;
        CurrentIndexCount = 0;
    }

    /// <summary>Adds a vertex.</summary>
    public void AddVert(in UiMeshVertex vertex)
    {
        if (CurrentVertCount == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        _vertices[CurrentVertCount++] = vertex;
    }

    /// <summary>Adds a vertex from its position, colour and coordinate.</summary>
    public void AddVert(Vector3 position, Color32 color, Vector2 uv0) => AddVert(new UiMeshVertex(position, color, uv0));

    /// <summary>Adds a triangle of three vertex indices.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (CurrentIndexCount + 3 > _indices.Length)
        {
            Array.Resize(ref _indices, _indices.Length * 2);
        }

        _indices[CurrentIndexCount++] = a;
        _indices[CurrentIndexCount++] = b;
        _indices[CurrentIndexCount++] = c;
    }

    /// <summary>Adds four vertices and the triangles (0, 1, 2) and (2, 3, 0) over them.</summary>
    public void AddQuad(in UiMeshVertex v0, in UiMeshVertex v1, in UiMeshVertex v2, in UiMeshVertex v3)
    {
        var start = CurrentVertCount;
        AddVert(v0);
        AddVert(v1);
        AddVert(v2);
        AddVert(v3);
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Adds an axis-aligned quad from (xMin, yMin) to (xMax, yMax) with coordinates from <paramref name="uv"/> (xMin, yMin, xMax, yMax).</summary>
    public void AddRect(float xMin, float yMin, float xMax, float yMax, Color32 color, Vector4 uv)
    {
        AddQuad(
            new UiMeshVertex(new Vector3(xMin, yMin, 0f), color, new Vector2(uv.X, uv.Y)),
            new UiMeshVertex(new Vector3(xMin, yMax, 0f), color, new Vector2(uv.X, uv.W)),
            new UiMeshVertex(new Vector3(xMax, yMax, 0f), color, new Vector2(uv.Z, uv.W)),
            new UiMeshVertex(new Vector3(xMax, yMin, 0f), color, new Vector2(uv.Z, uv.Y)));
    }

    /// <summary>Reads the vertex at <paramref name="index"/>.</summary>
    public void PopulateUIVertex(ref UiMeshVertex vertex, int index) => vertex = _vertices[CheckIndex(index)];

    /// <summary>Replaces the vertex at <paramref name="index"/>.</summary>
    public void SetUIVertex(in UiMeshVertex vertex, int index) => _vertices[CheckIndex(index)] = vertex;

    /// <summary>Copies the buffer into <paramref name="mesh"/>.</summary>
    public void FillMesh(UiMesh mesh) => mesh.Set(Vertices, Indices);

    private int CheckIndex(int index) => (uint)index < (uint)CurrentVertCount
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"the helper holds {CurrentVertCount} vertices");
}
