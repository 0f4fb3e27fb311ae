/*
 * Checks when a graphic's mesh is rebuilt and what reaches its CanvasRenderer, by stepping frames
 * on a UiHarness and then reading the drawn vertices.
 */
using System.Numerics;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

public sealed class MeshTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void A_subclass_may_fill_the_mesh_its_own_way_and_modifiers_run_at_each_rebuild_only()
    {
        var image = _ui.Add<HorizontalSliceImage>("Sliced", null, 0, 0, 200, 50);
        var modifier = image.GameObject.AddComponent<ShrinkModifier>();
        _ui.Frame();

        Assert.Equal(8, image.CanvasRenderer.Mesh.VertexCount);
        // The slice is 200 wide, so one halving puts its right edge at 100; a second pass over the
        // same vertices would give 50.
        Assert.Equal(100f, image.CanvasRenderer.Mesh.Vertices.ToArray().Max(v => v.Position.X), 3);
        _ui.Frame(3);
        Assert.Equal(1, modifier.Calls);

        image.Color = new Selk.Platform.Maths.Color(1, 0, 0);
        _ui.Frame();
        Assert.Equal(2, modifier.Calls);
    }

    [Fact]
    public void Edited_text_vertices_are_drawn_without_a_new_layout()
    {
        var text = _ui.Add<UiText>("Wave", null, 0, 0, 400, 100);
        text.Text = "wave";
        _ui.Frame();
        var info = text.TextInfo;
        var before = text.CanvasRenderer.Mesh.Vertices[0].Position;

        // Edits go to the layout's own vertex array, and UpdateVertexData below carries them to
        // the drawn mesh.
        var vertices = info.MeshInfo[0].Vertices;
        for (var i = 0; i < 4; i++)
        {
            vertices[info.CharacterInfo[0].VertexIndex + i] += new Vector3(0, 7, 0);
        }

        text.UpdateVertexData();

        Assert.Equal(before + new Vector3(0, 7, 0), text.CanvasRenderer.Mesh.Vertices[0].Position);
        Assert.Equal(4, info.CharacterCount);
        Assert.Equal(16, text.CanvasRenderer.Mesh.VertexCount);
        // LineInfo has spare entries, so loops must stop at LineCount, not at the array's length.
        Assert.True(info.LineInfo.Length > info.LineCount);
    }
}
