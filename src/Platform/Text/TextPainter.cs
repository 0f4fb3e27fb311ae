using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.Text;

/// <summary>
/// Draws single lines of plain text straight into a 2D pass, for scenes drawn by hand: the kit lays the line out
/// and the backend draws the glyph quads. A line's height is its box from descender to ascender, in pixels.
/// </summary>
public sealed class TextPainter
{
    private readonly TextInfo _info = new();
    private readonly TextInfo _scratch = new();
    private UiVertex[] _vertices = new UiVertex[256];
    private int[] _indices = new int[384];

    /// <summary>Width and height of <paramref name="text"/> on one line <paramref name="lineHeight"/> pixels high.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float lineHeight) =>
        new(TextLayout.Shared.Measure(text, Settings(lineHeight), _scratch, float.PositiveInfinity).X, lineHeight);

    /// <summary>Draws <paramref name="text"/> with the bottom-left of its line box at <paramref name="position"/> (window pixels, y up).</summary>
    public void Draw(IRenderBackend render, ReadOnlySpan<char> text, Vector2 position, float lineHeight, Color color)
    {
        ArgumentNullException.ThrowIfNull(render);
        if (text.IsEmpty)
        {
            return;
        }

        var settings = Settings(lineHeight) with { BaseColor = color.ToColor32() };
        TextLayout.Shared.Layout(text, settings, _info, render);
        var mesh = _info.MeshInfo[0];
        if (_vertices.Length < mesh.VertexCount)
        {
            _vertices = new UiVertex[mesh.VertexCount * 2];
            _indices = new int[mesh.VertexCount * 3];
        }

        // Layout space has its origin at the line box's top-left.
        var origin = new Vector2(position.X, position.Y + lineHeight);
        var atlas = render.TryGetGlyph('A', out var glyph) ? glyph.Atlas : default;
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var p = mesh.Vertices[v];
            _vertices[v] = new UiVertex(new Vector2(origin.X + p.X, origin.Y + p.Y), mesh.Uvs0[v], mesh.Colors32[v]);
        }

        var count = 0;
        for (var q = 0; q < mesh.VertexCount; q += 4)
        {
            _indices[count++] = q;
            _indices[count++] = q + 1;
            _indices[count++] = q + 2;
            _indices[count++] = q + 2;
            _indices[count++] = q + 3;
            _indices[count++] = q;
        }

        render.DrawTriangles(atlas, _vertices.AsSpan(0, mesh.VertexCount), _indices.AsSpan(0, count), UiDrawSettings.Plain);
    }

    private static TextSettings Settings(float lineHeight)
    {
        var font = FontFile.DejaVuSans;
        var em = lineHeight * font.UnitsPerEm / (font.Ascender - font.Descender);
        return new TextSettings(font, em, false, false, float.PositiveInfinity, float.PositiveInfinity, TextAlignment.TopLeft);
    }
}
