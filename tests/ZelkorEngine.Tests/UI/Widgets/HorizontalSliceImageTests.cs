/*
 * Rebuilds CImage into a VertexHelper and compares the positions and texture coordinates with
 * expected corners. Image() sets up the component, Mesh() runs the rebuild, Columns() writes out
 * the three expected quads, and Corners() reduces a real mesh to the same form. The slicing tests
 * vary width, sprite and pixel multiplier one at a time, and the last test compares the fallback
 * with a toolkit image set up alike.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The mesh of the game's image: three full-height columns in horizontal-slice mode, the toolkit's mesh otherwise.</summary>
public sealed class HorizontalSliceImageTests
{
    private readonly UiWidgets _ui = new();

    // A 40 × 20 texture; the sprite covers all of it with borders left 10, bottom 4, right 6, top 4.
    private static readonly Sprite Framed = Sprite.Create(new Texture2D(40, 20), new Rect(0, 0, 40, 20), new Vector2(0.5f, 0.5f), 100f, new Vector4(10, 4, 6, 4));

    // The right half of an 80 × 10 texture, borders left 2 and right 8.
    private static readonly Sprite Other = Sprite.Create(new Texture2D(80, 10), new Rect(40, 0, 40, 10), new Vector2(0.5f, 0.5f), 100f, new Vector4(2, 0, 8, 0));

    private static readonly Sprite Plain = Sprite.Create(new Texture2D(40, 20), new Rect(0, 0, 40, 20), new Vector2(0.5f, 0.5f));

    private static CImage Image(float width, float height, Sprite sprite, ImageType type = ImageType.Sliced, CImage.ESlicingType slicing = CImage.ESlicingType.HorizontalSlice)
    {
        var obj = UiWidgets.Object("image");
        var rect = (RectTransform)obj.Transform;
        // A pivot at zero puts the mesh's lower-left corner at the origin, so expected x values
        // run from 0 to the width.
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        var image = obj.AddComponent<CImage>();
        image.Sprite = sprite;
        image.Type = type;
        image.SlicingType = slicing;
        image.Color = new Color(1f, 0.5f, 0f, 1f);
        return image;
    }

    private static UiMeshVertex[] Mesh(CImage image)
    {
        var helper = new VertexHelper();
        image.Rebuild(helper);
        return helper.Vertices.ToArray();
    }

    /// <summary>Three columns between the x edges and u edges, each corner order (x0, 0), (x1, 0), (x1, H), (x0, H).</summary>
    private static (Vector2 Position, Vector2 Uv)[] Columns(float[] xs, float[] us, float height, float v0 = 0f, float v1 = 1f)
    {
        // Both arrays need four entries, one per edge. Inner edges are written twice because
        // neighbouring columns share no vertices, which gives 12 in all.
        var expected = new List<(Vector2, Vector2)>();
        for (var c = 0; c < 3; c++)
        {
            expected.Add((new Vector2(xs[c], 0f), new Vector2(us[c], v0)));
            expected.Add((new Vector2(xs[c + 1], 0f), new Vector2(us[c + 1], v0)));
            expected.Add((new Vector2(xs[c + 1], height), new Vector2(us[c + 1], v1)));
            expected.Add((new Vector2(xs[c], height), new Vector2(us[c], v1)));
        }

        return [.. expected];
    }

    /// <summary>
    /// Rounding to four decimals hides float noise in the divisions. Colours are dropped here, so
    /// they need a check of their own.
    /// </summary>
    private static (Vector2, Vector2)[] Corners(UiMeshVertex[] mesh) =>
        [.. mesh.Select(v => (new Vector2(MathF.Round(v.Position.X, 4), MathF.Round(v.Position.Y, 4)), new Vector2(MathF.Round(v.Uv0.X, 4), MathF.Round(v.Uv0.Y, 4))))];

    [Fact]
    public void The_ends_keep_their_width_and_the_whole_sprite_height_is_stretched()
    {
        var image = Image(100, 30, Framed);
        var helper = new VertexHelper();
        image.Rebuild(helper);

        Assert.True(image.CanPerformCustomSlicing);
        // The ends keep their 10 and 6 units, so the middle runs from 10 to 94. In the 40-wide
        // texture the same borders fall at u = 10/40 = 0.25 and 34/40 = 0.85. The top and bottom
        // borders play no part, as v runs from 0 to 1 in one piece.
        Assert.Equal(Columns([0, 10, 94, 100], [0f, 0.25f, 0.85f, 1f], 30), Corners(helper.Vertices.ToArray()));
        // Each column is two triangles over its own four vertices, so the pattern 0 1 2, 2 3 0
        // repeats with an offset of 4.
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4, 8, 9, 10, 10, 11, 8], helper.Indices.ToArray());
        Assert.All(helper.Vertices.ToArray(), v => Assert.Equal((Color32)new Color(1f, 0.5f, 0f, 1f), v.Color));
    }

    [Fact]
    public void An_image_narrower_than_its_borders_shrinks_both_and_the_ends_meet()
    {
        // 10 + 6 = 16 over 8 units: both halve, the middle column has no width.
        Assert.Equal(Columns([0, 5, 5, 8], [0f, 0.25f, 0.85f, 1f], 30), Corners(Mesh(Image(8, 30, Framed))));
    }

    [Fact]
    public void The_override_sprite_is_the_one_sliced()
    {
        var image = Image(50, 12, Framed);
        image.OverrideSprite = Other;

        // The coordinates count over the whole 80-wide texture: the sprite starts at 0.5, its left
        // border ends at 42/80 = 0.525 and its right one begins at 72/80 = 0.9.
        Assert.Equal(Columns([0, 2, 42, 50], [0.5f, 0.525f, 0.9f, 1f], 12), Corners(Mesh(image)));
    }

    [Fact]
    public void The_pixels_per_unit_multiplier_scales_the_ends()
    {
        var image = Image(100, 30, Framed);
        image.PixelsPerUnitMultiplier = 2f;

        // A multiplier of 2 halves the drawn ends to 5 and 3 units. The texture coordinates stay
        // put, because the same part of the sprite is drawn smaller.
        Assert.Equal(Columns([0, 5, 97, 100], [0f, 0.25f, 0.85f, 1f], 30), Corners(Mesh(image)));
    }

    /// <summary>
    /// Each row breaks one condition for custom slicing: no border, a type other than Sliced, or
    /// the nine-slice mode. A single quad has 4 vertices and nine quads have 36.
    /// </summary>
    [Theory]
    [InlineData(false, ImageType.Sliced, CImage.ESlicingType.HorizontalSlice, 4)]
    [InlineData(true, ImageType.Simple, CImage.ESlicingType.HorizontalSlice, 4)]
    [InlineData(true, ImageType.Sliced, CImage.ESlicingType.NineSlice, 36)]
    public void Without_a_border_a_sliced_type_or_the_mode_the_toolkit_mesh_is_drawn(bool bordered, ImageType type, CImage.ESlicingType slicing, int vertices)
    {
        var sprite = bordered ? Framed : Plain;
        var image = Image(100, 30, sprite, type, slicing);
        // The twin has the same pivot, size, sprite and type, so any difference in the corners
        // would come from CImage itself. Its colour is left at the default, which Corners() does
        // not compare.
        var twin = UiWidgets.Object("twin");
        ((RectTransform)twin.Transform).Pivot = Vector2.Zero;
        ((RectTransform)twin.Transform).SizeDelta = new Vector2(100, 30);
        var toolkit = twin.AddComponent<Selk.Platform.UI.Image>();
        toolkit.Sprite = sprite;
        toolkit.Type = type;
        var expected = new VertexHelper();
        toolkit.Rebuild(expected);

        var mesh = Mesh(image);

        Assert.False(image.CanPerformCustomSlicing);
        Assert.Equal(vertices, mesh.Length);
        Assert.Equal(Corners(expected.Vertices.ToArray()), Corners(mesh));
    }
}
