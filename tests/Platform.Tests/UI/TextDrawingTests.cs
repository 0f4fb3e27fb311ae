/*
 * Checks the geometry of text drawn outside the canvas: WorldText, which builds a mesh during a
 * frame, and TextPainter, which draws straight to the render backend.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;

namespace Platform.Tests.UI;

public sealed class TextDrawingTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void World_text_builds_one_quad_per_visible_character_centred_on_its_object()
    {
        var text = new GameObject("Count").AddComponent<WorldText>();
        text.FontSize = 2f;
        text.Text = "1 2";
        _ui.Frame();

        var mesh = text.Mesh!;
        // The space gets no quad, so two digits give 2 * 4 vertices and 2 * 6 indices.
        Assert.Equal(8, mesh.VertexCount);
        Assert.Equal(12, mesh.TriangleData.Length);
        Assert.NotNull(text.GetComponent<MeshRenderer>()!.SharedMaterial);
        var xs = mesh.VertexData.ToArray().Select(v => v.X).ToArray();
        // Equal distances left and right of zero mean the text is centred on its object.
        Assert.Equal(-xs.Min(), xs.Max(), 2);

        text.Text = "123";
        _ui.Frame();
        Assert.Equal(12, text.Mesh!.VertexCount);
    }

    [Fact]
    public void A_painted_line_is_two_triangles_per_visible_character_and_measures_like_the_kit()
    {
        var painter = new TextPainter();
        var render = _ui.Render;
        render.BeginFrame(Color.Black);
        render.Begin2D();
        painter.Draw(render, "frame 12", new Vector2(10, 10), 24f, Color.White);
        render.End2D();
        render.EndFrame();

        // Seven visible characters at two triangles each; the count is read after EndFrame has
        // closed the frame.
        Assert.Equal(14, render.LastFrameTriangles);
        var size = painter.Measure("frame 12", 24f);
        Assert.Equal(24f, size.Y);
        Assert.True(size.X > 24f * 3 && size.X < 24f * 8, $"width {size.X}");
    }
}
