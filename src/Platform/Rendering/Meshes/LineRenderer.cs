using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// A line through its points with a width and a colour gradient along it, drawn as two crossed ribbons so it
/// shows from every side. Its mesh is rebuilt only when the points, widths or colours change.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const int SamplesPerSegment = 8;

    private static readonly Lazy<Material> DefaultMaterial = new(() => new Material(Shader.Find("ZelkorGames/Particle")) { Name = "Default-Line" });

    private readonly LineMesh _mesh = new();
    private Vector3[] _positions = [Vector3.Zero, Vector3.UnitZ];
    private Gradient _gradient = new();
    private float _startWidth = 1f;
    private float _endWidth = 1f;
    private float _widthMultiplier = 1f;
    private bool _useWorldSpace = true;

    /// <summary>A line from the origin one unit along z, drawn with the default line material.</summary>
    public LineRenderer()
    {
        SharedMaterial = DefaultMaterial.Value;
    }

    /// <summary>The number of points; growing adds points at the origin.</summary>
    public int PositionCount
    {
        get => _positions.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            var resized = _positions;
            Array.Resize(ref resized, value);
            _positions = resized;
            Changed();
        }
    }

    /// <summary>Whether the points are in world space (else in the object's own space).</summary>
    public bool UseWorldSpace
    {
        get => _useWorldSpace;
        set
        {
            _useWorldSpace = value;
            Changed();
        }
    }

    /// <summary>The width at the first point.</summary>
    public float StartWidth
    {
        get => _startWidth;
        set
        {
            _startWidth = value;
            Changed();
        }
    }

    /// <summary>The width at the last point.</summary>
    public float EndWidth
    {
        get => _endWidth;
        set
        {
            _endWidth = value;
            Changed();
        }
    }

    /// <summary>A factor on both widths.</summary>
    public float WidthMultiplier
    {
        get => _widthMultiplier;
        set
        {
            _widthMultiplier = value;
            Changed();
        }
    }

    /// <summary>A copy of the colour along the line; set a gradient to change it.</summary>
    public Gradient ColorGradient
    {
        get => new(_gradient);
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _gradient = new Gradient(value);
            Changed();
        }
    }

    /// <summary>The colour at the first point (the first colour key and first alpha key).</summary>
    public Color StartColor
    {
        get => _gradient.Evaluate(0f);
        set => SetEndColor(value, first: true);
    }

    /// <summary>The colour at the last point.</summary>
    public Color EndColor
    {
        get => _gradient.Evaluate(1f);
        set => SetEndColor(value, first: false);
    }

    /// <inheritdoc />
    public override Bounds Bounds
    {
        get
        {
            if (_positions.Length == 0)
            {
                return new Bounds(Transform.Position, default);
            }

            var bounds = new Bounds(ToWorld(_positions[0]), default);
            for (var i = 1; i < _positions.Length; i++)
            {
                bounds.Encapsulate(ToWorld(_positions[i]));
            }

            bounds.Extents += new Vector3(MathF.Max(_startWidth, _endWidth) * _widthMultiplier * 0.5f);
            return bounds;
        }
    }

    /// <summary>A point of the line.</summary>
    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Moves a point of the line.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_positions.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"the line has {_positions.Length} points");
        }

        if (_positions[index] == position)
        {
            return;
        }

        _positions[index] = position;
        Changed();
    }

    /// <summary>Replaces every point.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions = positions.ToArray();
        Changed();
    }

    internal override void Draw(IRenderBackend backend, int slot, Material material)
    {
        if (_positions.Length < 2)
        {
            return;
        }

        if (_mesh.Dirty)
        {
            Rebuild();
        }

        var handle = _mesh.Mesh.GetHandle(backend);
        if (handle.IsValid)
        {
            var transform = _useWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;
            backend.DrawMesh(handle, transform, SurfaceStyles.From(material, backend));
        }
    }

    private Vector3 ToWorld(Vector3 point) => _useWorldSpace ? point : Transform.TransformPoint(point);

    private void SetEndColor(Color color, bool first)
    {
        var colors = _gradient.ColorKeys;
        var alphas = _gradient.AlphaKeys;
        var c = first ? 0 : colors.Length - 1;
        var a = first ? 0 : alphas.Length - 1;
        colors[c] = colors[c] with { Color = color.WithAlpha(1f) };
        alphas[a] = alphas[a] with { Alpha = color.A };

        // A clone shares the gradient object with its template until one of them changes it, so change a copy.
        _gradient = new Gradient(_gradient);
        _gradient.SetKeys(colors, alphas);
        Changed();
    }

    private void Changed() => _mesh.Dirty = true;

    private void Rebuild()
    {
        var starts = new float[_positions.Length];
        for (var i = 1; i < _positions.Length; i++)
        {
            starts[i] = starts[i - 1] + Vector3.Distance(_positions[i - 1], _positions[i]);
        }

        var total = starts[^1];
        var samples = ((_positions.Length - 1) * SamplesPerSegment) + 1;
        var vertices = new Vector3[samples * 4];
        var normals = new Vector3[samples * 4];
        var uv = new Vector2[samples * 4];
        var colors = new Color32[samples * 4];
        var triangles = new int[(samples - 1) * 2 * 12];
        var v = 0;
        for (var s = 0; s < samples; s++)
        {
            var segment = Math.Min(s / SamplesPerSegment, _positions.Length - 2);
            var within = (s - (segment * SamplesPerSegment)) / (float)SamplesPerSegment;
            var a = _positions[segment];
            var b = _positions[segment + 1];
            var point = Vector3.Lerp(a, b, within);
            var t = total > 0f ? (starts[segment] + (Vector3.Distance(a, b) * within)) / total : s / (float)(samples - 1);
            var direction = b - a;
            var side = Vector3.Cross(direction, Vector3.UnitY);
            if (side.LengthSquared() < 1e-10f)
            {
                side = Vector3.Cross(direction, Vector3.UnitX);
            }

            side = side.LengthSquared() > 0f ? Vector3.Normalize(side) : Vector3.UnitX;
            var other = direction.LengthSquared() > 0f ? Vector3.Normalize(Vector3.Cross(direction, side)) : Vector3.UnitY;
            var half = float.Lerp(_startWidth, _endWidth, t) * _widthMultiplier * 0.5f;
            var color = _gradient.Evaluate(t).ToColor32();
            AddPair(point, side, other, half, t, color);
            AddPair(point, other, side, half, t, color);
        }

        void AddPair(Vector3 point, Vector3 axis, Vector3 facing, float half, float t, Color32 color)
        {
            vertices[v] = point - (axis * half);
            vertices[v + 1] = point + (axis * half);
            normals[v] = normals[v + 1] = facing;
            uv[v] = new Vector2(t, 0f);
            uv[v + 1] = new Vector2(t, 1f);
            colors[v] = colors[v + 1] = color;
            v += 2;
        }

        var at = 0;
        for (var s = 0; s + 1 < samples; s++)
        {
            for (var ribbon = 0; ribbon < 2; ribbon++)
            {
                var p0 = (s * 4) + (ribbon * 2);
                var p1 = p0 + 4;
                // Both windings, so each ribbon shows from either side whatever the culling.
                ReadOnlySpan<int> quad = [p0, p1, p0 + 1, p0 + 1, p1, p1 + 1, p0, p0 + 1, p1, p0 + 1, p1 + 1, p1];
                quad.CopyTo(triangles.AsSpan(at));
                at += 12;
            }
        }

        _mesh.Mesh.SetOwnedData(vertices, normals, uv, colors, triangles);
        _mesh.Dirty = false;
    }

    /// <summary>The line's own mesh, kept out of clones so a clone builds its own.</summary>
    private sealed class LineMesh
    {
        public Mesh Mesh { get; } = new() { Name = "Line" };

        public bool Dirty { get; set; } = true;
    }
}
