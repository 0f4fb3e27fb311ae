using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and colours, kept in memory; a change is
/// sent to the backend the next time the mesh is drawn.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color32[] _colors = [];
    private int[] _triangles = [];
    private Bounds _bounds;
    private int _version = 1;
    private IRenderBackend? _owner;
    private MeshHandle _handle;
    private int _uploadedVersion;
    private bool _destroyed;

    /// <summary>An empty mesh.</summary>
    public Mesh()
    {
    }

    /// <summary>A copy of another mesh's data (not of its backend upload).</summary>
    public Mesh(Mesh source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = source.Name;
        _vertices = (Vector3[])source._vertices.Clone();
        _normals = (Vector3[])source._normals.Clone();
        _uv = (Vector2[])source._uv.Clone();
        _colors = (Color32[])source._colors.Clone();
        _triangles = (int[])source._triangles.Clone();
        _bounds = source._bounds;
        Primitive = source.Primitive;
    }

    /// <summary>The backend's built-in shape this mesh stands for, when it was made by <see cref="CreatePrimitive"/>.</summary>
    public PrimitiveShape? Primitive { get; private set; }

    /// <summary>Vertex positions; setting recalculates nothing but marks the mesh changed.</summary>
    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set => Change(ref _vertices, value);
    }

    /// <summary>Vertex normals, one a vertex or none.</summary>
    public Vector3[] Normals
    {
        get => (Vector3[])_normals.Clone();
        set => Change(ref _normals, value);
    }

    /// <summary>Texture coordinates, one a vertex or none.</summary>
    public Vector2[] Uv
    {
        get => (Vector2[])_uv.Clone();
        set => Change(ref _uv, value);
    }

    /// <summary>Vertex colours, one a vertex or none.</summary>
    public Color32[] Colors32
    {
        get => (Color32[])_colors.Clone();
        set => Change(ref _colors, value);
    }

    /// <summary>Vertex indices, three a triangle.</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length % 3 != 0)
            {
                throw new ArgumentException($"triangles come in threes of indices; {value.Length} is not a multiple of 3", nameof(value));
            }

            for (var i = 0; i < value.Length; i++)
            {
                if ((uint)value[i] >= (uint)_vertices.Length)
                {
                    throw new ArgumentOutOfRangeException(nameof(value), $"triangle index {value[i]} at {i} is outside the {_vertices.Length} vertices; set the vertices first");
                }
            }

            Change(ref _triangles, value);
        }
    }

    /// <summary>The number of vertices.</summary>
    public int VertexCount => _vertices.Length;

    /// <summary>The box around the vertices in the mesh's own space (as last recalculated or set).</summary>
    public Bounds Bounds
    {
        get => _bounds;
        set => _bounds = value;
    }

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>Read-only views of the data, without copies, for backends and colliders.</summary>
    public ReadOnlySpan<Vector3> VertexData => _vertices;

    /// <summary>The normals without a copy.</summary>
    public ReadOnlySpan<Vector3> NormalData => _normals;

    /// <summary>The texture coordinates without a copy.</summary>
    public ReadOnlySpan<Vector2> UvData => _uv;

    /// <summary>The vertex colours without a copy.</summary>
    public ReadOnlySpan<Color32> ColorData => _colors;

    /// <summary>The triangle indices without a copy.</summary>
    public ReadOnlySpan<int> TriangleData => _triangles;

    /// <summary>A new mesh of a built-in shape, drawn with the backend's own copy of it.</summary>
    public static Mesh CreatePrimitive(PrimitiveShape shape)
    {
        var mesh = PrimitiveMeshes.Build(shape);
        mesh.Primitive = shape;
        return mesh;
    }

    /// <summary>Sets the vertex positions from a list without keeping the list.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices) => Vertices = vertices.ToArray();

    /// <summary>Sets the triangles from a span.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles) => Triangles = triangles.ToArray();

    /// <summary>Takes freshly made arrays without copying them; for the platform's own generated meshes.</summary>
    internal void SetOwnedData(Vector3[] vertices, Vector3[] normals, Vector2[] uv, Color32[] colors, int[] triangles)
    {
        _vertices = vertices;
        _normals = normals;
        _uv = uv;
        _colors = colors;
        _triangles = triangles;
        Primitive = null;
        _version++;
        RecalculateBounds();
    }

    /// <summary>Removes all data.</summary>
    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _uv = [];
        _colors = [];
        _triangles = [];
        _bounds = default;
        Primitive = null;
        _version++;
    }

    /// <summary>Sets <see cref="Bounds"/> to the box around the vertices.</summary>
    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            _bounds = default;
            return;
        }

        var min = _vertices[0];
        var max = _vertices[0];
        for (var i = 1; i < _vertices.Length; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }

        _bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Sets each vertex normal to the area-weighted average of its triangles' faces.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        _normals = normals;
        _version++;
    }

    /// <summary>The backend mesh for this mesh, uploaded again when the data changed; no allocation when current.</summary>
    public MeshHandle GetHandle(IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (Primitive is { } shape)
        {
            return backend.GetPrimitive(shape);
        }

        if (_owner == backend && _uploadedVersion == _version)
        {
            return _handle;
        }

        Release();
        if (_vertices.Length == 0 || _triangles.Length == 0)
        {
            return default;
        }

        _handle = backend.CreateMesh(new MeshData(_vertices, _normals, _uv, _colors, _triangles));
        _owner = backend;
        _uploadedVersion = _version;
        return _handle;
    }

    internal override void RequestDestroy()
    {
        _destroyed = true;
        Release();
    }

    private void Change<T>(ref T[] field, T[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        field = (T[])value.Clone();
        Primitive = null;
        _version++;
    }

    private void Release()
    {
        if (_owner is not null && _handle.IsValid)
        {
            _owner.ReleaseMesh(_handle);
        }

        _owner = null;
        _handle = default;
    }
}
