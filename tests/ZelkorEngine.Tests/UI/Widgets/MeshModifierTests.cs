/*
 * Runs the two mesh modifiers as components beside an image, so that rebuilding the image passes
 * its vertices through them. The results are read from the VertexHelper: Uv1 from CUiSecondUv and
 * the tangent from CUiCustomTangent. One case calls the modifier directly with an empty mesh.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The tangent stamp and the second coordinates, as the graphic's rebuild runs them.</summary>
public sealed class MeshModifierTests
{
    private readonly UiWidgets _ui = new();

    [Fact]
    public void A_filled_simple_image_gets_coordinates_across_its_filled_part_and_the_tangent_of_its_stamp()
    {
        var image = UiWidgets.Image("bar", Color.White).Component;
        image.Sprite = UiWidgets.Sprite();
        image.FillAmount = 0.5f;
        image.GameObject.AddComponent<CUiSecondUv>();
        var tangent = image.GameObject.AddComponent<CUiCustomTangent>();
        tangent.Tangent = new Vector3(1f, 2f, 3f);
        var helper = new VertexHelper();

        image.Rebuild(helper);
        // Copied out now because the same helper is filled again below. With half the bar filled,
        // the second coordinates stop at x = 0.5 instead of spanning 0 to 1.
        var uv = helper.Vertices.ToArray().Select(v => v.Uv1).Take(4).ToArray();
        tangent.Tangent = new Vector3(4f, 5f, 6f);
        // The new tangent must reach every vertex on the next rebuild, with w left at 0.
        image.Rebuild(helper);

        Assert.Equal([new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f)], uv);
        Assert.All(helper.Vertices.ToArray(), v => Assert.Equal(new Vector4(4f, 5f, 6f, 0f), v.Tangent));
    }

    [Fact]
    public void A_sliced_image_runs_from_vertex_zero_to_vertex_ten_and_an_empty_mesh_is_left_alone()
    {
        var image = UiWidgets.Image("frame", Color.White).Component;
        image.Sprite = Sprite.Create(new Selk.Platform.Rendering.Texture2D(30, 30), new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), 100f, new Vector4(10f, 10f, 10f, 10f));
        image.Type = ImageType.Sliced;
        var modifier = image.GameObject.AddComponent<CUiSecondUv>();
        var helper = new VertexHelper();

        image.Rebuild(helper);
        var v0 = helper.Vertices[0];
        var v10 = helper.Vertices[10];
        var empty = new VertexHelper();
        // An empty mesh has no vertex 0 or 10 to read, so the modifier must leave without touching
        // it.
        modifier.ModifyMesh(empty);

        Assert.Equal(Vector2.Zero, v0.Uv1);
        Assert.Equal(Vector2.One, v10.Uv1);
        Assert.Equal(0, empty.CurrentVertCount);
    }
}
