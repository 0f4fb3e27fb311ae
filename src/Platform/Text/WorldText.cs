using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace Selk.Platform.Text;

/// <summary>
/// Text in the world (the counts on goods-sort locks and generators): the kit's layout, centred on the object,
/// in its local x–y plane facing −z, built into the mesh of a mesh renderer on the object whose transparent unlit
/// material samples the font atlas. <see cref="FontSize"/> is world units per em. The mesh is rebuilt only when
/// the text or its look changes.
/// </summary>
public sealed class WorldText : Behaviour
{
    private readonly TextInfo _info = new();
    private string _text = string.Empty;
    private float _fontSize = 1f;
    private Color _color = Color.White;
    private bool _dirty = true;
    private Mesh? _mesh;
    private Material? _material;

    /// <summary>The text (tags are read).</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (!string.Equals(value, _text, StringComparison.Ordinal))
            {
                _text = value;
                _dirty = true;
            }
        }
    }

    /// <summary>World units per em.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            _fontSize = MathF.Max(0f, value);
            _dirty = true;
        }
    }

    /// <summary>The text's colour.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            if (_material is not null)
            {
                _material.Color = value;
            }
        }
    }

    /// <summary>The mesh drawn, once built.</summary>
    public Mesh? Mesh => _mesh;

    /// <summary>The last layout.</summary>
    public TextInfo TextInfo => _info;

    /// <inheritdoc />
    protected override void Awake()
    {
        var filter = GetComponent<MeshFilter>() ?? GameObject.AddComponent<MeshFilter>();
        var renderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        _mesh = new Mesh();
        filter.SharedMesh = _mesh;
        _material = new Material(Shader.Find("Unlit/Transparent")) { MainTexture = FontAtlasTexture.Shared, Color = _color };
        renderer.SharedMaterial = _material;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_dirty && _mesh is not null)
        {
            Rebuild(_mesh);
        }
    }

    private void Rebuild(Mesh mesh)
    {
        _dirty = false;
        var backend = UiSystem.For(GameObject.World).Render;

        // Lay out in font units of one em, then scale: the layout's y runs down from the top line.
        var settings = TextSettings.Unbounded(_fontSize) with { Alignment = TextAlignment.Top };
        TextLayout.Shared.Layout(_text, settings, _info, backend);
        var quads = _info.MeshInfo[0];
        var width = 0f;
        for (var l = 0; l < _info.LineCount; l++)
        {
            width = MathF.Max(width, _info.LineInfo[l].Width);
        }

        var height = TextLayout.TotalHeight(_info);
        var centre = new Vector3(width / 2f, -height / 2f, 0f);
        var vertices = new Vector3[quads.VertexCount];
        var uv = new Vector2[quads.VertexCount];
        var triangles = new int[quads.VertexCount / 4 * 6];
        for (var v = 0; v < quads.VertexCount; v++)
        {
            vertices[v] = quads.Vertices[v] - centre;
            uv[v] = quads.Uvs0[v];
        }

        for (int q = 0, t = 0; q < quads.VertexCount; q += 4, t += 6)
        {
            // Wound to face −z, towards a camera looking along +z.
            triangles[t] = q;
            triangles[t + 1] = q + 1;
            triangles[t + 2] = q + 2;
            triangles[t + 3] = q + 2;
            triangles[t + 4] = q + 3;
            triangles[t + 5] = q;
        }

        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = triangles;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }
}
